/*
 * Checks what a slap hits, how the floored recover, and how equipped items change the player. Each
 * test runs in a Playground, where it calls OnHit, Slap or Equip directly and then lets game time
 * pass before it looks at the outcome. The run times matter: they are chosen to fall just before
 * or after the moment when an effect ends.
 */
using Game;
using Tumbletop.Content;

namespace Tumbletop.Tests.Game;

public sealed class SlapTests
{
    /// <summary>
    /// The player looks along positive z. A bot 2 units ahead is hit, while one 1.5 behind, one 1.2
    /// higher up and one 3.5 ahead are missed.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 2f, true)]
    [InlineData(0f, 0f, -1.5f, false)]
    [InlineData(0f, 1.2f, 1f, false)]
    [InlineData(0f, 0f, 3.5f, false)]
    public void ASlapReachesOnlyWhoIsInFrontNearAndNotAbove(float x, float y, float z, bool isHit) => Playground.Run(game =>
    {
        game.Bot.Revive(new Vector3(x, y, z), Quaternion.Identity);
        game.Bot.SetEnabled(false);
        game.Me.slap!.Slap();
        game.App.RunFor(0.3f);
        Assert.Equal(isHit, game.Bot.rendererComp.skin!.isRagdoll);
    });

    [Fact]
    public void RecoveryLeavesTheDeadDown() => Playground.Run(game =>
    {
        game.Bot.slap!.OnHit(game.Me, rope: false);
        game.Me.Kill();
        game.App.RunFor(3f);
        Assert.False(game.Me.motor.Enabled);
    });

    [Fact]
    public void RecoveryLeavesTheRevivedWhereTheyWereRevived() => Playground.Run(game =>
    {
        var place = new Vector3(-5f, 0f, -5f);
        game.Bot.slap!.OnHit(game.Me, rope: false);
        game.App.RunFor(1f);
        game.Me.Kill();
        // The revival comes 1 second after the hit, so the recovery from that hit is still due.
        // The 2 seconds that follow give it time to move the player if it were not called off.
        game.Me.Revive(place, Quaternion.Identity);
        Assert.False(game.Me.rendererComp.skin!.isRagdoll);

        game.App.RunFor(2f);
        Near.Equal(place, game.Me.Transform.Position, 0.05f);
    });

    [Fact]
    public void TheFlooredGetUpEvenIfTheirAttackerIsGone() => Playground.Run(game =>
    {
        game.Bot.slap!.OnHit(game.Me, rope: true, dir: Vector3.Zero);
        // Destroying the parent takes the attacker away together with the slap component on which
        // OnHit was called.
        game.Bot.Transform.Parent!.Destroy();
        game.App.RunFor(2.6f);
        Assert.True(game.Me.motor.Enabled);
    });

    [Fact]
    public void EachHitRestartsTheArenasCredit() => Playground.Run(game =>
    {
        game.Me.slap!.OnHit(game.Bot, rope: true, dir: Vector3.Zero);
        game.App.RunFor(3f);
        game.Me.slap.OnHit(game.Bot, rope: true, dir: Vector3.Zero);
        // This is 7.9 seconds after the first hit but 4.9 after the second. The credit lasts 5
        // seconds, so it is still there only because the second hit restarted it, and 0.2 seconds
        // later it is gone.
        game.App.RunFor(4.9f);
        Assert.Same(game.Me, game.Bot.characterHit);

        game.App.RunFor(0.2f);
        Assert.Null(game.Bot.characterHit);
    }, type: MiniGameType.SlapBattle);

    [Fact]
    public void AnotherItemEndsInvisibility() => Playground.Run(game =>
    {
        game.Me.Equip(ItemType.Invisible);
        game.Me.slap!.Slap();
        game.App.RunFor(1.1f);
        Assert.Equal(0f, game.Me.rendererComp.skin!.opacity);

        game.Me.Equip(ItemType.SlapIce);
        game.App.RunFor(1.1f);
        Assert.Equal(1f, game.Me.rendererComp.skin.opacity);
    }, SceneNames.LuckyBlock);

    [Fact]
    public void ACreatureBringsItsOwnValuesAndLeavesTheCarpetBehind() => Playground.Run(game =>
    {
        var creature = Items.Of(ItemType.BrainRotOdindin);
        game.Me.Equip(ItemType.FlyCarpet);
        // The saved choice is set before the change, while the carpet is still in use, so the
        // change itself has to put the carpet away.
        DataItem.itemEquip = creature.itemType;
        Player.Instance.BecomeCreature(creature);
        game.App.RunFor(0.5f);

        var slap = game.Me.slap!;
        Assert.Equal((creature.range, creature.power, creature.timeReload), (slap.range, slap.power, slap.reloadTime));
        Assert.False(game.Me.controller.jetPackEnable || Player.Instance.gui.isOnFlyCarpet);
    });

    /// <summary>
    /// The first two times lie 200 seconds apart, on either side of the cooldown's end. A time
    /// decades later and one in another format both leave the spin free, so a bad record cannot
    /// lock it.
    /// </summary>
    [Theory]
    [InlineData("2030-01-01T11:58:20.0000000Z", false)]
    [InlineData("2030-01-01T11:55:00.0000000Z", true)]
    [InlineData("2099-01-01T00:00:00.0000000Z", true)]
    [InlineData("01.01.2030 11:58:20", true)]
    public void TheLuckyCooldownIsReadAsUniversalTimeAndIsOverWhenUnreadable(string stored, bool isFree) => Playground.Run(game =>
    {
        Preferences.SetString("BoxCooldownStart", stored);
        // The time is stored first and the scene loaded after it, so that the new player's spin
        // starts from the stored value.
        Scenes.Load(0);
        game.App.Step(2);
        Assert.Equal(isFree, Player.Instance.spin.isSpin);
    }, SceneNames.LuckyBlock);
}
