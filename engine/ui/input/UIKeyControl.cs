namespace Tumbletop.Engine;

/// <summary>
/// A control that the keyboard or the wheel works too, but only while a pointer could reach it. Of several that want the
/// same input, the topmost gets it.
/// </summary>
public abstract class UIKeyControl : UIElement
{
    private static readonly List<UIKeyControl> s_active = [];
    private static readonly List<UIKeyControl> s_reading = [];

    private protected UIKeyControl()
    {
    }

    /// <summary>The key that stands for the control's input when it competes with others; none for the wheel.</summary>
    private protected abstract Key? Claim { get; }

    private protected PointerEvent AtCenter => new(UIRect.WorldRect.Center);

    /// <param name="wheel">The notches that nothing under the pointer took.</param>
    internal static void ReadAll(float wheel)
    {
        s_reading.AddRange(s_active);
        foreach (var control in s_reading)
        {
            if (control.IsActiveAndEnabled)
                control.Read(wheel);
        }
        s_reading.Clear();
    }

    protected sealed override void OnEnable() => s_active.Add(this);

    protected sealed override void OnDisable()
    {
        s_active.Remove(this);
        LetGo();
    }

    /// <summary>The direction that four held keys point in, of length 1 or 0.</summary>
    private protected static Vector2 Direction(Key left, Key right, Key down, Key up) =>
        new Vector2(Held(right) - Held(left), Held(up) - Held(down)).Normalized();

    private protected abstract void Read(float wheel);

    private protected virtual void LetGo() { }

    private protected bool HasInput()
    {
        var depth = UIReach.DepthOf(this);
        foreach (var rival in s_active)
        {
            if (rival != this && rival.Claim == Claim && UIReach.DepthOf(rival) > depth)
                return false;
        }
        return depth >= 0;
    }

    private static int Held(Key key) => Input.IsHeld(key) ? 1 : 0;
}
