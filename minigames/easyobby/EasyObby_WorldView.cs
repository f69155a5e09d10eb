/*
 * Creates one item for each entry of FactoryEasyObby.WorldConfigs, once, at start. The back button
 * only posts EventShowCraftObby, so closing goes through the same handler as opening.
 */
namespace Game;

/// <summary>The list of worlds on the home screen, which the EasyObby card opens.</summary>
public sealed class EasyObby_WorldView : Component
{
    public required Transform _root { private get; init; }
    public required Transform _contentRoot { private get; init; }
    public required UIButton _backBtn { private get; init; }
    public required Template<EasyObby_WorldViewItem> _itemPrefab { private get; init; }

    protected override void OnAwake() => this.Hear<EventShowCraftObby>(message => _root.SceneObject.IsActive = message.show);

    protected override void OnStart()
    {
        // The loop index becomes the item's world index, which a click stores as the world to
        // play.
        for (var i = 0; i < FactoryEasyObby.WorldConfigs.Length; i++)
            _itemPrefab.Create(_contentRoot).Construct(i);
        _backBtn.Clicked += () => StaticBus<EventShowCraftObby>.Post(new(show: false));
        _root.SceneObject.IsActive = false;
    }
}
