namespace Game;

/// <summary>A door that swings open for whoever walks into it, and shuts again after a while.</summary>
public sealed class PlatformDoor : Component, ICharacterCollidable
{
    private const float OpeningAngle = 70f;
    private const float SwingTime = 0.15f;
    private const float OpenTime = 3f;

    private float _y;
    private BoxCollider _boxCollider = null!;

    public void TriggerEnter(Character character) => SwingTo(_y - OpeningAngle).OnComplete(() =>
    {
        _boxCollider.Enabled = false;
        SwingTo(_y).After(OpenTime).OnComplete(() => _boxCollider.Enabled = true);
    });

    protected override void OnStart() => (_boxCollider, _y) = (Get<BoxCollider>(), Transform.LocalEulerAngles.Y);

    private Tween SwingTo(float yaw) => Transform.TweenLocalRotation(new Vector3(0f, yaw, 0f), SwingTime).Eased(Ease.Linear);
}
