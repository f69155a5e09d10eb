namespace Tumbletop.Studio;

/// <summary>Every race level, and the cards of the race and of the colour tiles.</summary>
internal sealed class RaceAlbum : Album
{
    public override IEnumerable<Subject> Subjects =>
    [
        .. ParkourGame.Levels.Select(level => Level(level.PictureName, level)),
        Level(ParkourGame.Game.Picture, ParkourGame.Levels[0]) with
        {
            Build = root =>
            {
                // Three runners neck and neck just after the start, coming toward the camera.
                ParkourGame.Levels[0].Build(root);
                root.Posed(0, new Vector3(-1.8f, 0f, 13.5f), 0f, "Run");
                root.Posed(2, new Vector3(0.2f, 0.7f, 15f), 0f, "Jump");
                root.Posed(3, new Vector3(2f, 0f, 12.5f), 0f, "Run");
            },
            View = (new Vector3(4.5f, 3.8f, 23f), new Vector3(0f, 1.3f, 13f)),
        },
        Subject.Card(ColorBlockGame.Game.Picture, root =>
        {
            // The drop of a round, with most colours gone and two runners left on the tiles.
            ColorBlockGame.BuildStill(root, color => color is 0 or 2 or 4);
            root.Posed(1, new Vector3(0f, 0f, 0f), 200f, "Hello");
            root.Posed(4, new Vector3(3.3f, 0.8f, -1.1f), 250f, "Jump");
        }, (new Vector3(7f, 9f, -13f), new Vector3(0f, 0f, 1.5f))),
    ];

    private static Subject Level(string name, RaceLevel level) =>
        Subject.Card(name, root => level.Build(root), level.View) with { IsStill = true };
}
