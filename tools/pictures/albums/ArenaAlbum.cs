/*
 * Pictures arenas as still cards. Subjects yields one card per map, seen from the view the map
 * itself supplies, then two cards that reuse a map with figures and a ball added. All of them go
 * through Map, whose recipe builds the arena first and then runs the optional extra step under the
 * same root.
 */
namespace Tumbletop.Studio;

/// <summary>The arenas' maps for the chooser's cards, and the two home cards with fighters and the ball on show.</summary>
internal sealed class ArenaAlbum : Album
{
    /// <summary>
    /// Each card adds its own lift to this: 1.6 + 1.2 puts the first ball at 2.8, and 1.6 + 1 the
    /// second at 2.6.
    /// </summary>
    private const float BallHeight = 1.6f;

    public override IEnumerable<Subject> Subjects =>
    [
        .. SlapArena.Maps.Append(BladeArena.Map).Select(map => Map(map.PictureName, map, map.CardView)),
        Map(SlapArena.Game.Picture, SlapArena.Maps[0], (new Vector3(-3.5f, 4.2f, -12.5f), new Vector3(0.5f, 1.2f, -3f)), root =>
        {
            root.Posed(0, new Vector3(-1.5f, 0f, -6.5f), 150f, "Slap");
            root.Posed(3, new Vector3(1.2f, 0f, -4.6f), 200f, "Hello");
            root.Posed(5, new Vector3(3.2f, 0f, -2.5f), 230f, "Jump");
            AddBall(root, new Vector3(1.6f, BallHeight + 1.2f, -7.5f));
        }),
        Map(BladeArena.Game.Picture, BladeArena.Map, (new Vector3(3f, 3.8f, -11f), new Vector3(-0.5f, 1.3f, -3f)), root =>
        {
            root.Posed(1, new Vector3(0.8f, 0f, -6.5f), 200f, "Slap");
            root.Posed(4, new Vector3(-2.2f, 0f, -2.8f), 160f, "Hello");
            AddBall(root, new Vector3(-1.4f, BallHeight + 1f, -7.4f));
        }),
    ];

    private static Subject Map(string name, ArenaMap map, (Vector3 Eye, Vector3 Target) view, Action<SceneObject>? add = null) =>
        Subject.Card(name, root =>
        {
            map.Build(root);
            add?.Invoke(root);
        }, view) with
        {
            IsStill = true,
        };

    private static void AddBall(SceneObject root, Vector3 at) =>
        root.Model(Shapes.Sphere(0.45f), new Material(Color.Hex(0xFF2A1E)) { Glow = 1f }, at);
}
