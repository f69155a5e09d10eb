/*
 * Entering plays one tween forward from empty to full, and leaving runs the same tween backward
 * from where it stands. Its completion raises eventConfirm.
 */
namespace Game;

/// <summary>A zone that fills while somebody stands in it, and confirms when it is full.</summary>
public sealed class ShopStandPurchase : Component, ICharacterCollidable
{
    private Tween? _tween;

    public event Action? eventConfirm;

    public required UIImage _imgConfirmProgress { private get; init; }
    public required float _confirmDuration { private get; init; }

    /// <summary>
    /// Built on first use and then reused, so leaving halfway drains from half instead of starting
    /// over.
    /// </summary>
    private Tween Fill => _tween ??= _imgConfirmProgress.TweenFill(1f, _confirmDuration).From(0f)
        .Eased(Ease.Linear).Kept().OnComplete(() => eventConfirm?.Invoke());

    public void SetEnabled(bool enabled) => SceneObject.IsActive = enabled;

    public void TriggerEnter(Character character) => Fill.PlayForward();

    public void TriggerExit(Character character) => Fill.PlayBackward();

    protected override void OnStart() => _imgConfirmProgress.FillAmount = 0f;
}
