namespace Tumbletop.Engine;

/// <summary>A component that works within its object's rectangle.</summary>
public abstract class UIElement : Component
{
    /// <summary>The object's rectangle, which is added if there is none yet.</summary>
    public UIRect UIRect => field ??= Find<UIRect>() ?? SceneObject.Add<UIRect>();
}
