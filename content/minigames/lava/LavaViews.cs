/*
 * Builds the interface of the lava game as templates and view references that the scene's
 * components take. The roulette template hands the card template and its measures to the level
 * selection, and when that reports completion, shows the hint and gives the resting cards their
 * keys. The summit pointer is a separate template in world space, whose height LavaLevel also
 * uses, through PointerReach, to aim the intro's camera.
 */
using Game;
using Kavrin;

namespace Tumbletop.Content;

/// <summary>The lava's roulette with its cards, its heads-up view, and the pointer that the intro puts on the summit.</summary>
internal static class LavaViews
{
    private const float CardWidth = 500f;
    private const float CardHeight = 430f;
    private const float CardSpacing = 24f;
    private const float PictureHeight = 300f;
    /// <summary>
    /// In the pointer's own units, before the halving: 13.5 ends up 6.75 over the summit, and
    /// PointerReach adds 0.75 to that for 7.5.
    /// </summary>
    private const float SignHeight = 13.5f;

    /// <summary>How far over the summit the pointer's sign reaches once the intro has halved it.</summary>
    public const float PointerReach = SignHeight / 2f + 0.75f;

    public static AssetRef HeadsUp { get; } = HudParts.View("Lava news", (root, body) =>
        root.Add(new TheFloorIsLava_GUI { _announcement = body.Banner(y: -50f, size: 58f) }));

    public static AssetRef Roulette { get; } = new Template("Roulette", root =>
    {
        var body = root.HeadsUp().Body;
        var strip = body.Plate(Palette.Ink.WithAlpha(0.55f), radius: 0f, name: "Strip").Across(Anchor.Center, 580f);
        strip.Ribbon("Pick a level!", Palette.Orange, width: 680f);
        var hint = body.Label($"{Icons.Fire} Climb to the top before the lava gets you!", 52f).Sized(1400, 80).At(0, -370).Hidden();
        var levels = strip.Area("Levels").At(0, -16).Transform;
        root.Add(new TheFloorIsLava_LevelSelection
        {
            _root = levels,
            _itemPrefab = Card,
            _itemWidth = CardWidth,
            _itemSpacing = CardSpacing,
            _itemScaleRange = new Vector2(0.6f, 1.04f),
            _eventComplete = () =>
            {
                hint.PoppingIn().SceneObject.IsActive = true;
                // The pitch must equal the item width plus the spacing given above, here 500 + 24
                // = 524. Cards resting at x = -524, 0 and 524 then round to slots 0, 1 and 2, and
                // those further out get no key. This has to wait for completion, since a moving
                // card's position says nothing about its final slot.
                RouletteKeys.OfferAll(levels, CardWidth + CardSpacing);
                AudioManager.Play(Sfx.Checkpoint);
            },
        });
    });

    /// <summary>Built at twice its size, since the intro halves it.</summary>
    public static Template SummitPointer { get; } = new("Summit pointer", root =>
    {
        // Halved by the intro, this scale of 2.6 comes out as 1.3.
        GuidingArrow.Template.Create(root.Transform).Transform.LocalScale = new Vector3(2.6f);
        var sign = root.WorldCanvas(Vector3.Up * SignHeight);
        // Multiplies the scale that the canvas already has, so assigning 5 here instead would lose
        // its conversion to world size.
        sign.Transform.LocalScale *= 5f;
        sign.Label("Climb up here!", 64f).Sized(600, 90);
    });

    private static Template<TheFloorIsLava_LevelSelection_Item> Card => new("Level card", root =>
    {
        var button = root.Sized(CardWidth, CardHeight).CardButton("Card", Palette.Orange, 40f);
        var frame = button.Face.Plate(Palette.Ink, 28f, name: "Frame").Across(Anchor.Top, PictureHeight, -10f, 10f);
        var picture = frame.Picture(cornerRadius: 24f).Stretched(4f);
        picture.PreserveAspect = false;

        var won = button.Face.Card(Palette.Green, 24f, "Completed").Sized(190, 72).At(Anchor.TopRight, 14, 16).Tilted(-5f);
        won.Label($"{Icons.Check} Done", 38f).Stretched(new Edges(12, 10, 12, 2));

        var play = button.Face.Card(Palette.Green, UIImage.Round, "Play").Sized(104, 110).At(170, -50);
        play.Icon(Icons.Play, 52f).At(0, 6);
        // The badge stays invisible at scale zero until its disabled sequence is enabled. That
        // restarts the animation, which grows it to full size in 0.35 seconds, with the overshoot
        // of OutBack. The step is absolute because a change relative to zero would depend on where
        // the last run stopped.
        play.Transform.LocalScale = Vector3.Zero;
        play.SceneObject.Add(new AnimationSequence
        {
            Enabled = false,
            _actionOnEnable = AnimationSequence.ActionOnEnable.Restart,
            _steps =
            [
                new AnimationSequenceStepTransformScale
                {
                    _relative = false, _value = Vector3.One, _duration = 0.35f, _ease = Ease.OutBack,
                },
            ],
        });
        // Belongs on the card's root, because the key is worked out from the local x of the object
        // that carries this component.
        root.Add(new RouletteKeys { Card = button });
        return root.Add(new TheFloorIsLava_LevelSelection_Item
        {
            _imgThumbnail = picture,
            _txtTitle = button.Face.Label("", 54f).Named("Title").Across(Anchor.Bottom, 84, 6, 20f),
            _objCompleted = won.SceneObject,
            _objAds = button.Face.AdBadge().At(Anchor.TopLeft, -10, 14).SceneObject,
        });
    });
}
