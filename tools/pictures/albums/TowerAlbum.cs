/*
 * Makes one still card per tower, seen from the tower's own CardView.
 */
namespace Tumbletop.Studio;

internal sealed class TowerAlbum : Album
{
    public override IEnumerable<Subject> Subjects =>
        Towers.All.Select(tower => Subject.Card(tower.Picture, root => tower.BuildLevel(root), tower.CardView) with { IsStill = true });
}
