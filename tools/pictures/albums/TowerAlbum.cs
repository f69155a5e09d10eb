namespace Tumbletop.Studio;

internal sealed class TowerAlbum : Album
{
    public override IEnumerable<Subject> Subjects => Towers.All.Select(tower => new Subject(tower.Picture, root => tower.BuildLevel(root))
    {
        Width = 480,
        Height = 300,
        ShowsSky = true,
        IsStill = true,
        FieldOfView = 50f,
        View = tower.CardView,
    });
}
