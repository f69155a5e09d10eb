namespace Game;

/// <summary>An item as a skin holds it, with the punching motion of the items that have a fist.</summary>
public sealed class ItemModel : MonoCached
{
    private const float SpinPerFrame = 20f;
    private const float FlyingFistTime = 0.25f;
    private const float SpringTime = 0.2f;

    /// <summary>The spring's x scale for each unit of reach.</summary>
    private const float StretchPerUnit = 6.7f;

    private Collider? _collider;
    private Tween? _twPush;
    private Tween? _twPull;
    private bool _isRotate;

    /// <summary>The copy of the fist that a gun or a wand has sent flying.</summary>
    private SceneObject? _temp;

    public required ItemConfig? itemConfig { get; init; }

    /// <summary>The spring of a spring fist.</summary>
    public Transform? _scale { private get; init; }
    public Transform? _fist { private get; init; }

    /// <summary>The end of the spring, which the fist follows.</summary>
    public Transform? _point { private get; init; }

    public float _xOrigin { get; private set; }
    public float _yOrigin { get; private set; }

    public bool isRotate { get => _isRotate; set => _isRotate = value; }

    private ItemType Type => itemConfig?.itemType ?? ItemType.None;

    public override Component Copy() => new ItemModel { itemConfig = itemConfig };

    /// <summary>Throws a punch that reaches as far as <paramref name="range"/>.</summary>
    public void Action(float range)
    {
        _collider?.Enabled = true;
        _twPull?.Kill();
        _twPush = Type switch
        {
            ItemType.MagicWand => SendFist(transformCached.Up * range),
            ItemType.ElectricGun => SendFist(-transformCached.Right * range),
            ItemType.SpringFist => Stretch(range * StretchPerUnit),
            _ => null,
        };
        _twPush?.OnComplete(Pull);
    }

    public void Pull()
    {
        _collider?.Enabled = false;
        _twPush?.Kill();
        if (Type == ItemType.SpringFist)
            _twPull = Stretch(1f);
        _temp?.Destroy();
        _temp = null;
    }

    protected override void OnStart()
    {
        if (!Type.IsPunching || _fist is null)
            return;

        _collider = _fist.Get<Collider>();
        _collider.Enabled = false;
        (_xOrigin, _yOrigin) = (_fist.LocalPosition.X, _fist.LocalPosition.Y);
        _fist.SceneObject.IsActive = Type == ItemType.SpringFist;
    }

    protected override void OnUpdate()
    {
        if (Type == ItemType.SpringFist && _point is not null)
            _fist?.Position = _point.Position;
        if (_isRotate)
            transformCached.RotateAroundZ(SpinPerFrame);
        if (Type == ItemType.SlapNormal && FactoryMiniGame.IsCurrent(SceneNames.LuckyBlock))
            KeepSizeOnShrunkBody();
    }

    protected override void OnDestroy() => _temp?.Destroy();

    private void KeepSizeOnShrunkBody()
    {
        if (FindInParents<CharacterSkin>() is { Transform.Children: [{ WorldScale.X: not 0f and var bodyScale }, ..] })
            transformCached.SetScale(1f / bodyScale);
    }

    private Tween? Stretch(float length) => _scale?.TweenScale(_scale.LocalScale with { X = length }, SpringTime).Eased(Ease.Linear);

    private Tween? SendFist(Vector3 way)
    {
        if (_fist is null)
            return null;

        _temp?.Destroy();
        _temp = _fist.SceneObject.CopyModel();
        _temp.IsActive = true;
        return _temp.Transform.TweenPosition(_fist.Position + way, FlyingFistTime).Eased(Ease.Linear);
    }
}
