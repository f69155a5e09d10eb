/*
 * Checks which contact events reach a ContactLog and in what order. The tests build the scenery,
 * add the log, cause a change and step the app so that it is reported. They compare the whole
 * list, so a surplus event fails just as a missing one does. When the log is added decides what it
 * holds: after app.Stand, the landing on the floor is left out.
 */
using static Tumbletop.Tests.Engine.Yard;

namespace Tumbletop.Tests.Engine;

public sealed class ContactTests
{
    [Fact]
    public void StandingWalkingAndBrushingAreEachOneContact() => Fresh.Engine(app =>
    {
        var floor = Floor().SceneObject;
        floor.Name = "Floor";
        Box(new Vector3(1f, 1f, 3f), new Vector3(1f, 2f, 6f));
        var walker = Walker.Spawn(Vector3.Up * 1.5f);
        var (log, floorLog) = (walker.SceneObject.Add<ContactLog>(), floor.Add<ContactLog>());
        app.Steps(100);

        // The box's side is at x = 0.5 and ends at z = 6, so this slanted walk runs into it,
        // slides along and gets past: one touch and one release.
        walker.Move = new Vector3(0.3f, 0f, 0.9f);
        app.Steps(100);
        walker.Jump();
        app.Steps(60);

        Assert.Equal(["+Floor", "+Box", "-Box", "-Floor", "+Floor"], log.Entries);
        Assert.Equal(["+Walker", "-Walker", "+Walker"], floorLog.Entries);
        // This is the landing speed after a fall of 1.5; the floor gets the same impulse reversed.
        Near.Equal(Vector3.Up * MathF.Sqrt(2f * Walker.Gravity * 1.5f), log.FirstImpulse, 0.6f);
        Assert.Equal(-log.FirstImpulse, floorLog.FirstImpulse);
    });

    [Theory]
    [InlineData("teleport")]
    [InlineData("switch off")]
    [InlineData("destroy")]
    [InlineData("move away")]
    public void EveryWayOutOfATriggerIsReported(string way) => Fresh.Engine(app =>
    {
        Floor();
        var walker = app.Stand(Vector3.Right * 9f);
        var zone = Zone(Vector3.Up, Vector3.One);
        var log = walker.SceneObject.Add<ContactLog>();
        walker.Motor.Teleport(Vector3.Up * Skin);
        app.Steps(10);

        switch (way)
        {
            case "teleport": walker.Motor.Teleport(new Vector3(9f, Skin, 0f)); break;
            case "switch off": zone.Enabled = false; break;
            case "destroy": zone.SceneObject.DestroyNow(); break;
            default: zone.Transform.Position += Vector3.Right * 2f; break;
        }
        // One step has to be enough to report the exit, whichever way the contact ended.
        app.Steps(1);

        Assert.Equal(["in Box", "out Box"], log.Entries);
    });

    /// <summary>
    /// At 100 the rope moves 2 per step, from -3 to -1 to 1, and no step ends with it inside the
    /// motor, so the contact has to be found along the way.
    /// </summary>
    [Theory]
    [InlineData(true, 2f, "in Box", "out Box")]
    [InlineData(true, 100f, "in Box", "out Box")]
    [InlineData(false, 2f, "+Box")]
    public void WhatMovesIntoAMotorIsReported(bool isTrigger, float speed, params string[] expected) => Fresh.Engine(app =>
    {
        Floor();
        var log = app.Stand().SceneObject.Add<ContactLog>();
        var rope = Box(new Vector3(0f, 1f, -3f), new Vector3(6f, 0.05f, 0.05f));
        rope.IsTrigger = isTrigger;

        app.Steps((int)(6f / speed / Time.FixedDelta) + 2,
            () => rope.Transform.Position += Vector3.Forward * speed * Time.FixedDelta);

        Assert.Equal(expected, log.Entries);
    });

    [Fact]
    public void AShortTeleportPassesThroughNothingAndAMotorThatComesBackEntersAnew() => Fresh.Engine(app =>
    {
        Floor();
        Zone(new Vector3(0f, 1f, 1f), new Vector3(4f, 2f, 0.1f));
        var motor = app.Stand().Motor;
        var log = motor.SceneObject.Add<ContactLog>();
        motor.Teleport(new Vector3(0f, Skin, 2f));
        app.Steps(3);
        Assert.Empty(log.Entries);

        motor.Enabled = false;
        motor.Teleport(new Vector3(0f, 0.5f, 1f));
        app.Steps(3);
        motor.Enabled = true;
        app.Steps(3);
        // "-Box" is the floor being let go. The motor stays within the zone after the second
        // teleport, so the exit and the second entry come from switching it on and not from
        // movement.
        Assert.Equal(["-Box", "in Box", "out Box", "in Box"], log.Entries);
    });

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 0)]
    public void ATriggerReportsStaticSolidsOnlyWithABody(bool hasBody, bool layersIgnored, int reports) => Fresh.Engine(app =>
    {
        Box(Vector3.Forward * 2f, Vector3.One);
        var fist = new SceneObject("Fist") { Layer = 4 };
        fist.Child("Knuckles").Add(new SphereCollider { IsTrigger = true });
        var log = fist.Add<ContactLog>();
        // Without a body, the moving trigger does not report the static box. With one, the event
        // of the child's collider reaches the log on its parent.
        if (hasBody)
            fist.Add(new Body { IsKinematic = true });
        Physics.IgnoreLayerCollision(0, 4, layersIgnored);

        app.Steps(10, () => fist.Transform.Position += Vector3.Forward * 0.2f);

        Assert.Equal(Enumerable.Repeat("in Box", reports), log.Entries);
    });

    private static BoxCollider Zone(Vector3 center, Vector3 size)
    {
        var zone = Box(center, size);
        zone.IsTrigger = true;
        return zone;
    }
}
