/*
 * Pictures the obstacle worlds: a wide card and a square emblem for each, then one card of the
 * first world with two posed runners. Cards go through Stage, which builds a single stage of the
 * world, surrounds it with scenery and lets the caller add to it. Emblems are bare props and skip
 * that path.
 */
using Kavrin;

namespace Tumbletop.Studio;

/// <summary>A stage and the emblem of each obstacle world, and the mini-game's card.</summary>
internal sealed class EasyObbyAlbum : Album
{
    /// <summary>
    /// Each pictured world must have exactly one stage named here, since Single throws on none or
    /// several when the picture is built.
    /// </summary>
    private static readonly string[] s_showpieces = ["Toadstool trail", "Cupcake parade", "Hats off", "Melting pot", "Comet's tail"];

    public override IEnumerable<Subject> Subjects =>
    [
        .. EasyObby.Worlds.Select(world => Stage(world.ViewPicture, world, _ => { }) with { Width = 520, Height = 268 }),
        .. EasyObby.Worlds.Select(world => new Subject(world.EmblemPicture, root => root.Prop(world.Emblem(), default))
        {
            Width = 176,
            Height = 176,
        }),
        Stage(EasyObby.Game.Picture, EasyObby.Worlds[0], AddRunners) with
        {
            View = (new Vector3(6.5f, 4f, 15.5f), new Vector3(0f, 2f, 8.5f)),
        },
    ];

    private static Subject Stage(string name, ObbyWorld world, Action<SceneObject> add) => Subject.Card(name, root =>
    {
        var stage = world.Stages.Single(stage => s_showpieces.Contains(stage.Name)).TemplateFor(world).Create(root.Transform);

        // The signpost would stand in the way, with its back to the card's camera.
        stage.FindAllInChildren<UICanvas>().FirstOrDefault()?.Transform.Parent!.SceneObject.DestroyNow();
        // Comes after DestroyNow, so the bounds are read once the signpost has been removed.
        Scenery.Surround(root, world.Theme, stage.Bounds, depth: 14f);
        add(root);
    }, (new Vector3(5.5f, 4.6f, 1f), new Vector3(-1f, 0.6f, 13f)));

    private static void AddRunners(SceneObject root)
    {
        root.Posed(0, new Vector3(0.8f, 2.3f, 10.2f), 25f, "Jump");
        root.Posed(2, new Vector3(0f, 1f, 6.6f), 40f, "Hello");
    }
}
