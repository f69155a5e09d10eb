/*
 * Pictures every outfit in every physique, the creatures in their own physique, the items and the
 * swords. Portraits gives each figure two subjects, a full-length thumbnail and a small avatar,
 * both frozen in a pose. Items instead play their idle animation briefly before the picture is
 * taken.
 */
namespace Tumbletop.Studio;

/// <summary>The skins from head to toe and as faces, the items and the swords.</summary>
internal sealed class FigureAlbum : Album
{
    private const int ThumbnailSize = 384;
    private const int AvatarSize = 128;
    private const int ItemSize = 192;

    /// <summary>Long things lean, to fill a square.</summary>
    private static readonly Vector3 s_lean = new(0f, 0f, 28f);

    public override IEnumerable<Subject> Subjects =>
    [
        .. Enum.GetValues<Physique>().SelectMany(physique => Outfits.All.SelectMany(outfit => Portraits(outfit, physique))),
        .. Creatures.All.SelectMany(creature => Portraits(creature, Creatures.PhysiqueOf(creature))),
        .. Items.Designs.Select(Item),
        .. Swords.All.Select(sword => new Subject(sword.PictureName,
            root => sword.Model.AddTo(root, sword.Name, turn: s_lean * 1.5f))),
    ];

    /// <summary>
    /// The thumbnail sets no view, so the camera is framed around the figure, while the avatar
    /// fixes the eye 2.1 in front at about head height.
    /// </summary>
    private static Subject[] Portraits(Outfit outfit, Physique physique) =>
    [
        new(Skins.PictureName("skins", outfit, physique), root => new Figure(root, outfit, physique).Freeze("Hello", 0.3f))
        {
            Width = ThumbnailSize,
            Height = ThumbnailSize,
            Pitch = 6f,
            Margin = 0.03f,
        },
        new(Skins.PictureName("avatars", outfit, physique), root => new Figure(root, outfit, physique).Freeze("Idle", 3f))
        {
            Width = AvatarSize,
            Height = AvatarSize,
            View = (new Vector3(0.5f, 1.5f, 2.1f), new Vector3(0f, 1.45f, 0f)),
        },
    ];

    private static Subject Item(ItemDesign item) => new(item.PictureName, root =>
    {
        // The item hangs under a stand of its own, so that one rotation leans all of it.
        var stand = root.Child("Stand");
        item.Show(stand);
        stand.FindInChildren<Animator>()?.Play(Animator.Hash("Idle"));
        // An item without a creature leans 28 * 0.7 = 19.6 degrees; one with a creature stays
        // upright.
        stand.Transform.LocalEulerAngles = item.Creature is null ? s_lean * 0.7f : default;
    })
    {
        Width = ItemSize,
        Height = ItemSize,
        Seconds = 0.3f,
    };
}
