using Game;
using Kavrin;

namespace Tumbletop.Content;

/// <summary>Puts the scenery round each world once the generator has settled where its stages lie.</summary>
internal sealed class ObbySurroundings : Component
{
    /// <summary>Far enough below the lowest stage that a fall has ended before it reaches the sea.</summary>
    private const float Depth = 14f;

    protected override void OnAwake() => this.Hear<Event_EasyObby_LoadWorldEnd>(_ => Surround());

    private void Surround()
    {
        var world = EasyObby.Worlds[EasyObby_Static.WorldIndex];
        var stages = Enumerable.Range(0, world.Stages.Length).Select(EasyObby_WorldStatic.GetStage);
        SceneObject.DestroyChildren();
        Scenery.Surround(SceneObject, world.Theme, [.. stages.Select(stage => stage.Bounds.Transformed(stage.Transform.Matrix))], Depth);
    }
}
