using Game;

namespace Tumbletop.Content;

/// <summary>
/// The skins that a character can wear. An outfit has the same asset name on both bodies,
/// so what a player has unlocked stays unlocked when remote configuration changes the list.
/// </summary>
public static class Skins
{
    private static readonly Model s_jetPack = new(Equipment.JetPack);
    private static readonly Model s_boot = new(Equipment.Boot);
    private static readonly Model s_carpet = new(Equipment.Carpet);
    private static readonly Model s_rolledCarpet = new(Equipment.RolledCarpet);
    private static readonly Model s_luckyBox = new(Gadgets.LuckyBox);

    /// <summary>For both of the stick lists: every outfit is our own, so none has to be left out of either.</summary>
    public static CharacterSkinConfig[] Slim => field ??= [.. Outfits.All.Select(outfit => Of(outfit, Physique.Slim))];

    /// <summary>For both of the normal lists.</summary>
    public static CharacterSkinConfig[] Blocky => field ??= [.. Outfits.All.Select(outfit => Of(outfit, Physique.Blocky))];

    public static CharacterSkinConfig Of(Outfit outfit, Physique physique) => new()
    {
        Name = outfit.Name,
        _thumbnail = Pictures.Get(PictureName("skins", outfit, physique)),
        _avatar = Pictures.Get(PictureName("avatars", outfit, physique)),
        _prefab = Template(outfit, physique),
    };

    public static Template<CharacterSkin> Template(Outfit outfit, Physique physique) =>
        new(outfit.Name, root => Build(root, outfit, physique));

    public static string PictureName(string folder, Outfit outfit, Physique physique) =>
        $"{folder}/{outfit.Name}{(physique == Physique.Blocky ? "-blocky" : "")}";

    private static CharacterSkin Build(SceneObject root, Outfit outfit, Physique physique)
    {
        // On the ground's layer, a fist would be taken for part of the level.
        root.Layer = Layers.Character;
        var figure = new Figure(root, outfit, physique);
        var back = figure[Joint.Chest].Child("Back", new(0f, 0.16f, -0.34f));
        var carpet = s_carpet.AddTo(figure[Joint.Root], "Carpet", isActive: false);
        carpet.Add(new Stance(figure.Animator, Stance.Riding));
        Swords.AddTo(figure);

        var skin = root.Add(new CharacterSkin
        {
            _objJetPack = JetPack(back, root.Transform),
            _objFlyCarpetOff = s_rolledCarpet.AddTo(back, "Rolled carpet", turn: new(0f, 0f, 60f), isActive: false),
            _objFlyCarpetOn = carpet,
            _objLuckyBox = s_luckyBox.AddTo(back, "Lucky box", Vector3.Down * 0.22f, isActive: false),
            _itemModelManager = HeldItems.AddTo(figure, outfit),
            _objShoes = [Boot(Side.Right), Boot(Side.Left)],
            _pos = figure[Joint.Hips].Child("Pos").Transform,
        });
        Ragdoll.AddTo(figure);
        return skin;

        SceneObject Boot(Side side) =>
            s_boot.AddTo(figure[Joint.Knee, side], "Boot", Vector3.Down * Figure.ShinLength, isActive: false);
    }

    private static SceneObject JetPack(SceneObject back, Transform wearer)
    {
        var pack = s_jetPack.AddTo(back, "Jet pack", isActive: false);
        pack.Add(new JetThrust(wearer, [Flame(Side.Right), Flame(Side.Left)]));
        return pack;

        ParticleEmitter Flame(Side side) =>
            Effects.JetFlame(pack, Equipment.Nozzle with { X = Equipment.Nozzle.X * (int)side })
                .FindInChildren<ParticleEmitter>()!;
    }
}
