/*
 * Names the glyphs that the theme draws as text instead of as images. The escapes are single
 * characters from Unicode's private use area, so they show a picture only in a font that maps
 * them; Close is an ordinary character. A constant can stand alone through Labels.Icon, which
 * gives it a square box, or go inside a longer string, as Button does when it puts an icon before
 * its text. The values are const and so are compiled into the code that uses them: another
 * assembly sees a changed value only once it is rebuilt.
 */
namespace Tumbletop.Content;

/// <summary>Characters of the icon font. They go into any text: <c>$"{Icons.Star} 3"</c>.</summary>
public static class Icons
{
    /// <summary>
    /// RoundButton compares its icon with this string to choose the size and lift: 0.85 of the
    /// button instead of 0.52, so 85 on the 100 wide CloseButton. Strings compare by content, so a
    /// literal with the same character is treated alike.
    /// </summary>
    public const string Close = "×";
    public const string Home = "\uE2C2";
    public const string Settings = "\uE270";
    public const string Play = "\uE3D0";
    public const string Pause = "\uE39E";
    public const string Check = "\uEBA6";
    public const string Retry = "\uE038";
    public const string Skip = "\uE5A6";
    public const string Fast = "\uE6A6";
    /// <summary>
    /// AdBadge doesn't draw this glyph but Play and the letters AD, so a change here leaves the
    /// badge as it is.
    /// </summary>
    public const string Ad = "\uE58C";
    public const string Lock = "\uE2FE";
    public const string Unlock = "\uE30A";
    public const string Question = "\uE3E8";
    public const string Info = "\uE2CE";
    public const string Warning = "\uE4E0";
    public const string Bug = "\uE5F4";
    public const string Wrench = "\uE5D4";
    public const string Eye = "\uE220";

    public const string Up = "\uE52E";
    public const string Down = "\uE518";
    public const string Left = "\uE51A";
    public const string Right = "\uE52C";
    public const string CaretUp = "\uE13C";
    public const string CaretDown = "\uE136";
    public const string CaretLeft = "\uE138";
    public const string CaretRight = "\uE13A";
    public const string Move = "\uE0A4";
    public const string Wheel = "\uE332";
    public const string Tap = "\uEC90";

    public const string Music = "\uE340";
    public const string Sound = "\uE44A";
    public const string Muted = "\uE45A";
    public const string Vibrate = "\uE4D8";
    public const string Shirt = "\uE670";
    public const string Backpack = "\uE922";
    public const string Map = "\uE31A";
    /// <summary>
    /// Inside this class the plain name Palette means this string and hides the theme's Palette of
    /// colours.
    /// </summary>
    public const string Palette = "\uE6C8";
    public const string Player = "\uE4C2";
    public const string Players = "\uE68E";

    public const string Star = "\uE46A";
    public const string Heart = "\uE2A8";
    public const string Trophy = "\uE67E";
    public const string Crown = "\uE614";
    public const string Medal = "\uE320";
    public const string Gift = "\uE276";
    public const string Coins = "\uE78E";
    public const string Dice = "\uE1EE";
    public const string Sparkle = "\uE6A2";
    public const string Flag = "\uE244";
    /// <summary>
    /// Marks the end of the splash course at a size of 110. Icon turns ShrinksToFit off, so a wider
    /// glyph put here would keep its size and not be fitted to its box.
    /// </summary>
    public const string Finish = "\uEA38";
    public const string Timer = "\uE492";
    public const string Happy = "\uE436";
    public const string Sad = "\uE43E";
    public const string ThumbsUp = "\uE48E";

    public const string Slap = "\uE57E";
    public const string Fist = "\uE57A";
    public const string Shield = "\uE40A";
    public const string Sword = "\uE5BA";
    public const string Lightning = "\uE2DE";
    public const string Rocket = "\uE3FE";
    public const string Fire = "\uE242";
    public const string Skull = "\uE916";
    public const string Magnet = "\uE680";
    public const string Swap = "\uE83C";
    public const string Wind = "\uE5D2";
    public const string Shoe = "\uED60";
    public const string Run = "\uE730";
    public const string Snowflake = "\uE5AA";
    public const string Tower = "\uE9D0";
    public const string Cloud = "\uE1AA";
    public const string Cube = "\uE1DA";

    public const string Robot = "\uE762";
    public const string Balloon = "\uE76C";
    public const string IceCream = "\uE804";
    public const string Pizza = "\uE796";
    public const string Cookie = "\uE6CA";
    public const string Sock = "\uECCE";
    public const string Cat = "\uE748";
    public const string Rabbit = "\uEAC2";
    public const string Fish = "\uE728";
    public const string Bird = "\uE72C";
    public const string Ghost = "\uE62A";
    public const string Saucer = "\uEB4A";
    public const string Cow = "\uEABE";
    public const string Umbrella = "\uE684";
    public const string Cactus = "\uE918";
    public const string Rainbow = "\uE598";
}
