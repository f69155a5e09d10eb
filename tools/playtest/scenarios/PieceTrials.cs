/*
 * Puts the player where the pieces can hurt, fool or serve them, and checks what comes of it. Each
 * run builds its own PieceYard with just the pieces it needs, then moves the player either by an
 * Autopilot or by reviving the character on a chosen spot. The state that the checks read, such as
 * Me and the pieces found in the scene, belongs to the running scene, so the yard has to be built
 * before anything is looked up. Steps within a run build on each other, as the player's place and
 * the clockwork carry over.
 */
using Game;
using Tumbletop.Content;

namespace Tumbletop.Playtest;

/// <summary>What the pieces do to a player who comes at a bad moment, guesses wrong or strays from the route.</summary>
public sealed class PieceTrials() : Scenario("pieces")
{
    private const int Attempts = 4;

    /// <summary>
    /// The name becomes part of the run's name, as in "timing-rope", and Lay adds the pieces
    /// between the pads that PieceYard puts at either end.
    /// </summary>
    private static readonly (string Name, Action<Course> Lay)[] s_rhythms =
    [
        ("sweeper", c => c.Gap(1.5f).Sweeper().Gap(1.5f).Sweeper(8f, degreesPerSecond: -70f, arms: 3).Gap(1.5f)),
        ("blocks", c => c.Swingers(3, period: 2.4f).SlidingBlocks(3, width: 5f).Gap(1.5f).Pushers(3, period: 2.4f)),
        ("rope", c => c.JumpRopeBridge().JumpRopeBridge(length: 12f, speed: 4f)),
        ("pads", c => c.ButtonBridge().ButtonGate()),
    ];

    public override IEnumerable<Run> Runs =>
    [
        .. s_rhythms.Select(rhythm => new Run($"timing-{rhythm.Name}", app => ComeAtAnyMoment(app, rhythm.Lay))),
        new("doll", DefyTheDoll),
        new("glass", GuessWrong),
        new("shoves", StandInTheWay),
        new("market", Browse),
    ];

    private static Character Me => Autopilot.Me;

