namespace Game;

/// <summary>The roulette: a strip of level cards that races past and stops on three to choose from.</summary>
public sealed class TheFloorIsLava_LevelSelection : Component
{
    /// <summary>A ring: the card that leaves on the left comes back on the right with the next level.</summary>
    private readonly List<TheFloorIsLava_LevelSelection_Item> _items = [];
    private TheFloorIsLava_LevelDeck _deck = null!;
    private float _leftX;
    private int _itemLeftIndex;
    private Tween? _tween;

    /// <summary>Raised with the level that the player chose.</summary>
    public event Action<TheFloorIsLava_LevelConfig>? eventStart;

    public required Transform _root { private get; init; }
    public required Template<TheFloorIsLava_LevelSelection_Item> _itemPrefab { private get; init; }
    public required float _itemWidth { private get; init; }
    public required float _itemSpacing { private get; init; }

    /// <summary>A card's scale where the curve gives 0, and where it gives 1.</summary>
    public Vector2 _itemScaleRange { private get; init; } = new(0.7f, 1f);

    /// <summary>Weighs a card's place across the strip, from 0 on the left to 1 on the right.</summary>
    public Func<float, float> _itemAnimationCurve { private get; init; } = place => MathF.Sin(place * MathF.PI);

    /// <summary>The number of the draw that stops in the middle.</summary>
    public int _shuffleCount { private get; init; } = 30;
    public float _shuffleDuration { private get; init; } = 3f;
    public Ease _shuffleEase { private get; init; } = Ease.OutSine;
    public Action? _eventComplete { private get; init; }

    private float Pitch => _itemWidth + _itemSpacing;

    /// <param name="configFixed">The levels that stop left of, in and right of the middle.</param>
    public void Construct(TheFloorIsLava_LevelConfig[] configs, TheFloorIsLava_LevelConfig[] configFixed)
    {
        _deck = new TheFloorIsLava_LevelDeck(configs, configFixed, firstFixedDraw: _shuffleCount - 1);
        ConstructItems();
        PlayMoveAnimation();
    }

    private void ConstructItems()
    {
        // However narrow the window, the strip is wide enough to hold both neighbours of the middle card.
        _leftX = MathF.Min(-(Get<UIRect>().Rect.Width + _itemWidth) / 2f, -1.5f * Pitch);
        for (var edge = _leftX; edge < -_leftX; edge += Pitch)
        {
            var item = _itemPrefab.Create(_root);
            item.Transform.SetLocalX(edge + _itemWidth / 2f);
            item.Construct(_deck.GetLevelConfig());
            _items.Add(item);
        }
        Move(0f);
    }

    private void PlayMoveAnimation()
    {
        var travelled = 0f;
        _tween?.Kill();
        _tween = Tween.Value(this, 0f, _leftX + _itemWidth / 2f + Pitch * _shuffleCount, _shuffleDuration, distance =>
        {
            Move(travelled - distance);
            travelled = distance;
        }).Eased(_shuffleEase).OnComplete(OfferMiddleCards);
    }

    private void Move(float delta)
    {
        foreach (var item in _items)
            item.Transform.TranslateLocalX(delta);

        // Leftmost first, so that the draws stay in order when a long frame takes several cards off the strip.
        while (_items[_itemLeftIndex] is var leaving && leaving.Transform.LocalPosition.X < _leftX)
        {
            leaving.Transform.TranslateLocalX(Pitch * _items.Count);
            leaving.Construct(_deck.GetLevelConfig());
            _itemLeftIndex = (_itemLeftIndex + 1) % _items.Count;
        }

        foreach (var item in _items)
        {
            var weight = _itemAnimationCurve(Maths.InverseLerp(_leftX, -_leftX, item.Transform.LocalPosition.X));
            item.Transform.LocalScale = new Vector3(Maths.Lerp(_itemScaleRange.X, _itemScaleRange.Y, weight));
        }
    }

    private void OfferMiddleCards()
    {
        foreach (var item in _items)
        {
            if (MathF.Abs(MathF.Round(item.Transform.LocalPosition.X / Pitch)) <= 1f)
                item.ConstructStart(Item_OnStart, isAds: false);
            else
                item.SceneObject.IsActive = false;
        }
        _eventComplete?.Invoke();
    }

    private void Item_OnStart(TheFloorIsLava_LevelConfig config)
    {
        var view = Get<View>();
        if (view.isClosing)
            return;

        view.Close();
        eventStart?.Invoke(config);
    }
}
