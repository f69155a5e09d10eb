/*
 * Builds a scene definition whose load is set by one number, the count of pieces. When the scene
 * is built, it lays the pieces out on a square grid around the origin, adds a fixed number of
 * wandering runners, then a camera and a canvas of play controls. A piece's look depends only on
 * its grid position, so the same cell looks the same at any count.
 */
using Tumbletop.Content;

namespace Tumbletop.Harness;

/// <summary>A busy scene of the engine alone: figures running about a field of pieces, under a play screen.</summary>
public static class Crowd
{
    private const int Runners = 20;
    private const float Tile = 2f;

    private static readonly Vector3 s_pieceSize = new(Tile, 1f, Tile);

    private static readonly Material[] s_materials =
    [
        new(Palette.Green) { Pattern = Pattern.Dots }, new(Palette.Yellow) { Pattern = Pattern.Stripes },
        new(Palette.Pink) { Pattern = Pattern.Tiles }, new(Palette.Blue) { Pattern = Pattern.Checker }, new(Palette.Teal),
    ];

    /// <summary>The field grows outward with the number of pieces, so the runners' part of it is always the same.</summary>
    public static Scene Scene(int pieces) => new($"Crowd of {pieces}", root =>
    {
        // The smallest square that holds them all: 10 pieces give a side of 4, with x from -2 to 1
        // and the last row only partly filled.
        var side = (int)Math.Ceiling(Math.Sqrt(pieces));
        for (var i = 0; i < pieces; i++)
            AddPiece(root, i % side - side / 2, i / side - side / 2);
        for (var i = 0; i < Runners; i++)
            AddRunner(root, Outfits.All[i % Outfits.All.Count]);

        root.Child("Camera", new Vector3(0f, 7f, -Wanderer.Range - 6f)).Add<Camera>().Transform.LookAt(Vector3.Zero);
        AddScreen(root.Canvas());
    });

    private static void AddPiece(SceneObject root, int x, int z)
    {
        // One number picks both height and material. The absolute value keeps the index valid, as
        // % keeps a negative sign: x 2, z -1 gives -1, so 1, a height step of 1 and the striped
        // yellow.
        var pick = Math.Abs(x * 7 + z * 13 + x * z);
        // z keeps its sign, so rows on the camera's side, at negative z, count as far out only by
        // their x and otherwise stay low.
        var isFarOut = Math.Max(Math.Abs(x), z) * Tile > Wanderer.Range + Tile;
        var height = pick % 4 * (isFarOut ? 0.7f : 0.08f);
        var piece = root.Child("Piece", new Vector3(x * Tile, height - s_pieceSize.Y / 2f, z * Tile));
        piece.Add(new MeshRenderer(Shapes.Box(s_pieceSize), s_materials[pick % s_materials.Length]));
        piece.Add(new BoxCollider { Size = s_pieceSize });
    }

    private static void AddRunner(SceneObject root, Outfit outfit)
    {
        var runner = root.Child("Runner", Wanderer.RandomSpot() + Vector3.Up);
        var motor = runner.Add(new CharacterMotor { Radius = 0.4f, Height = 1.7f });
        runner.Add(new Wanderer { _motor = motor, _animator = new Figure(runner, outfit).Animator });
    }

    private static void AddScreen(UICanvas canvas)
    {
        canvas.LookPad();
        canvas.Joystick().At(Anchor.BottomLeft, 70, 70);
        canvas.RoundButton("Jump", Icons.Up, Palette.Green, 190).At(Anchor.BottomRight, -70, 80).Hotkey(Key.Space);
        canvas.RoundButton("Settings", Icons.Settings, Palette.Blue).At(Anchor.TopRight, -36, -30).Hotkey(Key.Escape);
        canvas.Button("Skip", Palette.Yellow, Icons.Skip).Sized(280, 104).At(Anchor.TopLeft, 36, -40).WithAdBadge();
        canvas.Chip($"{Icons.Star} {Runners} runners", Anchor.Top, 0, -36, width: 380);
    }
}
