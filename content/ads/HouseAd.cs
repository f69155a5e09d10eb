/*
 * Holds the texts of the house's ads and the three helpers that give each kind its heading.
 * HouseAds shuffles the list into its deck, and the same entry may then be dealt to a full-screen
 * card, a banner or a rectangle. The card shows the heading on its ribbon, while the two strips
 * leave it out, so title and text have to make sense alone.
 */
namespace Tumbletop.Content;

/// <summary>What one of the house's own ads says. Nothing in them is for sale.</summary>
public sealed record HouseAd(string Heading, string Icon, Color Color, string Title, string Text)
{
    /// <summary>
    /// A new entry joins the deck at the next shuffle. Its texts must suit the tightest places they
    /// can land in: a single label in a 72 high banner, and boxes of 320 by 64 and 320 by 80 in the
    /// rectangle. The title needs at least one character, because the banner looks at its last one.
    /// </summary>
    public static IReadOnlyList<HouseAd> All { get; } =
    [
        Toy(Icons.Sock, Palette.Pink, "Boing Socks", "One sock is bouncier than the other. Finding out which is half the fun!"),
        Toy(Icons.Cloud, Palette.Blue, "Pocket Cloud", "Follows you all day and rains only on broccoli."),
        Toy(Icons.Robot, Palette.Teal, "Tidy-Bot 3000", "Cleans your room by moving everything to another room."),
        Toy(Icons.Umbrella, Palette.Purple, "Upside-Downbrella", "Why lose good rain? Now you can take it home!"),
        Toy(Icons.IceCream, Palette.Orange, "Lava Lolly", "The only ice cream that arrives already melted."),
        Toy(Icons.Cactus, Palette.Green, "Cuddle Cactus", "Loves hugs. Has never had a second one."),
        Toy(Icons.Saucer, Palette.Purple, "Homework Saucer", "Beams it up tonight. Brings it back in 400 years."),
        Toy(Icons.Rainbow, Palette.Pink, "Roll-Up Rainbow", "Seven colours, no rain needed. Pot of gold not included."),
        Joke(Icons.Cookie, Palette.Orange, "Why did the cookie lose the race?", "It crumbled under pressure."),
        Joke(Icons.Ghost, Palette.Purple, "Why do ghosts love towers?", "Every floor lifts their spirits."),
        Joke(Icons.Cow, Palette.Green, "Where do cows jump best?", "On the mooving platforms."),
        Joke(Icons.Fish, Palette.Teal, "Why are fish such good climbers?", "They scale everything."),
        Joke(Icons.Cat, Palette.Pink, "What did the cat say at the finish?", "Purr-sonal best!"),
        Joke(Icons.Pizza, Palette.Orange, "How hard was the pizza's level?", "Easy cheesy."),
        Joke(Icons.Balloon, Palette.Blue, "Why did the balloon skip the arena?", "It only wanted to pop in."),
        Joke(Icons.Rabbit, Palette.Teal, "How do rabbits cross a big gap?", "They hop for the best."),
        Tip(Icons.Shoe, Palette.Blue, "Watch your shadow", "It sits right below you, so it shows where you will land."),
        Tip(Icons.Fire, Palette.Orange, "Red means ouch", "If it is red and it glows, jump over it."),
        Tip(Icons.Eye, Palette.Teal, "Look before you leap", "Drag the mouse or use the arrow keys to look around."),
        Tip(Icons.Timer, Palette.Purple, "Wait for it...", "Watch a moving platform go by once. Then jump!"),
        Tip(Icons.Shirt, Palette.Pink, "Dress to impress", "Try a new skin. Falling off looks better in style."),
        Tip(Icons.Bird, Palette.Green, "Flap break!", "Stand up, stretch your wings and wiggle your toes."),
    ];

    /// <summary>
    /// A name without closing punctuation is joined to its pitch by a colon on the banner, as in
    /// "Pocket Cloud: Follows you all day...".
    /// </summary>
    private static HouseAd Toy(string icon, Color color, string name, string pitch) =>
        new("New in the toy box", icon, color, name, pitch);

    /// <summary>
    /// The question takes the title's place and the answer the text's, so both are visible at once.
    /// The question mark also keeps the banner from adding a colon.
    /// </summary>
    private static HouseAd Joke(string icon, Color color, string question, string answer) =>
        new("Joke time", icon, color, question, answer);

    /// <summary>
    /// The title may carry its own ending, as "Flap break!" does, and the banner then leaves it
    /// alone.
    /// </summary>
    private static HouseAd Tip(string icon, Color color, string title, string advice) =>
        new("Top tip", icon, color, title, advice);
}
