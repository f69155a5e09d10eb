/*
 * Gives outfits and sculpted parts one set of named colours, so that a change to an entry reaches
 * the places that name it. The values are read while an outfit or a mesh is being made, and Outfit
 * then keeps its meshes.
 */
namespace Tumbletop.Content;

/// <summary>The paint box that figures and their gear are coloured from.</summary>
internal static class Paint
{
    public static readonly Color Snow = Color.Hex(0xFAFAFF);
    public static readonly Color Cream = Color.Hex(0xFFF0CC);
    public static readonly Color Silver = Color.Hex(0xC5D0E0);
    public static readonly Color Steel = Color.Hex(0x8493AD);
    public static readonly Color Slate = Color.Hex(0x454B6B);
    /// <summary>
    /// Draws the pupils and the lines of shut eyes.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x26213A);
    public static readonly Color Cherry = Color.Hex(0xF0424B);
    public static readonly Color Wine = Color.Hex(0x8C2140);
    public static readonly Color Tangerine = Color.Hex(0xFF8A2B);
    public static readonly Color Gold = Color.Hex(0xFFC226);
    public static readonly Color Lemon = Color.Hex(0xFFE95C);
    public static readonly Color Lime = Color.Hex(0x9ADB43);
    public static readonly Color Leaf = Color.Hex(0x3DB85A);
    public static readonly Color Teal = Color.Hex(0x1EC4B8);
    public static readonly Color Frost = Color.Hex(0xA8EBFF);
    public static readonly Color Azure = Color.Hex(0x3AA5FF);
    public static readonly Color Denim = Color.Hex(0x3760C9);
    public static readonly Color Grape = Color.Hex(0x8453E0);
    public static readonly Color Lilac = Color.Hex(0xC7A6FF);
    /// <summary>
    /// Mixed 35 percent into the face's colour for the cheeks, so they suit any skin.
    /// </summary>
    public static readonly Color Berry = Color.Hex(0xF2509E);
    public static readonly Color Blush = Color.Hex(0xFFA3C2);
    public static readonly Color Wood = Color.Hex(0xC4854A);
    /// <summary>
    /// The irises of an outfit that sets none.
    /// </summary>
    public static readonly Color Cocoa = Color.Hex(0x6E4029);

    /// <summary>
    /// Nose and cheeks are mixed from the face's colour, so a new skin needs no matching shades.
    /// </summary>
    public static readonly Color FairSkin = Color.Hex(0xFFD6B5);
    public static readonly Color TanSkin = Color.Hex(0xF0B585);
    public static readonly Color BrownSkin = Color.Hex(0xC4855A);
    public static readonly Color DeepSkin = Color.Hex(0x96603D);
}
