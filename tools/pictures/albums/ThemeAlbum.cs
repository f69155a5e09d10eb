/*
 * Makes two pictures of the same tree, one bare and still, the other on a box of meadow ground
 * with scenery and sky around it.
 */
namespace Tumbletop.Studio;

internal sealed class ThemeAlbum : Album
{
    public override IEnumerable<Subject> Subjects =>
    [
        new("tmp/a", root => root.Add(new MeshRenderer(Decor.Tree()))) { IsStill = true },
        new("tmp/b", root =>
        {
            root.Add(new MeshRenderer(Shapes.Box(new(8, 1, 8)), Themes.Meadow.Ground));
            root.Prop(Decor.Tree(), new(0, 0.5f, 0));
            Scenery.Surround(root, Themes.Meadow, new Bounds(default, new(4)));
        }) { ShowsSky = true, Width = 480, Height = 300, FieldOfView = 50 },
    ];
}
