using Game;

namespace Tumbletop.Playtest;

/// <summary>What the autopilot means to do in this frame.</summary>
/// <param name="Direction">Where to run; zero stands still.</param>
public record struct Intent(Vector3 Direction, bool Jump = false);

/// <summary>Something that the autopilot watches out for. It sees the scene as a player does, and may change the intent.</summary>
public interface IReflex
{
    void React(Character me, Vector3 goal, ref Intent intent);
}
