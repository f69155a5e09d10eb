/*
 * Hashes the motion of a crowd and falling crates into a short trace, and plays the same step
 * twice in one run that must repeat. Play starts the scene, drops the crates from Rng, then feeds
 * the movers' matrices to the hash once per simulated second.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Tumbletop.Playtest;

/// <summary>One seed gives one run, to the last bit, in two processes: a jostling crowd among tumbling crates.</summary>
internal sealed class Repeatable() : Scenario("repeatable")
{
    private const int Pieces = 3_000;
    private const int Crates = 30;
    private const int Seconds = 15;

    public override IEnumerable<Run> Runs => [new("crowd", Play, Play) { MustRepeat = true }];

    private static void Play(Playthrough app)
    {
        app.Start(new AppDefinition { Scenes = [Crowd.Scene(Pieces)] });
        app.RunFor(1f);
        app.Shot("crowd");
        for (var i = 0; i < Crates; i++)
            DropCrate(new Vector3(0f, 8f, 0f) + Rng.InsideUnitSphere * 5f);

        using var trace = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // Gathered once, after the crates are dropped, so that all fifteen samples hold the same
        // parts in the same order.
        Component[] moving = [.. Scenes.FindAll<CharacterMotor>(), .. Scenes.FindAll<Body>()];
        for (var second = 0; second < Seconds; second++)
        {
            app.RunFor(1f);
            trace.AppendData(MemoryMarshal.AsBytes(Array.ConvertAll(moving, part => part.Transform.Matrix).AsSpan()));
        }
        // Twelve hex digits stand for the first 6 of the hash's 32 bytes.
        app.Report("trace", Convert.ToHexString(trace.GetCurrentHash())[..12]);
    }

    private static void DropCrate(Vector3 position)
    {
        var crate = new SceneObject("Crate") { Transform = { Position = position } };
        crate.Add<BoxCollider>();
        crate.Add(new Body { AngularVelocity = Rng.InsideUnitSphere * 3f });
    }
}