    private static void ComeAtAnyMoment(Playthrough app, Action<Course> lay)
    {
        var yard = new PieceYard(app, lay);
        var pilot = new Autopilot(app);
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            PieceYard.Restart(Me);
            // Waits 0.3, 1.67, 3.04 and 4.41 seconds in turn. The yard is not rebuilt between
            // attempts, and the uneven step makes the player set out at differing moments of a
            // cycle such as the 2.4 second swing.
            app.RunFor(0.3f + attempt * 1.37f);
            app.Check(pilot.Follow(yard.Course.Route.Waypoints[0]), $"attempt {attempt} got through");
            // Keys still held from this attempt would otherwise push the player about during the
            // next one's wait.
            pilot.Controls.LetGo();
        }
    }

    private static void DefyTheDoll(Playthrough app)
    {
        _ = new PieceYard(app, c => c.DollField());
        var (doll, pilot) = (Scenes.Find<GreenRedLight>()!, new Autopilot(app));
        // The goal is 2.5 below the doll and 4 behind it, measured against its forward direction.
        // The keys are released on arrival because the first half of the trial depends on standing
        // still.
        pilot.GoTo(doll.Transform.Position + Vector3.Down * 2.5f - doll.Transform.Forward * 4f);
        pilot.Controls.LetGo();
        app.Check(Me.redLight == doll && doll.isGreen);
        app.Shot("pieces/green-light");

        // Waiting for red and then for green again spans a whole red phase, so a player in the
        // Normal state at the end has outlasted it without moving.
        app.RunUntil(() => !doll.isGreen);
        app.RunFor(1f);
        app.Shot("pieces/red-light");
        app.RunUntil(() => doll.isGreen);
        app.Check(Me.state == Character.State.Normal, "standing still under the red light is survived");

        // A fresh red phase is awaited before steering, so that the movement falls under the red
        // light and the death can be put down to it.
        app.RunUntil(() => !doll.isGreen);
        pilot.Controls.Steer(doll.Transform.Forward);
        app.RunFor(0.2f);
        app.Check(Me.state == Character.State.Die, "moving under the red light kills");
    }

    private static void GuessWrong(Playthrough app)
    {
        var yard = new PieceYard(app, c => c.GlassBridge("LR"));
        var panes = Scenes.FindAll<PlatformBreakable>();
        // The first pane found is expected to be a breakable one for the pattern "LR". IsDone ends
        // the walk as it breaks, since the player falls and can't settle on the goal.
        var pilot = new Autopilot(app) { IsDone = () => panes[0].isBroken };
        pilot.GoTo(panes[0].Transform);
        pilot.Controls.LetGo();
        app.RunFor(0.08f);
        app.Shot("pieces/glass-breaks");
        app.RunUntil(() => Me.state == Character.State.Die);

        PieceYard.Restart(Me);
        app.Step();
        // The panes are looked up anew after the restart and one step, so the last check reads
        // those now in the scene and not the list from before the fall. Two letters give two rows
        // of two panes, hence the 4.
        panes = Scenes.FindAll<PlatformBreakable>();
        app.Check(new Autopilot(app).Follow(yard.Course.Route.Waypoints[0]));
        app.Check(
            panes.Count == 4 && !panes.Exists(pane => pane.isBroken), "the bridge is whole again, and its solid panes held");
    }

    private static void StandInTheWay(Playthrough app)
    {
        _ = new PieceYard(app, c => c.Conveyor(8).Pushers(1).JumpRopeBridge().SlidingBlocks(1).Sweeper());
        var belt = Scenes.Find<PlatformConveyor>()!.Transform;
        Me.Revive(belt.Position, Quaternion.Identity);
        app.RunFor(1f);
        // The belt carries against its own forward direction, so the drift is projected onto the
        // negated vector to come out positive.
        var drift = Vector3.Dot(Autopilot.Position - belt.Position, -belt.Forward);
        app.Check(drift is > 1.5f and < 2.2f, $"a second on the belt carries about 2, not {drift}");

        var machines = Scenes.FindAll<Clockwork>().ConvertAll(machine => machine.Transform.Parent!);
        // The indices rely on the order in which FindAll returns the clockwork. The third spot
        // lies 2 behind its machine's centre, in the machine's own frame, where the others use the
        // centre itself.
        Vector3[] inTheWay = [machines[0].Position, machines[1].Position, machines[2].TransformPoint(Vector3.Back * 2f)];
        foreach (var spot in inTheWay)
        {
            // Reviving also has to end the previous death, or the wait below would be over at once
            // without the next machine having done anything.
            Me.Revive(spot, Quaternion.Identity);
            app.RunUntil(() => Me.state == Character.State.Die, timeout: 6f);
        }

        var rope = Scenes.Find<JumpRope>()!;
        Me.Revive(rope.Transform.Position + Vector3.Up * 0.1f, rope.Transform.Rotation);
        app.RunUntil(() => Me.Find<KnockDown>() is not null, timeout: 4f);

        Me.Revive(rope.Transform.TransformPoint(Vector3.Back * 7f), rope.Transform.Rotation);
        var (buttons, pilot) = (Scenes.FindAll<PlatformButtonJumpRope>(), new Autopilot(app));
        // The second button sets the rope's speed to 3 and the first to 2. Visiting them in this
        // order shows that a later press replaces the earlier speed.
        pilot.GoTo(buttons[1].Transform);
        app.Check(rope.speedCurrent == 3f);
        app.Shot("pieces/rope");
        pilot.GoTo(buttons[0].Transform);
        app.Check(rope.speedCurrent == 2f);
    }

    private static void Browse(Playthrough app)
    {
        _ = new PieceYard(app, c => PieceYard.Market(c).MusicZone().WinPlatform());
        var pilot = new Autopilot(app);
        app.Shot("pieces/market");
        app.Check(pilot.GoTo(Scenes.Find<ItemMap>()!.Transform) && DataItem.Get(ItemType.Hammer), "the offer was turned down");

        var isConfirmed = false;
        var till = Scenes.Find<ShopStandPurchase>()!;
        // Subscribed before the player walks to the till, so that a confirmation on arrival is not
        // missed.
        till.eventConfirm += () => isConfirmed = true;
        pilot.Stay(() => till.Transform.Position, () => isConfirmed, timeout: 5f);
        app.Check(isConfirmed);
        app.Shot("pieces/stall");

        pilot.GoTo(Scenes.Find<PlatformSkin>()!.Transform);
        app.Check(Me.rendererComp.skinConfig == FactoryCharacter.skins[PieceYard.SkinOnShow]);

        var zone = Scenes.Find<Mingle>()!;
        pilot.GoTo(zone.Transform);
        app.Check(zone.Get<AudioSource>() is { IsPlaying: true, Volume: 1f });
        app.Shot("pieces/music");
        // The zone's sound is at full volume while the player stands in it. Walking on to the
        // finish leaves the zone, and 0.6 seconds later the volume has to be exactly 0.
        pilot.GoTo(Scenes.Find<PlatformWin>()!.Transform.TransformPoint(Vector3.Back));
        pilot.Controls.LetGo();
        app.RunFor(0.6f);
        app.Check(zone.Get<AudioSource>().Volume == 0f);
        app.Shot("pieces/win");
    }
}
