/*
 * Loads view templates, opens them in a list that runs from bottom to top, and blocks or reveals
 * views as that list changes. PushAsync gives up while a load is running and PushInTurnAsync waits
 * in a queue; both then go through LoadAndOpen and Open. A view leaves the list when its close
 * starts, but the one below is revealed only when the closed view's lifetime ends.
 */
namespace Kavrin;

/// <summary>The stack of open views. Only the top one takes input, and a change of scene closes them all.</summary>
public sealed class ViewContainer : MonoSingleton<ViewContainer>
{
    /// <summary>The canvas's place in drawing order: above the HUD, below the loading screen.</summary>
    public const int SortOrder = 100;

    private readonly List<View> _views = [];
    private readonly LinkedList<Component> _waitingOwners = [];

    /// <summary>Which scene load the push in progress was made in. One left over from the last scene holds nobody up.</summary>
    private int? _pushScene;

    /// <summary>The open views, from the bottom to the top.</summary>
    public IReadOnlyList<View> views => _views;

    private bool _isTransiting => _pushScene == Scenes.LoadCount;

    /// <inheritdoc cref="ViewHelper.PushAsync"/>
    public Task<View?> PushAsync(AssetRef reference) =>
        _isTransiting ? Task.FromResult<View?>(null) : LoadAndOpen(reference, Lifetime);

    /// <inheritdoc cref="ViewHelper.PushInTurnAsync"/>
    public async Task<View> PushInTurnAsync(AssetRef reference, Component owner)
    {
        var scene = Scenes.LoadCount;
        var place = _waitingOwners.AddLast(owner);
        try
        {
            await Wait.Until(() => _waitingOwners.First == place && !_isTransiting, owner.Lifetime);
        }
        finally
        {
            // Runs on cancellation too, or a destroyed owner's place would hold up the queue. The
            // next in line still waits during this load, because LoadAndOpen sets _pushScene
            // before its first await.
            _waitingOwners.Remove(place);
        }

        var view = scene == Scenes.LoadCount ? await LoadAndOpen(reference, owner.Lifetime) : null;
        return view ?? throw new OperationCanceledException();
    }

    public View? GetTopView() => _views.Count > 0 ? _views.Last() : null;

    public void PopTopView() => _views.Pop();

    public void RevealTopView()
    {
        // Reveal replays the show animation of a view that hides on block, so an unblocked top is
        // left alone.
        if (GetTopView() is { isBlocked: true } top)
            top.Reveal();
    }

    public void BlockTopView() => GetTopView()?.Block();

    protected override void OnAwake()
    {
        base.OnAwake();
        if (FindInParents<UICanvas>() is null)
            SceneObject.Add(new UICanvas { SortOrder = SortOrder });
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Scenes.ActiveChanged += Scenes_ActiveChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Scenes.ActiveChanged -= Scenes_ActiveChanged;
    }

    private async Task<View?> LoadAndOpen(AssetRef reference, CancellationToken token)
    {
        var scene = Scenes.LoadCount;
        _pushScene = scene;
        try
        {
            var template = await reference.LoadAsync(token);
            View? view = null;
            try
            {
                return view = scene == Scenes.LoadCount ? Open(template) : null;
            }
            finally
            {
                // The view is still null if the scene changed during the load or Open threw, so
                // the asset is released at once; otherwise it is held for the view's lifetime.
                if (view is null)
                    reference.Release();
                else
                    view.Lifetime.Register(reference.Release);
            }
        }
        finally
        {
            // A push made in a newer scene may have put its own mark here, and that one must stay.
            if (_pushScene == scene)
                _pushScene = null;
        }
    }

    private View Open(Template template)
    {
        var root = template.Create(Transform);
        if (root.Find<View>() is not { } view)
        {
            root.DestroyNow();
            throw new InvalidOperationException($"The template {template.Name} has no view on its root.");
        }

        root.IsActive = false;
        // A heads-up view goes right above the last heads-up one: with one HUD under one dialog
        // that is 0 + 1 = 1, below the dialog; with none it is -1 + 1 = 0.
        var index = view.isHeadsUp ? _views.FindLastIndex(static other => other.isHeadsUp) + 1 : _views.Count;
        var below = index > 0 ? _views[index - 1] : null;
        below?.Block();
        if (view.isHeadsUp)
            root.Transform.SiblingIndex = below is null ? 0 : below.Transform.SiblingIndex + 1;
        _views.Insert(index, view);

        view.onCloseStart += () => _views.Remove(view);
        view.onCloseEnd += root.Destroy;
        // Covers a view destroyed without Close as well; after a normal close the removal finds
        // nothing.
        view.Lifetime.Register(() =>
        {
            _views.Remove(view);
            RevealTopView();
        });

        view.Open();
        // Must follow Open: for a view that hides on block, the later call cancels the earlier
        // animation.
        if (view != GetTopView())
            view.Block();
        return view;
    }

    private void Scenes_ActiveChanged(Scene? previous, Scene next)
    {
        // Popping before closing lets the loop end even if Close returns early.
        while (_views.Pop() is { } view)
            view.Close();
    }
}
