/*
 * Creates a popup from the template on a click or a direct SpawnPopup call, then passes it to
 * event subscribers before the HandleSpawnPopup override.
 */
namespace Kavrin;

/// <summary>A button that opens a popup.</summary>
public class UIButtonOpenPopup : UIButtonBase
{
    public event Action<Popup>? eventSpawnPopup;

    public required Template _popup { private get; init; }

    public Popup SpawnPopup()
    {
        var popup = PopupManager.Create(_popup);
        eventSpawnPopup?.Invoke(popup);
        HandleSpawnPopup(popup);
        return popup;
    }

    protected override void Button_OnClick() => SpawnPopup();

    protected virtual void HandleSpawnPopup(Popup popupBehaviour) { }
}
