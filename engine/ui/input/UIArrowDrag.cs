namespace Tumbletop.Engine;

/// <summary>Lets the arrow keys drag across its object, as the pointer does across a look pad.</summary>
public sealed class UIArrowDrag : UIKeyControl
{
    private bool _isDragging;

    /// <summary>How fast the keys drag along each axis, in inches per second.</summary>
    public Vector2 Speed { get; init; } = new(6f, 4f);

    private protected override Key? Claim => Key.Up;

    private protected override void Read(float wheel)
    {
        var direction = Direction(Key.Left, Key.Right, Key.Down, Key.Up);
        if (direction == Vector2.Zero || !HasInput())
        {
            LetGo();
            return;
        }

        var pointer = AtCenter with { Delta = direction * Speed * Screen.Dpi * Time.UnscaledDelta };
        if (!_isDragging)
        {
            _isDragging = true;
            SceneObject.SendBeginDrag(pointer);
        }
        SceneObject.SendDrag(pointer);
    }

    private protected override void LetGo()
    {
        if (!_isDragging)
            return;
        _isDragging = false;
        SceneObject.SendEndDrag(AtCenter);
    }
}
