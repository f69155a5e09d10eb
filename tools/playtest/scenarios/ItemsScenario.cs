/*
 * Tries out the items in a small scene of its own, which Enter adds to the home screen as a
 * mini-game and Build fills with a player, one bot and a ring of pickups. Input goes through keys,
 * taps and an Autopilot, and results are read from the live characters. The weapons run unlocks
 * each pickup and knocks the bot over with it; the boosters run compares jump heights. The lucky
 * run spans two launches, the second of which rolls until no lucky item is locked and then tries
 * the powers.
 */
using Game;
using Kavrin;
using Tumbletop.Content;

namespace Tumbletop.Playtest;

/// <summary>Every item, both boosters and the lucky box, got and used as a player would, on a bot that doesn't hit back.</summary>
public sealed class ItemsScenario() : Scenario("items")
{
    private const string Title = "Playground";
    /// <summary>
    /// Keeps the pickups well inside the ground block, which reaches 45 from the centre.
    /// </summary>
    private const float PickupRing = 22f;

    /// <summary>A fist flies straight, and eight keys aim it only so well.</summary>
    private const float PunchDistance = 2.2f;

    public override IEnumerable<Run> Runs =>
        [new("weapons", Weapons), new("boosters", Boosters), new("lucky", FirstLuckyRoll, LuckyPowers)];

    private static Character Me => Autopilot.Me;

    private static Character Target => Scenes.Find<AI>()!.character;

    /// <summary>
    /// The skin can be null for a while after an item changes, so read this only once Choose or a
    /// similar wait has seen it return.
    /// </summary>
    private static CharacterSkin MySkin => Me.rendererComp.skin!;

    private static void Weapons(Playthrough app)
    {
        var pilot = Enter(app, "Playground");
        KnockOver(app, pilot);

        foreach (var pickup in Scenes.FindAll<ItemMap>())
        {
            var item = Items.Of(pickup.itemType);
            var place = pickup.Transform.Position;
            // Stops first at 85% of the way out, 18.7 of 22, so that the last stretch leads
            // straight outward onto the pickup.
            pilot.Stay(() => place * 0.85f, () => Vector3.Distance(Autopilot.Position, place * 0.85f) < 0.5f);
            pilot.Stay(() => place, () => app.IsShown("Get it"));
            pilot.Controls.LetGo();
            app.RunFor(1f);
            if (item.itemType == ItemType.SlapGolden)
                app.Shot("items/offer");
            app.Click("Get it");
            app.WatchRewardedAd();
            // Taking an item may replace the skin; the checks and KnockOver need the new one in
            // place.
            app.RunUntil(() => Me.rendererComp.skin is not null);
            app.Check(!pickup.IsAlive() && !item.IsStillLocked(), $"{item.itemName} is unlocked");
            // Nothing is chosen from the list in between, so this also proves that an unlocked
            // item goes straight into the hand.
            KnockOver(app, pilot, item);
        }

        app.Check(Items.All.TrueForAll(item => item.itemLucky || !item.IsStillLocked()));
        app.Press(Key.Tab);
        app.Shot("items/list");
        app.Press(Key.Escape);
        // This item brings its own skin, and choosing None must restore the player's current one.
        Choose(app, ItemType.BrainRotTungTung);
        app.Check(Me.rendererComp.skinConfig == Items.Of(ItemType.BrainRotTungTung).characterSkinConfig);
        Choose(app, ItemType.None);
        app.Check(Me.rendererComp.skinConfig == FactoryCharacter.GetSkinCurrent());
    }

