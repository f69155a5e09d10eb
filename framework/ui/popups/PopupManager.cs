namespace Kavrin;

/// <summary>Makes popups, and keeps the stack of those that are open.</summary>
public static class PopupManager
{
    private static readonly List<Popup> _mainStack = [];
    private static Transform? _root;

    public static event Action<Popup>? eventPopupOpened;

    /// <summary>Raised when the top popup leaves the stack; one that leaves from further down goes quietly.</summary>
    public static event Action<Popup>? eventPopupClosed;

    /// <summary>Where popups are made: the root that was set or, failing that, the first canvas on the screen.</summary>
    public static Transform? root =>
        _root.IsAlive() ? _root : _root = Scenes.FindAll<UICanvas>().Find(static canvas => !canvas.IsInWorld)?.Transform;

    private static Popup? Top => _mainStack.Count > 0 ? _mainStack.Last() : null;

    public static void SetRoot(Transform? root) => _root = root;

    public static Popup Create(Template template)
    {
        var popup = template.Create(root).Get<Popup>();
        popup.Transform.SetAsLastSibling();
        return popup;
    }

    /// <summary>Loads a popup, which is released when it has closed.</summary>
    public static async Task<Popup> Create(AssetRef assetReference)
    {
        var instance = await assetReference.InstantiateAsync(root, CancellationToken.None);
        var popup = instance.Get<Popup>();
        popup.onCloseEnd += instance.Destroy;
        return popup;
    }

    public static void PushToStack(Popup popup)
    {
        Top?.SetEnabled(false);
        _mainStack.Add(popup);
        eventPopupOpened?.Invoke(popup);
    }

    public static void PopFromStack(Popup popup)
    {
        var wasTop = popup == Top;
        _mainStack.Remove(popup);
        if (!wasTop)
            return;

        Top?.SetEnabled(true);
        eventPopupClosed?.Invoke(popup);
    }
}
