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
                ParkourGame.Levels[0].Build(root);
                root.Posed(0, new Vector3(-1.2f, 0.6f, 8f), 10f, "Jump");
                root.Posed(2, new Vector3(1.4f, 0f, 3f), -20f, "Hello");
            },
            View = (new Vector3(5f, 4.5f, -4f), new Vector3(-1f, 1f, 12f)),
        },
        new(ColorBlockGame.Game.Picture, root =>
        {
            ColorBlockGame.BuildStill(root);
            root.Posed(1, new Vector3(-1.1f, 0f, -1.1f), 200f, "Hello");
            root.Posed(4, new Vector3(2.2f, 0.5f, 1.1f), 160f, "Jump");
        })
        {
            Width = 480,
            Height = 300,
            ShowsSky = true,
            FieldOfView = 50f,
            View = (new Vector3(7f, 9f, -13f), new Vector3(0f, 0f, 1.5f)),
        },
    ];

    private static Subject Level(string name, RaceLevel level) => new(name, root => level.Build(root))
    {
        Width = 480,
        Height = 300,
        ShowsSky = true,
        IsStill = true,
        FieldOfView = 50f,
        View = level.View,
    };
}
