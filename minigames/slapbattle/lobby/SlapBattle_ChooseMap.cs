/*
 * Pops the panel open with newly drawn map cards and shrinks it shut again, keeping its root
 * switched off from the start until it is shown.
 */
namespace Game;

/// <summary>The panel that offers three maps out of the scene's list.</summary>
public sealed class SlapBattle_ChooseMap : MonoCached
{
    private const int OfferedMaps = 3;
    private const float PopSeconds = 0.2f;

    public required Transform _root { private get; init; }
    public required Transform _content { private get; init; }
    public required Template<SlapBattle_ChooseMapItem> _uiMapPrefab { private get; init; }

    public void Show()
    {
        _root.SceneObject.IsActive = true;
        _root.TweenScale(1f, PopSeconds).From(0f).Eased(Ease.OutBack);
        _content.DestroyChildren();

        var maps = SlapBattle_Manager.Instance.mapConfigs;
        // Shuffling in place and then taking from the front deals no entry twice; a list of two
        // gives just two cards.
        maps.Shuffle();
        foreach (var map in maps.Take(OfferedMaps))
        {
            var card = _uiMapPrefab.Create(_content);
            card.Transform.LocalScale = Vector3.One;
            card.Init(map);
        }
    }

    /// <summary>
    /// The root goes inactive only once the shrink completes, so the animation stays visible.
    /// </summary>
    public void Hide() =>
        _root.TweenScale(0f, PopSeconds).From(1f).Eased(Ease.InBack).OnComplete(() => _root.SceneObject.IsActive = false);

    protected override void OnStart() => _root.SceneObject.IsActive = false;
}
