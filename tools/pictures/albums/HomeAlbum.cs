/*
 * Builds a small jungle scene from props around the origin, for a card that has no level to build
 * from.
 */
namespace Tumbletop.Studio;

/// <summary>The picture of the one card that has no level to show yet.</summary>
internal sealed class HomeAlbum : Album
{
    public override IEnumerable<Subject> Subjects =>
    [
        Subject.Card("cards/coming-soon", Glade, (new Vector3(0f, 3f, -8f), new Vector3(0f, 1.1f, 0f))) with { FieldOfView = 40f },
    ];

    /// <summary>
    /// The camera looks from z = -8 toward the origin, so a prop with a negative z stands nearer to
    /// it than the crate in the middle.
    /// </summary>
    private static void Glade(SceneObject root)
    {
        Scenery.Surround(root, Themes.Jungle, new Bounds(Vector3.Zero, new Vector3(6f)));
        root.Prop(Landmarks.Island(0x6FD64F, 0xC08A55), Vector3.Zero, scale: 4.2f);
        root.Prop(Decor.Palm(), new Vector3(-2.8f, 0f, 1.2f));
        root.Prop(Decor.Mushroom(), new Vector3(2.7f, 0f, 0.2f), scale: 1.3f);
        root.Prop(Decor.Bush(), new Vector3(-2.2f, 0f, -1.4f));
        root.Prop(Decor.Crate(), Vector3.Zero, yaw: 25f, scale: 1.3f);
        root.Prop(Decor.Flower(), new Vector3(1.9f, 0f, -2f), yaw: 180f);
    }
}
