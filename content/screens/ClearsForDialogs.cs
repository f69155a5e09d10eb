using Kavrin;

namespace Tumbletop.Content;

/// <summary>
/// Fades a part of the heads-up display away while a dialog is up. The news near the top would otherwise read through
/// the dim, right behind the dialog's heading.
/// </summary>
internal sealed class ClearsForDialogs : Component
{
    private const float FadeSharpness = 18f;

    private UIGroup Group => field ??= Find<UIGroup>() ?? SceneObject.Add(new UIGroup { BlocksPointer = false });

    protected override void OnLateUpdate()
    {
        var target = IsDialogUp() ? 0f : 1f;
        Group.Alpha = MathF.Abs(Group.Alpha - target) < 0.01f
            ? target
            : Maths.Lerp(Group.Alpha, target, Maths.Smoothing(FadeSharpness, Time.UnscaledDelta));
    }

    private static bool IsDialogUp()
    {
        if (!ViewContainer.HasInstance)
            return false;
        var views = ViewContainer.Instance.views;
        for (var i = views.Count - 1; i >= 0; i--)
        {
            if (views[i].isDimming && !views[i].isClosing)
                return true;
        }
        return false;
    }
}
