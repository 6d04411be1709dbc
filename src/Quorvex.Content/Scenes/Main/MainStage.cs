namespace Quorvex.Content.Scenes.Main;

/// <summary>The main scene while it is being built: where each area puts its nodes and its options.</summary>
public sealed class MainStage
{
    public MainStage()
    {
        Hud = new HudSlots(Ui);
        var pools = World.AddChild("Pools");
        Common = AddOptions(new CommonOptions
        {
            CurrenciesContainer = pools.AddChild("Piles"),
            CurrencyContainersPool = pools.AddChild("Idle piles"),
            CoinsPoolContainer = pools.AddChild("Idle coins"),
            BulletsContainer = pools.AddChild("Bullets"),
            ThrowingWeaponsContainer = pools.AddChild("Thrown weapons"),
            FxPoolContainer = pools.AddChild("Effects"),
            UIPoolContainer = pools.AddChild("Idle UI items"),
            IndicatorsPoolContainer = Hud.Indicators,
            SoundsContainer = pools.AddChild("Sounds"),
            EnemyEffectsSpawnContainer = pools.AddChild("Enemy spawn effects"),
            PlayerCapsuleContainer = pools.AddChild("Drop capsule"),
            ReserveSpawnPoint = World.AddChild("Reserve spawn point"),
            WaterLevelSpawnPoint = World.AddChild("Water level spawn point"),
        });

        // The copy shows the version too, or the label would vanish as it takes over from the loading scene's screen.
        var loadingCanvas = LoadingScreen.Build(out var bar, out var version).Under(Always);
        version.Text = GameInitializer.VersionLabel ?? "";
        Initialize = AddOptions(new InitializeOptions { LoadingCanvas = loadingCanvas, LoadingBar = bar });
    }

    /// <summary>Alive from the moment the scene loads, before there is a context: no views here.</summary>
    public Node Always { get; } = new("Always");

    /// <summary>Everything in the world. It wakes after the start command has run, so its views find every manager ready.</summary>
    public Node World { get; } = new Node("World").Inactive();

    /// <summary>The screen canvases. They wake after the world.</summary>
    public Node Ui { get; } = new Node("UI").Inactive();

    /// <summary>Holds the option components, one to a child.</summary>
    public Node Options { get; } = new("Options");

    public HudSlots Hud { get; }

    /// <summary>The HUD's button that opens the upgrade screens, to which the tutorials lead.</summary>
    public Node? UpgradeButton { get; set; }

    /// <summary>The row of weapon slots at the bottom of the HUD, which the soldier's shot keeps what matters above.</summary>
    public Node WeaponStrip { get; set; } = null!;

    public CommonOptions Common { get; }

    public InitializeOptions Initialize { get; }

    public T AddOptions<T>(T options)
        where T : BaseOptions => Options.AddChild(typeof(T).Name).Add(options);
}
