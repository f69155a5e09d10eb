namespace Game;

/// <summary>A strip with each runner's avatar at its share of the way.</summary>
public sealed class ParkourRace_GUI_Progress : Component
{
    private readonly List<ParkourRace_GUI_Progress_Item> _items = [];
    private bool _isRacing;

    /// <summary>
    /// The strip's width, read once: the strip has a size of its own rather than stretching between anchors, so it keeps
    /// it when the window is resized, the canvas scaling it as a whole.
    /// </summary>
    private float _width;

    public required UIRect _root { private get; init; }

    /// <summary>Anchored to the strip's left end.</summary>
    public required Template<ParkourRace_GUI_Progress_Item> _itemPrefab { private get; init; }

    public void Add(ParkourRace_Character runner)
    {
        var item = _itemPrefab.Create(_root.Transform);
        item.Construct(runner);
        item.rectTransform.AnchoredPosition = Vector2.Zero;
        _items.Add(item);
    }

    protected override void OnAwake() => this.Hear<Event_ParkourRace_Gameplay_Start>(_ => _isRacing = true);

    protected override void OnStart() => _width = _root.Rect.Width;

    protected override void OnUpdate()
    {
        if (!_isRacing)
            return;

        foreach (var item in _items)
        {
            if (item.character.IsAlive())
                item.rectTransform.SetAnchoredPositionX(ShareOfWay(item.character) * _width);
        }
    }

    private static float ShareOfWay(ParkourRace_Character runner)
    {
        var level = ParkourRace_Static.level;
        if (runner.checkpoint == level.Finish)
            return 1f;

        var behind = Vector3.Distance(runner.Transform.Position, level.StartLine.Transform.Position);
        var ahead = Vector3.Distance(runner.Transform.Position, level.Finish.Transform.Position);
        return Maths.InverseLerp(0f, behind + ahead, behind);
    }
}