    private static void Boosters(Playthrough app)
    {
        var pilot = Enter(app, "Playground");
        // The yardstick for the later height checks, so it has to be measured before any item or
        // booster is used.
        var plainJump = JumpHeight(app);
        app.Report("jump", plainJump);

        Choose(app, ItemType.Spring);
        app.Check(JumpHeight(app) > plainJump * 2f);
        // Puts the spring away, so that the next jump measures the shoes alone.
        Choose(app, ItemType.SlapNormal);

        app.Click("Spring shoes");
        app.WatchRewardedAd();
        app.Check(JumpHeight(app) > plainJump * 2.5f && !app.IsShown("Jet pack"));
        app.RunUntil(() => !Me.boosterShoesEnabled, timeout: 60f);
        app.Check(MathF.Abs(JumpHeight(app) - plainJump) < 0.1f);

        app.Click("Jet pack");
        app.WatchRewardedAd();
        // Posted as a bare key-down because the jet pack needs the key held; the matching key-up
        // follows the height check.
        Input.PostKey(Key.Space, isDown: true);
        app.RunFor(1.2f);
        app.Shot("items/jet-pack");
        app.Check(Autopilot.Position.Y > plainJump * 2f && Me.controller.jetPackFuel < 0.7f);
        Input.PostKey(Key.Space, isDown: false);
        app.RunUntil(() => !Me.boosterJetpackEnabled, timeout: 60f);
        app.Check(app.IsShown("Jump look") && app.IsShown("Spring shoes") && Me.state == Character.State.Normal);

        Choose(app, ItemType.FlyCarpet);
        DragUpFor(app, 1f);
        // The goal is never met, so the timeout sets how long the carpet flies: 2 seconds.
        pilot.Stay(() => new Vector3(10f, 0f, 10f), () => false, timeout: 2f);
        app.Shot("items/carpet");
        app.Check(Autopilot.Position.Y > plainJump * 2f && MySkin.objFlyCarpetOn.IsActive);
        pilot.Controls.LetGo();
        app.Press(Key.F);
        app.RunUntil(() => Me.motor.IsOnStableGround || Me.state == Character.State.Die);
    }

    private static void FirstLuckyRoll(Playthrough app)
    {
        var pilot = Enter(app, SceneNames.LuckyBlock);
        app.Shot("items/lucky-box");
        // The first roll must cost no ad and give SlapIce, which the next lines use on the bot.
        app.Check(Roll(app, watchesAd: false, byKey: true) == ItemType.SlapIce);
        Approach(pilot, 1.5f);
        app.Press(Key.F);
        app.RunUntil(() => Target.isFrozen, timeout: 1f);
        // The walk takes time on purpose: the bot must still be frozen after it, and thaw within 6
        // seconds more.
        StepBackToWatch(pilot);
        app.Check(Target.isFrozen, "the bot is still in the ice");
        app.Shot("items/ice");
        app.RunUntil(() => Target.state == Character.State.Normal, timeout: 6f);
    }

    /// <summary>After a relaunch the cooldown still runs, so every roll costs an ad.</summary>
    private static void LuckyPowers(Playthrough app)
    {
        app.SkipWallTime(TimeSpan.FromMinutes(1));
        var pilot = Enter(app, SceneNames.LuckyBlock);
        app.Shot("items/lucky-cooldown");
        for (var rolls = 0; Items.All.Exists(item => item.itemLucky && item.IsStillLocked()); rolls++)
        {
            // Allows 60 rolls, numbered 0 to 59, so bad luck or a prize that never comes ends in a
            // failure rather than an endless loop.
            app.Check(rolls < 60);
            // Even rolls tap the box and odd ones press its key, so both ways are used.
            Roll(app, watchesAd: true, byKey: rolls % 2 == 1);
            Choose(app, ItemType.LuckyBox);
        }

        Choose(app, ItemType.SpringSpeed);
        pilot.Stay(() => Vector3.Back * 9f, () => false, timeout: 0.7f);
        app.Check(Me.motor.Velocity.Length() > Me.controller.stableMoveSpeedMax * 1.4f);

        Choose(app, ItemType.Swap);
        Approach(pilot, 5f);
        // Noted before the tap, because the swap moves the bot away from this spot. The magnet
        // check below reads the bot's live position instead.
        var there = Target.Transform.Position;
        TapOn(app, Target.Transform.Position + Vector3.Up);
        app.RunUntil(() => Vector3.Distance(Autopilot.Position, there) < 0.3f, timeout: 2f);

        Choose(app, ItemType.Magnet);
        app.Check(app.Sees("pull them"));
        Approach(pilot, 3f);
        TapOn(app, Target.Transform.Position + Vector3.Up);
        app.RunUntil(() => Vector3.Distance(Autopilot.Position, Target.Transform.Position) < 1f, timeout: 2f);
        app.Check(DataItem.isTutMagnet.value && DataItem.isTutSwap.value);

        StepBackToWatch(pilot);
        UsePower(app, ItemType.SmallBody, () => MySkin.Transform.Children[0].LocalScale.X < 0.25f, lasts: 20f);
        UsePower(app, ItemType.Invisible, () => MySkin.opacity < 0.5f, lasts: 10f);
    }

