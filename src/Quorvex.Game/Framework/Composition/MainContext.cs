namespace Quorvex.Game.Framework.Composition;

/// <summary>The composition root of the main scene. One lives for each pass through the loading scene, with all that it made.</summary>
public sealed partial class MainContext : Context
{
    private readonly OptionsRoot optionsRoot;

    public MainContext(MainContextRoot view, OptionsRoot optionsRoot)
        : base(view)
    {
        this.optionsRoot = optionsRoot;
        Instance = this;
    }

    /// <summary>The latest context, for objects that it does not create but that ask it to inject them.</summary>
    public static MainContext Instance { get; private set; } = null!;

    public void SaveAppQuitEventData() => InjectionBinder.Get<EventsManager>().SaveAppQuitEventData();

    protected override void MapBindings()
    {
        optionsRoot.BindOptions(InjectionBinder);

        InjectionBinder.BindValue(UpdateHelper.Instance);
        InjectionBinder.BindSingleton<IGameModel, GameModel>();
        foreach (var service in Managers.Concat(Pools))
            InjectionBinder.BindSingleton(service);

        BindSignals(typeof(MainContext).Assembly);
        BindMediators(typeof(MainContext).Assembly);
        BindCommands();

        InjectionBinder.AfterConstruction<DebuggerWrapper>(wrapper => wrapper.Init());
        InjectionBinder.AfterConstruction<BulletsManager>(bullets => bullets.Init());
    }

    protected override void Launch() => InjectionBinder.Get<StartSignal>().Dispatch();
}
