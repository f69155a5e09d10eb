namespace Game;

/// <summary>Starts the EasyObby scene on the saved world.</summary>
public sealed class EasyObby_Init : Component
{
    public required AssetRef _viewGUI { private get; init; }

    public EasyObby_GUI? gui { get; private set; }

    protected override void OnAwake()
    {
        if (EasyObby_Static.IsPastLastWorld)
            DataEasyObby.WorldIndex = 0;
        EasyObby_Static.SetWorld(DataEasyObby.WorldIndex);
    }

    protected override void OnStart()
    {
        this.Open<EasyObby_GUI>(_viewGUI, delay: 0f, opened => gui = opened);
        StaticBus<Event_EasyObby_LoadWorldStart>.Post(new(immediately: true));
    }
}