    /// <summary>
    /// Checks on both sides of the end: with lasts at 20, the power must still work 19 s after the
    /// key and be over at 21.5 s, with the item back in hand.
    /// </summary>
    private static void UsePower(Playthrough app, ItemType power, Func<bool> isAtWork, float lasts)
    {
        Choose(app, power);
        app.Press(Key.F);
        app.RunFor(lasts - 1f);
        app.Check(isAtWork(), $"{power} is at work");
        app.Shot($"items/{power}");
        app.RunFor(2.5f);
        app.Check(!isAtWork() && Me.slap!.itemType == power, $"{power} is over and back in hand");
    }

    /// <summary>
    /// Expects the item to be in hand already, and takes the plain slap if none is given. Leaves
    /// the bot standing again, ready for the next call.
    /// </summary>
    private static void KnockOver(Playthrough app, Autopilot pilot, ItemConfig? item = null)
    {
        item ??= Items.Of(ItemType.SlapNormal);
        var slap = Me.slap!;
        app.Check((slap.itemType, slap.range, slap.power) == (item.itemType, item.range, item.power), $"{item.itemName} is in hand");

        // From the outside in, so that the bot stays among the pickups.
        app.RunUntil(slap.IsAllowSlap);
        var from = Target.Transform.Position;
        // Points from the centre through the bot. Within 1 unit of the centre that direction means
        // little, so a fixed one is used.
        var outward = from.Flat().Length() > 1f ? from.Flat().Normalized() : Vector3.Back;
        // Goes round by a point 3 to the side and 1 farther out, rather than through the bot, then
        // to its outer side. For a range of 3 that is 2.1 + 1.5 = 3.6 away, and the approach
        // closes to 2.1.
        pilot.GoTo(from + Vector3.Cross(outward, Vector3.Up) * 3f + outward);
        pilot.GoTo(from + outward * (item.range * 0.7f + 1.5f));
        Approach(pilot, item.itemType.IsPunching ? PunchDistance : item.range * 0.7f);

        var isFirst = item.itemType == ItemType.SlapNormal;
        app.Press(Key.F);
        if (isFirst)
            ShotAfter(app, 0.1f, "items/slap/1-wind-up");
        app.RunUntil(() => Target.rendererComp.skin!.isRagdoll, timeout: 1.5f, $"{item.itemName} to floor the bot");
        if (isFirst)
            ShotAfter(app, 0.03f, "items/slap/2-crack");
        app.RunFor(0.15f);
        app.Shot($"items/hit-{item.itemType}");
        if (isFirst)
        {
            ShotAfter(app, 0.4f, "items/slap/3-tumble");
            ShotAfter(app, 0.8f, "items/slap/4-down");
        }
        // Waits until the bot's motor is on and it stands again, so the distance check measures
        // where it came to rest.
        app.RunUntil(() => Target.motor is { Enabled: true, IsOnStableGround: true }, timeout: 4f);
        if (isFirst)
        {
            ShotAfter(app, 0.05f, "items/slap/5-up");
            ShotAfter(app, 0.5f, "items/slap/6-recovered");
        }
        app.Check(Vector3.Distance(from, Target.Transform.Position) > 1.5f, $"{item.itemName} sent the bot flying");
    }

    /// <summary>
    /// Counts from the previous step, not from the hit, so a new shot in a sequence delays those
    /// after it.
    /// </summary>
    private static void ShotAfter(Playthrough app, float seconds, string name)
    {
        app.RunFor(seconds);
        app.Shot(name);
    }

    /// <summary>Comes round to the bot's side and faces it from a few steps away, so that both are in the picture.</summary>
    private static void StepBackToWatch(Autopilot pilot)
    {
        var from = Target.Transform.Position;
        var away = (Autopilot.Position - from).Flat();
        away = away.Length() > 0.1f ? away.Normalized() : Vector3.Back;
        // Two unit vectors at right angles add up to a length of about 1.41, so this point lies
        // some 4.2 from the bot, 45 degrees round. The approach to 3.2 then turns the player to
        // face it.
        pilot.GoTo(from + (away + Vector3.Cross(away, Vector3.Up)) * 3f);
        Approach(pilot, 3.2f);
    }

    private static void Approach(Autopilot pilot, float distance)
    {
        // Reads the bot's position anew through the lambda, so the player follows a bot that
        // moves. The controls are let go afterwards to stop the walk.
        pilot.Stay(() => Target.Transform.Position, () => Vector3.Distance(Autopilot.Position, Target.Transform.Position) < distance);
        pilot.Controls.LetGo();
    }

