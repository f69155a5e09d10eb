namespace Game;

/// <summary>Starts the EasyObby scene on the saved world.</summary>
public sealed class EasyObby_Init : Component
{
    public required AssetRef _viewGUI { private get; init; }

    /// <summary>Left empty: the heads-up view keeps itself up to date, and nothing here needs it.</summary>
    public EasyObby_GUI? gui { get; }

    protected override void OnAwake()
    {
        if (EasyObby_Static.IsPastLastWorld)
            DataEasyObby.WorldIndex = 0;
        EasyObby_Static.SetWorld(DataEasyObby.WorldIndex);
    }

    protected override void OnStart()
    {
        this.OpenAsync<EasyObby_GUI>(_viewGUI).Forget();
        StaticBus<Event_EasyObby_LoadWorldStart>.Post(new(immediately: true));
    }
}
