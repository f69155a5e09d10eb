namespace Tumbletop.Content;

/// <summary>Makes a decoration spring up from nothing when it first appears.</summary>
public sealed class PopIn : Component
{
    private const float Duration = 0.35f;

    public float Delay { get; init; }

    protected override void OnStart()
    {
        var size = Transform.LocalScale;
        Transform.LocalScale = new Vector3(0f, 0f, size.Z);
        Transform.TweenScale(size, Duration).Eased(Ease.OutBack).After(Delay).Unscaled();
    }
}
