using Game;

namespace Tumbletop.Content;

/// <summary>The recipe for the player: character, camera, HUD and lucky box.</summary>
public static class PlayerRig
{
    /// <summary>Above the HUD, on a canvas of its own, so that the way home stays up while the HUD is hidden.</summary>
    private const int SettingsOrder = 10;
    private const float EyeHeight = 1.45f;

    /// <summary>Put the rig early in its scene, so that it has started before a mini-game's master hides it.</summary>
    public static Template<Player> Template(RigOptions options) => new("Player", root =>
    {
        var character = CharacterBody.AddTo(root, isPlayer: true);
        var hud = root.Canvas(name: "HUD");
        var gui = Hud.Build(hud, options, out var sizeSlider);
        root.Canvas(SettingsOrder, "Settings gear").SettingsButton();
        return root.Add(new Player
        {
            _character = character,
            _cameraManager = AddCamera(root, character.Transform),
            _gui = gui,
            _guiScale = sizeSlider,
            _control = root.Add<PlayerControl>(),
            _spin = LuckyBox.AddTo(root),
        });
    });

    private static CameraManager AddCamera(SceneObject root, Transform target)
    {
        var eye = root.Child("Camera");
        var camera = eye.Add<Camera>();
        eye.Add<AudioListener>();
        eye.Add<CameraDepthTextureMode>();

        var follow = root.Child("Follow point", Vector3.Up * EyeHeight).Transform;
        var orbit = root.Child("Orbit").Add(new OrbitRig
        {
            Camera = eye.Transform,
            Follow = follow,
            UpSource = target,
            Obstacles = Layers.Ground,
            Crowd = LayerMask.Of(Layers.Character),
            Orbits = [new Orbit(7.5f, 2.5f), new Orbit(2.6f, 6.2f), new Orbit(-0.9f, 3.6f)],
        });
        return root.Add(new CameraManager
        {
            _camera = camera,
            _cameraThirdPerson = root.Add(new CameraThirdPerson
            {
                _orbitRig = orbit,
                _followTransform = follow,
                _followTarget = target,
                _followOffset = Vector3.Up * EyeHeight,
            }),
            _cameraTutorial = root.Add(new CameraTutorial { _camera = camera, _objDeactiveWhenPlay = orbit.SceneObject }),
        });
    }
}
