/*
 * Pictures each lava level from its own viewpoint, then the first level again with two climbers
 * and a closer view. Flooded builds the level, lays a lava plane over it and only then adds the
 * figures.
 */
namespace Tumbletop.Studio;

/// <summary>The lava levels as the flood begins, and the mini-game's card.</summary>
internal sealed class LavaAlbum : Album
{
    public override IEnumerable<Subject> Subjects =>
    [
        .. LavaGame.Levels.Select(level => Flooded(level.PictureName, level, depth: 0.4f)),
        Flooded(LavaGame.Game.Picture, LavaGame.Levels[0], depth: 0.7f, AddClimbers) with
        {
            View = (new Vector3(-1.6f, 4.6f, -10.6f), new Vector3(-7.4f, 3.2f, -2.6f)),
        },
    ];

    private static Subject Flooded(string name, LavaLevel level, float depth, Action<SceneObject>? add = null) => Subject.Card(name, root =>
    {
        var flood = level.Build(root).bounds;
        // The plane takes its size and centre from the built level's bounds, but its height is
        // depth itself, such as 0.4, not an offset from them.
        root.Model(Shapes.Plane(flood.Size.X, flood.Size.Z), Materials.Lava, flood.Center with { Y = depth })
            .Get<MeshRenderer>().CastsShadows = false;
        add?.Invoke(root);
    }, (level.Viewpoint, level.Focus)) with
    {
        FieldOfView = 52f,
    };

    private static void AddClimbers(SceneObject root)
    {
        root.Posed(0, new Vector3(-5f, 2.3f, -6f), 120f, "Jump");
        root.Posed(3, new Vector3(-8.5f, 2f, -3.2f), 140f, "Hello");
    }
}
