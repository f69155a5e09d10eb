namespace Game;

/// <summary>Taps on things in the world.</summary>
internal static class PointerPick
{
    private const float Reach = 100f;

    /// <summary>
    /// The component on whatever the primary pointer went down on in this frame, if it has one. A press that the
    /// interface took is not a tap on the world.
    /// </summary>
    public static T? Tapped<T>(LayerMask mask) where T : Component
    {
        if (!Input.WasPressed(Key.MouseLeft) || UIInput.TookPointerPress || Camera.Main is not { } camera)
            return null;

        var ray = camera.ScreenPointToRay(Input.Pointer);
        return Physics.Raycast(ray.Origin, ray.Direction, Reach, mask, out var hit, includeTriggers: true) ? hit.Collider.Find<T>() : null;
    }
}
