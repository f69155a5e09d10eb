namespace Kavrin;

/// <summary>A button that pushes a view.</summary>
public class UIButtonOpenView : UIButtonBase
{
    /// <summary>Raised with the view, or with null when the push was dropped.</summary>
    public event Action<View?>? eventViewOpened;

    public required AssetRef _view { private get; init; }

    protected override void Button_OnClick() => OpenView().Forget();

    protected virtual void OnViewOpened(View? view) { }

    private async Task OpenView()
    {
        var view = await ViewHelper.PushAsync(_view);
        eventViewOpened?.Invoke(view);
        OnViewOpened(view);
    }
}
