namespace Tumbletop.Studio;

/// <summary>The card of the course of growing and shrinking: a giant leaps the first wide gap while a little one looks on.</summary>
internal sealed class GrowObbyAlbum : Album
{
    public override IEnumerable<Subject> Subjects =>
    [
        Subject.Card(GrowObby.Game.Picture, root =>
        {
            GrowObby.BuildLevel(root);
            root.Posed(4, new Vector3(0f, 1.8f, 17.2f), 10f, "Jump", scale: 4.2f);
            root.Posed(1, new Vector3(-1.3f, 0f, 11.4f), 200f, "Hello", scale: 0.75f);
        }, (new Vector3(-7f, 5.4f, 4f), new Vector3(0.5f, 4.4f, 19f))) with { IsStill = true },
    ];
}
