using Game;
using static Tumbletop.Content.Models;

namespace Tumbletop.Content;

/// <summary>The playground games.</summary>
public static class PartyPieces
{
    private const float RopeHubHeight = 3f;
    private const float RopeRadius = 2.75f;
    private const int RopeLinks = 12;
    private const float RopeLanding = 5f;
    private const float GreenTime = 5f;
    private const float SafeStrip = 4f;

    private static readonly Template s_dart = new("Dart", dart => dart.Add(new MeshRenderer(PartyModels.Dart())));

    extension(Course course)
    {
        /// <summary>
        /// A bridge between two landings, with a giant rope turning round it. It needs 3 of room to the sides and 6 above.
        /// </summary>
        /// <param name="speed">Degrees a frame, until somebody treads on one of its buttons.</param>
        public Course JumpRopeBridge(float length = 8f, float width = 2f, float speed = 2f)
        {
            course.Pad(7f, RopeLanding).Via(0f, 0.8f);
            var bridge = course.Place("Jump rope", width, length);
            bridge.Block(Up(-0.2f), new Vector3(width, 0.4f, length), Materials.Wood);
            foreach (var end in (float[])[-1f, 1f])
                bridge.Model(PartyModels.RopeArch(RopeHubHeight), at: Vector3.Forward * end * (length / 2f + 0.35f));

            // A rope turns about its own x, which here has to lie along the bridge.
            var axle = bridge.Child("Axle", Up(RopeHubHeight));
            axle.Transform.LocalEulerAngles = Up(90f);
            var rope = Rope(axle, length);
            var board = bridge.WorldCanvas(new Vector3(0f, RopeHubHeight + 0.95f, -length / 2f - 0.56f), facesCamera: false);
            board.Label("Speed", 30f).Sized(150f, 40f).At(0f, 28f);
            var figure = board.Label("", 60f).Sized(150f, 70f).At(0f, -18f);
            bridge.Add(new JumpRope { _rope = rope, _speedDefault = speed, _speedTxt = figure });
            foreach (var isIncrease in (bool[])[false, true])
            {
                var spot = new Vector3(isIncrease ? 2.6f : -2.6f, 0f, -length / 2f - 1.6f);
                var (color, icon) = isIncrease ? (Palette.Pink, Icons.Up) : (Palette.Blue, Icons.Down);
                var cap = GatePieces.FloorButton(bridge, spot, color, icon);
                cap.Parent!.SceneObject.Add(new PlatformButtonJumpRope { _isIncrease = isIncrease, _btn = cap });
            }

            course.Route.WalkAcross();
            return course.Pad(7f, 4f).Via(0f, 0.6f);
        }

        /// <summary>
        /// A field watched by a doll, with a safe strip 4 long at each end. A green light is good for 22 of it.
        /// </summary>
        public Course DollField(float length = 26f, float width = 11f)
        {
            course.Pad(width, SafeStrip).Via(0f, 0f);
            var field = course.Place("Doll field", width, length);
            field.Block(Up(-course.DepthOfLast / 2f), new Vector3(width, course.DepthOfLast, length), course.Theme.Ground);
            field.Model(PartyModels.FieldDressing(width, length));
            course.Route.WalkAcross();

            var doll = field.Child("Doll", new Vector3(-width / 2f + 2.1f, 0f, (length + SafeStrip) / 2f));
            doll.Model(PartyModels.DollBody());
            doll.Barrier(Up(2f), new Vector3(2.4f, 4f, 2.4f));
            doll.Model(PartyModels.WindingKey(), at: new Vector3(0f, 2.5f, -0.7f)).Dynamic().Add(new Twirl(Vector3.Forward, 70f));

            var signal = field.Child("Signal", doll.Transform.LocalPosition with { X = width / 2f - 2f });
            signal.Model(PartyModels.Signal());
            var board = signal.WorldCanvas(new Vector3(0f, 1.9f, -0.3f), facesCamera: false);
            var zone = field.Zone(Up(2.5f), new Vector3(width, 5f, length));
            var light = zone.Add(new GreenRedLight
            {
                _headDoll = doll.Model(PartyModels.DollHead(), at: Up(4.6f)).Dynamic().Transform,
                _light = signal.Child("Light", new Vector3(0f, 3.8f, -0.3f))
                    .Add(new SpriteRenderer { Sprite = PieceEffects.Lens, Size = new(2f) }),
                _lightTxt = board.Label("", 60f).Sized(320f, 80f).At(0f, 22f),
                _timeGreen = GreenTime,
                _bulletPrefab = s_dart,
                _sfxGunShot = Sfx.DollShot,
                audioSource = doll.Add(new AudioSource { Clip = Tunes.DollSong, Volume = 0f }),
            });
            var bulbs = new Material(Color.Green) { Glow = 0.7f, Gloss = 1f };
            field.Model(PartyModels.FieldBulbs(width, length), bulbs).Dynamic().Add(new DollLights(light, bulbs));

            // Bots have to stop short of the line, since stepping over it at red is already too late.
            field.Zone(Up(2.5f), new Vector3(width, 5f, length + 2f)).Add(new DollManners(light));
            Gauge.AddTo(
                board, Palette.Green, new Vector2(320f, 44f), -42f, () => light.isGreen ? light.timeLeft / GreenTime : 0f);
            return course.Pad(width, SafeStrip).Via(0f, 0f);
        }

        /// <summary>A round dance floor that has a tune of its own.</summary>
        public Course MusicZone(float diameter = 9f)
        {
            var radius = diameter / 2f;
            var floor = course.Disc(diameter).Last;
            floor.Model(PartyModels.DanceFloor(radius));
            floor.Model(PartyModels.Canopy(radius)).Dynamic().Add(new Twirl(Vector3.Up, 14f));
            floor.Child("Motes", Up(0.3f)).Add(PieceEffects.Motes(Palette.Pink, radius * 0.6f, rate: 10f));
            var zone = floor.Child("Zone");
            zone.Add(new SphereCollider { Radius = radius - 0.3f, Center = Up(0.8f), IsTrigger = true });
            zone.Add(new Mingle { audioSource = zone.Add(new AudioSource { Clip = Tunes.Mingle, Loop = true, Volume = 0f }) });
            return course;
        }
    }

    private static Transform Rope(SceneObject axle, float length)
    {
        var rope = axle.Child("Rope");
        rope.Model(PartyModels.Rope(length, RopeRadius)).Dynamic();
        for (var i = 0; i < RopeLinks; i++)
        {
            var from = PartyModels.RopePoint((float)i / RopeLinks, length, RopeRadius);
            var to = PartyModels.RopePoint((i + 1f) / RopeLinks, length, RopeRadius);

            // A link knocks toward its right, so that is turned the way it travels.
            var link = rope.Zone((from + to) / 2f, new Vector3(0.2f, 0.2f, Vector3.Distance(from, to)));
            link.Transform.LocalRotation = Quaternion.Look(from - to);
            link.Add<PlatformRope>();
        }
        return rope.Transform;
    }
}