    private static void Choose(Playthrough app, ItemType type)
    {
        app.Press(Key.Tab);
        app.Click(Items.Of(type).itemName);
        // The click alone isn't enough: callers read the skin and the slap at once, so both must
        // have arrived.
        app.RunUntil(() => Me.rendererComp.skin is not null && Me.slap!.itemType == type, timeout: 2f);
        app.Step();
    }

    /// <param name="byKey">Whether the box is opened by its key, rather than by a tap.</param>
    private static ItemType Roll(Playthrough app, bool watchesAd, bool byKey = false)
    {
        var box = Player.Instance.spin;
        if (byKey)
            app.Press(Key.E);
        else
            TapOn(app, box.Get<Collider>().Bounds.Center);
        if (watchesAd)
            app.WatchRewardedAd();
        // Sees the spin begin first; otherwise the wait for its end could pass at once and the old
        // item would be returned as the prize.
        app.RunUntil(() => box.isSpining, timeout: 1f);
        app.RunFor(2.6f);
        app.Shot("items/lucky-prize");
        app.RunUntil(() => !box.isSpining);
        return Me.slap!.itemType;
    }

    private static void TapOn(Playthrough app, Vector3 point) => app.ClickAt(Camera.Main!.WorldToScreenPoint(point).AsVector2());

    private static void DragUpFor(Playthrough app, float seconds)
    {
        var start = Screen.Size * new Vector2(0.6f, 0.5f);
        // The pointer is placed before the button goes down, so the drag starts here and not
        // wherever the last click was. The 30 pixel offset is then held for the given time.
        Input.PostPointer(start);
        Input.PostKey(Key.MouseLeft, isDown: true);
        Input.PostPointer(start + new Vector2(0f, 30f));
        app.RunFor(seconds);
        Input.PostKey(Key.MouseLeft, isDown: false);
    }

    private static float JumpHeight(Playthrough app)
    {
        app.RunUntil(() => Me.motor.IsOnStableGround);
        var (ground, highest) = (Autopilot.Position.Y, 0f);
        app.Press(Key.Space);
        // Gives the player time to leave the ground, since the wait below would otherwise take the
        // start for the landing.
        app.RunFor(0.1f);
        // The assignment comes first in the condition, so the peak is updated at each evaluation,
        // in the air too; the ground test only decides when to stop.
        app.RunUntil(() => (highest = MathF.Max(highest, Autopilot.Position.Y - ground)) > 0f && Me.motor.IsOnStableGround);
        app.RunFor(0.3f);
        return highest;
    }

    private static Autopilot Enter(Playthrough app, string sceneName)
    {
        app.GoToHome(freeAds: false, [new MiniGame(MiniGameType.HorrorObby, Title, "cards/coming-soon", new Scene(sceneName, Build))]);
        app.TapCard(Title);
        // Possible only once the card has opened the scene and the bot exists. It keeps the bot
        // from hitting back.
        Target.slap!.Enabled = false;
        app.RunFor(3f);
        // Offers must be left open here, as the scenario takes them itself.
        return new Autopilot(app) { DeclinesOffers = false };
    }

    private static void Build(SceneObject root)
    {
        var player = PlayerRig.Template(new RigOptions { JetPack = AdsPlacement.Unset, Shoes = AdsPlacement.Unset }).Create(root.Transform);
        // Springs, jet pack and carpet lead to long drops, which would otherwise be able to end a
        // run by death.
        player.character.DisableDieByFalling();
        Bots.Template.Create(Vector3.Forward * 4f, Quaternion.Identity, root.Transform);
        // A block 2 high, centred 1 below the origin, has its top at height 0.
        root.Block(Vector3.Down, new Vector3(90f, 2f, 90f), Themes.Meadow.Ground);
        Scenery.Surround(root, Themes.Meadow, new Bounds(Vector3.Zero, new Vector3(45f, 2f, 45f)));

        // Lucky items are left out because they come from the box. The rest share the circle
        // evenly: with 8 of them, index 3 stands at 135 degrees.
        var locked = Items.All.FindAll(item => item is { isLock: true, itemLucky: false });
        foreach (var (index, item) in locked.Index())
            root.Pickup(Quaternion.Euler(0f, index * 360f / locked.Count, 0f) * Vector3.Forward * PickupRing, item.itemType);
    }
}
