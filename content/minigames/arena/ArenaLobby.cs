using Game;
using Kavrin;
using static Tumbletop.Content.Models;

namespace Tumbletop.Content;

/// <summary>
/// Where the slap battle begins: a round island with the ball hovering over its middle, bots milling about, and a big
/// glowing gate across from the player, which opens the map chooser.
/// </summary>
public static class ArenaLobby
{
    public const int BotCount = 9;

    private const float Radius = 16f;
    private const float SpotRadius = 9f;
    private const float GateDistance = 11.5f;
    private const float GateWidth = 5f;
    private const float SkyDepth = 30f;

    /// <summary>Where the player starts, facing the gate.</summary>
    public static Vector3 Start => new(0f, 0f, -11f);

    public static Theme Theme => Themes.Carnival;

    /// <summary>Builds the island, and answers the bots' spots and the waypoints that they wander along.</summary>
    public static (List<Transform> Spots, AIWaypoint[] Waypoints) Build(SceneObject lobby)
    {
        var floor = lobby.Child("Floor");
        floor.Drum(Vector3.Down * ArenaMap.FloorDepth / 2f, Radius, ArenaMap.FloorDepth, Theme.Ground);
        floor.Model(Shapes.Torus(Radius, 0.25f), Theme.Plain(0), Vector3.Down * 0.12f);
        floor.Model(Shapes.Cone(Radius * 0.92f, Radius * 1.6f), Theme.Wall, Vector3.Down * (ArenaMap.FloorDepth + Radius * 0.8f),
            new Vector3(180f, 0f, 0f));
        floor.Model(Shapes.Torus(1.6f, 0.12f), Theme.Plain(2), Up(0.05f)).Add(new Twirl(Vector3.Up, 40f));
        Scenery.Surround(lobby, Theme, new Bounds(Vector3.Zero, new Vector3(Radius, 2f, Radius)), SkyDepth);

        AddGate(lobby);
        lobby.Signpost(Start + new Vector3(2.2f, 0f, 1.5f), "Walk through the gate to fight!", yaw: -20f);
        foreach (var (index, prop) in Theme.Props.Take(4).Index())
        {
            var at = Quaternion.Euler(0f, 135f + index * 30f, 0f) * Vector3.Forward * (Radius - 2.5f);
            lobby.Prop(prop, at, index * 70f, 1.3f);
        }

        var spots = lobby.Child("Spots");
        List<Transform> bots = [.. Enumerable.Range(0, BotCount)
            .Select(i => spots.Child("Bot", Quaternion.Euler(0f, 20f + i * 360f / BotCount, 0f) * Vector3.Forward * SpotRadius).Transform)];
        return (bots, ArenaPaths.Lay(lobby.Child("Paths"), new Bounds(Vector3.Zero, new Vector3(Radius, 1f, Radius)), IsFloor));
    }

    /// <summary>The bots keep off the way to the gate, so that they don't stand in it or wander through it.</summary>
    private static bool IsFloor(float x, float z) =>
        float.Hypot(x, z) <= Radius - 1f && !(MathF.Abs(x) < GateWidth && z > GateDistance - 4f);

    private static void AddGate(SceneObject lobby)
    {
        var gate = lobby.Arch(new Vector3(0f, 0f, GateDistance), GateWidth, "FIGHT!");
        gate.Model(PartyModels.PortalBeam(Palette.Yellow), PieceEffects.Beam).Get<MeshRenderer>().CastsShadows = false;
        gate.Child("Sparks", Up(1.5f)).Add(PieceEffects.Motes(Palette.Yellow, radius: 1.5f, rate: 8f));
        GuidingArrow.Template.Create(gate.Transform).Transform.LocalPosition = Up(2.4f);
        gate.Zone(Up(1f), new Vector3(GateWidth - 1f, 2f, 1.4f)).Add<PlatformGateStart>();
    }
}
