using Game;

namespace Tumbletop.Content;

/// <summary>What the arenas show over the play: the counters and notices, the map chooser and the tips.</summary>
internal static class ArenaViews
{
    private const float CardWidth = 470f;
    private const float CardHeight = 460f;
    private const float PictureHeight = 290f;

    /// <summary>The labels that the match writes to. They sit on the arena's own canvas, under the views.</summary>
    public readonly record struct Counters(UIText Notice, UIText Alive, UIText Kills, UIText Time);

    /// <summary>A line of advice low down, left of the action buttons and clear of the chooser.</summary>
    public static AssetRef Tips(string text) => HudParts.View("Arena tips", (_, body) =>
    {
        var tip = body.Plate(Palette.Ink.WithAlpha(0.45f), name: "Tip").Sized(660, 56).At(Anchor.Bottom, -100, 78);
        tip.Softness = 30f;
        tip.Label(text, 27f).Stretched(new Edges(20, 0, 20, 0));
        tip.SceneObject.Add(new UIGroup { BlocksPointer = false });
    });

    public static Counters AddCounters(UICanvas canvas)
    {
        var top = canvas.Area("Counters");
        top.SceneObject.Add(new UIGroup { BlocksPointer = false });
        var alive = Counter(top, Icons.Player, Palette.Green, -360f, "Alive");
        var kills = Counter(top, Icons.Skull, Palette.Orange, 360f, "Kills");
        var time = Counter(top, Icons.Timer, Palette.Blue, 0f, "Time");
        var notice = top.Label("", 36f).Named("Notice").Sized(1400, 120).At(0, 250);
        notice.Outline = 0.08f;
        return new Counters(notice, alive, kills, time);
    }

    /// <summary>The chooser's panel, which lies hidden on the arena's canvas until the gate opens it.</summary>
    public static SlapBattle_ChooseMap AddChooser(UICanvas canvas)
    {
        var root = canvas.Area("Chooser");
        root.Dimmer();
        var panel = root.Panel(1640, 800, Palette.Orange).At(0, -20);
        panel.Ribbon("Pick a map!", Palette.Pink, width: 640);
        panel.InkLabel("Last one standing wins. Three left standing is a podium place!", 40f).Sized(1400, 60).At(0, 250);
        var cards = panel.Row(40f, "Cards").Sized(1500, CardHeight).At(0, -60);
        return root.SceneObject.Add(new SlapBattle_ChooseMap { _root = root.Transform, _content = cards.Transform, _uiMapPrefab = Card });
    }

    private static Template<SlapBattle_ChooseMapItem> Card => field ??= new("Map card", root =>
    {
        // The chooser finds the card's button on the card's root.
        var button = root.Sized(CardWidth, CardHeight).AsBareButton();
        var face = button.Face.Card(Palette.Teal, 40f, "Face");
        var frame = face.Plate(Palette.Ink, 28f, name: "Frame").Across(Anchor.Top, PictureHeight, -10f, 10f);
        var picture = frame.Picture(cornerRadius: 24f).Stretched(4f);
        picture.PreserveAspect = false;
        var mode = face.Card(Palette.Purple, 24f, "Mode").Sized(250, 64).At(Anchor.TopRight, 6, 18).Tilted(-4f);
        root.Add<MapCardKeys>();
        return button.SceneObject.Add(new SlapBattle_ChooseMapItem
        {
            _thumbnail = picture,
            _titleTxt = face.Label("", 52f).Named("Title").Across(Anchor.Bottom, 84, 58, 20f),
            _modeTxt = mode.Label("", 34f).Stretched(new Edges(12, 6, 12, 2)),
        });
    });

    private static UIText Counter(UIRect parent, string icon, Color color, float x, string name)
    {
        var chip = parent.Plate(Palette.Ink.WithAlpha(0.55f), name: name).Sized(330, 84).At(Anchor.Top, x, -56);
        chip.Icon(icon, 52f, color).At(Anchor.Left, 44, 0);
        var label = chip.Label("", 42f).Named($"{name} count").Stretched(new Edges(84, 0, 16, 0));
        chip.SceneObject.Add(new ChipWithLabel(label));
        return label;
    }
}
