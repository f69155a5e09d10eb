using Game;

namespace Tumbletop.Content;

/// <summary>Where on a figure an item goes.</summary>
public enum Wear
{
    InHand,
    RoundShins,

    /// <summary>Nothing is held: bare hands, or the carpet, which the skin shows by itself.</summary>
    Unseen,
}

/// <summary>One row of the item table: the item's configuration and its looks.</summary>
/// <param name="power">The speed that a hit gives; the arena's is <see cref="ArenaBoost"/> times as much.</param>
public sealed class ItemDesign(ItemType type, string name, Action<MeshBuilder> model, float range, float power, float reload)
{
    private const float ArenaBoost = 1.25f;

    /// <summary>The longest side of an item on show.</summary>
    private const float ShowSize = 1.2f;

    public ItemType Type => type;

    public string PictureName => $"items/{name.ToLowerInvariant().Replace(' ', '-')}";

    public Model Model { get; } = new(model);

    /// <summary>What a pickup and the picture show, if that is more than <see cref="Model"/>.</summary>
    public Model? Whole { get; init; }

    public Wear Wear { get; init; }
    public bool IsFree { get; init; }
    public bool IsLucky { get; init; }
    public Outfit? Creature { get; init; }

    public ItemConfig Config => field ??= new ItemConfig
    {
        Name = name,
        itemType = type,
        itemName = name,
        model = new Template(name, Show),
        thumb = Pictures.Get(PictureName),
        isLock = !IsFree,
        range = range,
        power = power,
        powerModeSlapBattle = power * ArenaBoost,
        timeReload = reload,
        itemBrainRot = Creature is not null,
        characterSkinConfig = Creature is null ? null : Skins.Of(Creature, Creatures.PhysiqueOf(Creature)),
        itemLucky = IsLucky,
    };

    /// <summary>Builds the item on its own, centred on the origin and at the size that all items are shown at.</summary>
    public void Show(SceneObject root)
    {
        if (Creature is not null)
        {
            const float CreatureScale = 0.7f;
            var figure = new Figure(root, Creature, Creatures.PhysiqueOf(Creature));
            (figure.Body.Transform.LocalPosition, figure.Body.Transform.LocalScale) = (Vector3.Down * ShowSize / 2f,
                new Vector3(CreatureScale));
            Model.AddTo(figure.AddGrip(Side.Right, "Grip"), name).Add(new Stance(figure.Animator, Stance.Carrying));
            return;
        }

        var whole = Whole ?? Model;
        var bounds = whole.Mesh.Bounds;
        var scale = ShowSize / MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));
        whole.AddTo(root, name, -bounds.Center * scale).Transform.LocalScale = new Vector3(scale);
    }
}
