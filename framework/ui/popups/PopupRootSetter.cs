namespace Kavrin;

/// <summary>Makes its object the place where popups appear.</summary>
public sealed class PopupRootSetter : Component
{
    protected override void OnAwake() => PopupManager.SetRoot(Transform);
}
