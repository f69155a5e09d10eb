/*
 * Lays patterns and solids out on one grid in a single scene, plays one step and takes one
 * picture. Place turns a running index into a spot, eight to a row: patterns count from index 0,
 * and solids from 24, the start of the fourth row.
 */
namespace Tumbletop.Playtest;

/// <summary>Lays out every pattern and every solid, so that each shader is compiled and can be looked at.</summary>
internal sealed class Swatches() : Scenario("look")
{
    private const int Columns = 8;
    private const float Spacing = 3.4f;

    public override IEnumerable<Run> Runs => [new("swatches", Show)];

    private static void Show(Playthrough app)
    {
        app.Start(root =>
        {
            root.Child("Camera", new Vector3(0f, 9.5f, -11f)).Add<Camera>().Transform.LookAt(new Vector3(0f, 0f, 2f));
            root.Child("Floor", new Vector3(0f, -1f, 3f)).Add(new MeshRenderer(
                Shapes.Box(new Vector3(30f, 1f, 18f)),
                new Material(Color.Hex(0x7ED957)) { Pattern = Pattern.Checker, PatternScale = 2f }));
            // A pattern added to the enum gets its tile by itself, but a 25th would share a spot
            // with the first solid.
            foreach (var (index, pattern) in Enum.GetValues<Pattern>().Index())
            {
                // The scale goes by the enum's order: Circle and whatever follows it get 3, the
                // ones before get 1.
                var material = new Material(Color.Hex(index % 2 == 0 ? 0xFF7BAC : 0x3FA9F5))
                {
                    Pattern = pattern,
                    SecondColor = Color.White.WithAlpha(0.6f),
                    PatternScale = pattern >= Pattern.Circle ? 3f : 1f,
                };
                root.Child(pattern.ToString(), Place(index))
                    .Add(new MeshRenderer(Shapes.Box(new Vector3(3f, 0.8f, 3f)), material));
            }

            Mesh[] solids =
            [
                Shapes.RoundedBox(new Vector3(1.6f), 0.4f), Shapes.Sphere(1f),
                Shapes.Capsule(0.5f, 2f), Shapes.Cylinder(0.9f, 1.5f),
                Shapes.Cone(1f, 2f), Shapes.Torus(0.9f, 0.3f), Shapes.Wedge(new Vector3(2f)), Shapes.Star(1.1f, 0.7f),
            ];
            foreach (var (index, mesh) in solids.Index())
            {
                // Gloss rises in eighths from 0 to 0.875. Without the cast the integer division
                // would give 0 for each solid.
                var material = new Material(Color.Hex(0xFFC93C)) { Gloss = (float)index / solids.Length };
                root.Child("Solid", Place(3 * Columns + index) + Vector3.Up).Add(new MeshRenderer(mesh, material));
            }
        });
        app.Step();
        app.Shot("swatches");
    }

    /// <summary>
    /// Columns are centred on x = 0, from -3.5 * 3.4 = -11.9 to 11.9. Rows come toward the camera,
    /// so index 24 lies at z = 7 - 3 * 3.4 = -3.2.
    /// </summary>
    private static Vector3 Place(int index) =>
        new((index % Columns - (Columns - 1) / 2f) * Spacing, 0f, 7f - index / Columns * Spacing);
}
