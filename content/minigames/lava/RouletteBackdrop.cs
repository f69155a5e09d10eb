using Game;

namespace Tumbletop.Content;

/// <summary>The volcanoes that stand behind the roulette until a level takes their place.</summary>
internal sealed class RouletteBackdrop : Component
{
    protected override void OnAwake()
    {
        Scenery.Surround(SceneObject, Themes.Volcano, new Bounds(default, Vector3.One), depth: 14f);
        this.Hear<Event_TheFloorIsLava_LevelConstructed>(_ => SceneObject.Destroy());
    }
}
