namespace Tumbletop.Engine;

/// <summary>Fades, disables or lets the pointer through everything on and below its object.</summary>
public sealed class UIGroup : Component
{
    /// <summary>At 0 the group is neither drawn nor in the pointer's way.</summary>
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1f;

    /// <summary>When false, the controls within get no input, but still cover what lies behind them.</summary>
    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;
}
