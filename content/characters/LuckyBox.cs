using Game;

namespace Tumbletop.Content;

/// <summary>The recipe for the lucky box that floats over the player. It always faces the camera, so its front is -z.</summary>
internal static class LuckyBox
{
    private const float Side = 0.8f;
    private const float Height = 0.55f;
    private const float Front = -Side / 2f - 0.03f;
    private const float KeyCapScale = 0.8f;

    /// <summary>Just above the HUD, whose look pad covers the screen, and under every panel, which takes the key away.</summary>
    private const int KeyOrder = 1;

    public static PlayerSpin AddTo(SceneObject rig)
    {
        var spin = rig.Child("Lucky box");
        spin.Layer = Layers.LuckyBox;
        spin.Add(new BoxCollider { Center = Vector3.Up * Height, Size = new Vector3(Side * 1.6f), IsTrigger = true });
        var box = spin.Child("Box", Vector3.Up * Height);

        var ready = Crate(box, "Ready", Palette.Yellow, glow: 0.35f);
        var cooling = Crate(box, "Cooling", Palette.Grey, glow: 0f);
        var clock = cooling.WorldCanvas(new Vector3(0f, 0.68f, 0f), facesCamera: false);

        var caption = box.WorldCanvas(new Vector3(0f, 0f, Front), facesCamera: false, "Caption");
        caption.Label("?", 64f).Sized(80);
        // Under the box, not beside it: beside, it met the signs by the way and the toasts at the top of the screen.
        var prompt = caption.Label($"{Icons.Tap} Click me!", 26f).Sized(190, 40).At(0, -62);
        prompt.KeyCap("E").At(Anchor.Right, 34, 0).Transform.LocalScale = new Vector3(KeyCapScale);

        var won = box.Child("Won");
        return spin.Add(new PlayerSpin
        {
            _root = box.Transform,
            _objSpinOn = ready,
            _objSpinOff = cooling,
            _objSpinTxt = caption.SceneObject,
            _objItemSelect = won,
            _timerTxt = clock.Label("", 30f).Sized(200, 44),
            _renderSpin = box.Child("Rolling", new Vector3(0f, 0f, Front)).Add(new SpriteRenderer { Size = new Vector2(Side) }),
            _renderSelected = won.Add(new SpriteRenderer { Size = new Vector2(Side * 3.5f) }),
            _layerMaskSpin = LayerMask.Of(Layers.LuckyBox),
            _btnKey = KeyPatch(caption.SceneObject, box.Transform),
        });
    }

    /// <summary>The patch goes with the caption, which hides while the box rolls and while it is put away.</summary>
    private static UIButton KeyPatch(SceneObject caption, Transform box)
    {
        var canvas = caption.Canvas(KeyOrder, "Key");
        var patch = canvas.Area("Patch").Sized(Side * 100f);
        patch.SceneObject.Add(new UIImage { Color = Color.Clear });
        canvas.SceneObject.Add(new ScreenPatch { Patch = patch, Target = box, Side = Side });
        return patch.SceneObject.Add<UIButton>().Hotkey(Key.E, showsKey: false);
    }

    private static SceneObject Crate(SceneObject box, string name, Color color, float glow)
    {
        const float Corner = Side / 2f - 0.04f;
        var model = new MeshBuilder { Glow = glow }.RoundedBox(Vector3.Zero, new Vector3(Side), 0.1f, color);
        foreach (var y in (float[])[-Corner, Corner])
            model.Mirrored(side => side.Sphere(new Vector3(Corner, y, -Corner), 0.09f, Palette.Shade(color)));

        var crate = box.Child(name);
        crate.Add(new MeshRenderer(model.Build()) { CastsShadows = false });
        return crate;
    }
}
