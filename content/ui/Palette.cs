namespace Tumbletop.Content;

/// <summary>The colours of every screen.</summary>
public static class Palette
{
    /// <summary>Outlines, and text on paper.</summary>
    public static Color Ink => Color.Hex(0x23295C);

    /// <summary>Less important text on paper.</summary>
    public static Color SoftInk => Color.Hex(0x6A6F9E);

    public static Color Paper => Color.Hex(0xFFF9EC);

    /// <summary>What is sunk into paper: wells, tracks and lists.</summary>
    public static Color Sand => Color.Hex(0xF2E2C2);

    /// <summary>Laid over the game behind a panel.</summary>
    public static Color Dim => Color.Hex(0x141838).WithAlpha(0.68f);

    /// <summary>Go on: a screen's main button.</summary>
    public static Color Green => Color.Hex(0x4FD13F);

    /// <summary>Everything ordinary.</summary>
    public static Color Blue => Color.Hex(0x2FA4FF);

    /// <summary>Rewards.</summary>
    public static Color Yellow => Color.Hex(0xFFC526);

    public static Color Orange => Color.Hex(0xFF8A2B);

    /// <summary>Close, and danger.</summary>
    public static Color Red => Color.Hex(0xFF5259);

    public static Color Pink => Color.Hex(0xFF6FB5);

    public static Color Purple => Color.Hex(0x9B63FF);

    public static Color Teal => Color.Hex(0x22CFC0);

    /// <summary>Locked, off, or "no thanks".</summary>
    public static Color Grey => Color.Hex(0x9AA5C8);

    /// <summary>For a row of things that should each have a colour of their own.</summary>
    public static Color[] Toys { get; } = [Orange, Green, Pink, Blue, Purple, Yellow, Teal];

    /// <summary>The side of something that is turned from the light: darker, but no duller.</summary>
    public static Color Shade(Color color) => Color.Lerp(color * color * 0.86f, Ink, 0.18f).WithAlpha(color.A);
}
