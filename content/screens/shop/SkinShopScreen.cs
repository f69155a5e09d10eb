/*
 * Builds the skin shop as a dialog with a scrolling grid of skins and a preview beside it. The
 * grid is made first, because the preview both listens to its selection event and keeps a
 * reference to it. Cells come from a template that holds every state at once, as separate layers
 * and marks, and ShopSkinCell receives those objects to switch between them.
 */
using System.Globalization;
using Game;

namespace Tumbletop.Content;

/// <summary>The skin shop: the chosen skin large on the left, and all of them in a grid on the right.</summary>
internal static class SkinShopScreen
{
    private const float CellRadius = 32f;
    private const float PreviewWidth = 500f;

    private static readonly Vector2 s_cellSize = new(214f, 228f);

    private static readonly Template<ShopSkinCell> s_cell = new("Skin", root =>
    {
        var button = root.Sized(s_cellSize.X, s_cellSize.Y).AsBareButton();
        // Reaches 10 past the face on each side, and so shows as a rim round the card laid over
        // it. The radius grows by the same 10, to 42, to keep the corners parallel.
        var focus = button.Face.Plate(Palette.Orange, CellRadius + 10f, name: "Focus").Stretched(-10f);
        var normal = button.Face.Card(Color.Hex(0x8FD3FF), CellRadius);
        var wornCard = button.Face.Card(Color.Hex(0x9BEB7A), CellRadius);
        return root.Add(new ShopSkinCell
        {
            _objFocus = focus.SceneObject,
            _objNormalBG = normal.SceneObject,
            _objEquippedBG = wornCard.SceneObject,
            _imgIcon = button.Face.Picture().Stretched(new Edges(8, 16, 8, 6)),
            _objEquipped = Mark(button, "Worn", Icons.Check, Palette.Green),
            _objLocked = Mark(button, "Locked", Icons.Lock, Palette.Purple),
        });
    });

    public static AssetRef View { get; } = new Template("Skin shop", root =>
    {
        var view = root.Dialog();
        var panel = view.Body.Panel(1640, 930, Palette.Pink).At(0, -30);
        // The first inset follows PreviewWidth, so a wider preview pushes the list along instead
        // of running under it.
        var list = panel.Well().Stretched(new Edges(PreviewWidth + 100f, 66, 56, 84)).ScrollView("Skin list");
        // Four cells of 214 and three gaps of 22 need a width of 922. Check that against the well
        // when changing the cell size, the columns or the preview.
        var grid = list.SceneObject.Add(new ShopSkin { _prefab = s_cell, CellSize = s_cellSize, Spacing = 22f, Columns = 4 });
        AddPreview(panel.Area("Preview").Sized(PreviewWidth, 780).At(Anchor.Left, 66, -8), grid);
        panel.Ribbon("Skins", Palette.Purple);
        panel.CloseButton().PopsIn().OnClick(view.Close);
    });

    /// <summary>
    /// Returns the outer ink plate, whose children are the coloured plate and the icon, so
    /// switching that one object takes the whole mark with it.
    /// </summary>
    private static SceneObject Mark(UIButton cell, string name, string icon, Color color)
    {
        var mark = cell.Face.Plate(Palette.Ink, name: name).Sized(64).At(Anchor.BottomRight, 4, -2);
        mark.Plate(color).Stretched(Surfaces.Line).InkLabel(icon, 34f, Color.White).Stretched();
        return mark.SceneObject;
    }

    private static void AddPreview(UIRect preview, ShopSkin grid)
    {
        var booth = preview.Plate(Color.Hex(0x58B4FF), 40f, Color.Hex(0xD5F3FF), "Booth").Across(Anchor.Top, 610);
        booth.Glow(Color.White.WithAlpha(0.8f), 460f).At(0, 20);
        booth.Card(Palette.Yellow, 30f, "Stand").Sized(330, 64).At(Anchor.Bottom, 0, 30);
        booth.Plate(Palette.Ink, 40f, name: "Rim").Stroke = Surfaces.Line;
        var name = booth.Label("", 54f).Across(Anchor.Top, 80, -12, 20);
        // The label stays blank until the grid reports a selection.
        grid.eventSelected += skin => name.Text = TitleOf(skin);

        // This sign and the two buttons from Choice share one size and place, and both buttons
        // answer to Enter. They are alternatives for ShopSkinPreview to switch, not a row.
        var worn = preview.Area("Wearing").Sized(440, 120).At(Anchor.Bottom, 0, 24);
        worn.InkLabel($"{Icons.Check} Wearing", 56f, Palette.Shade(Palette.Green)).Stretched();
        preview.SceneObject.Add(new ShopSkinPreview
        {
            _shopSkin = grid,
            _imgIcon = booth.Picture().Sized(480).At(Anchor.Bottom, 0, 50),
            _objUnlock = Choice(preview, "Unlock", Palette.Orange, Icons.Unlock).WithAdBadge().SceneObject,
            _objEquip = Choice(preview, "Wear", Palette.Green, Icons.Shirt).SceneObject,
            _objEquipped = worn.SceneObject,
        });
    }

    private static UIButton Choice(UIRect preview, string text, Color color, string icon) =>
        preview.Button(text, color, icon).Sized(440, 120).At(Anchor.Bottom, 0, 24).Hotkey(Key.Enter);

    /// <summary>
    /// Turns a name such as "red-cap" into "Red Cap". The invariant culture keeps the capitals the
    /// same whatever the player's language.
    /// </summary>
    private static string TitleOf(CharacterSkinConfig skin) =>
        CultureInfo.InvariantCulture.TextInfo.ToTitleCase(skin.Name.Replace('-', ' '));
}
