namespace Kavrin;

/// <summary>Questions about an animator's clips.</summary>
public static class ExtensionsAnimator
{
    /// <summary>The length in seconds of the controller's first clip of a name; 0 when it has none.</summary>
    public static float GetLength(this Animator animator, string clipName)
    {
        var controller = animator.Controller ?? throw new InvalidOperationException($"{animator} has no controller.");
        return controller.Clips.FirstOrDefault(clip => clip.Name == clipName)?.Length ?? 0f;
    }
}
