namespace Quorvex.Game.Framework.Options;

/// <summary>
/// The objects of the main scene that many subsystems need. The containers exist from the start; the members that begin empty are
/// filled in by the area that builds the object, before the context starts.
/// </summary>
public sealed class CommonOptions : BaseOptions
{
    public const string SAVENAME = "Save";

    // Containers
    public required Node CurrenciesContainer;
    public required Node CurrencyContainersPool;
    public required Node CoinsPoolContainer;
    public required Node BulletsContainer;
    public required Node ThrowingWeaponsContainer;
    public required Node FxPoolContainer;
    public required Node UIPoolContainer;
    public required Node IndicatorsPoolContainer;
    public required Node SoundsContainer;
    public required Node EnemyEffectsSpawnContainer;
    public required Node PlayerCapsuleContainer;

    // Where flying currency lands
    public Node SoftCurrencyIcon = null!;
    public Node SoftCurrencyIconAlternativeCounter = null!;
    public Node HardCurrencyIcon = null!;
    public Node HardCurrencyIconAlternativeCounter = null!;
    public Node TicketCurrencyIcon = null!;
    public Node TicketCurrencyIconAlternativeCounter = null!;
    public Node XpIcon = null!;
    public Node XpIconAlternativeCounter = null!;
    public Node EventSoftCurrencyIcon = null!;
    public Node EventHardCurrencyIcon = null!;

    // The soldier
    public PlayerCharacterView PlayerView = null!;
    public Animator PlayerAnimator = null!;
    public Node PlayerClone = null!;
    public WeaponControllerView WeaponControllerView = null!;
    public InventoryWeaponControllerView InventoryWeaponControllerView = null!;
    public required Node ReserveSpawnPoint;
    public required Node WaterLevelSpawnPoint;

    // The camp
    public PlayerCampView PlayerCampView = null!;
    public SplineFollower CampFollower = null!;
    public Node CampBody = null!;
    public Node CampFxContainer = null!;
    public Animator CampAnimator = null!;
    public float CampScalingTime = 0.6f;

    // Cameras, switched by their nodes
    public Node PlayerVirtualCamera = null!;
    public Node PlayerVirtualFinishCamera = null!;
    public Node MenuVirtualCamera = null!;
    public Node CampVirtualCamera = null!;
    public VirtualCamera LandmarkVirtualCamera = null!;
    public Node PlayerCameraLookTarget = null!;

    /// <summary>Where the HUD's side columns lie over the world; none until the HUD is built.</summary>
    public PlayArea? PlayArea;
    public Node MenuCameraLookTarget = null!;
    public float CameraLookTargetMaxDistance = 30;

    /// <summary>Listens while the menu is open and the soldier is not there to.</summary>
    public AudioListener ReserveAudioListener = null!;

    /// <summary>Counts down to an interstitial.</summary>
    public Label InterTimerText = null!;

    // Debug overlays
    public Node? FpsCounterCanvas;
    public Node? TraitsText;
    public Node? LevelTimer;

    /// <summary>Turns an explosion's radius into the scale of its effect.</summary>
    public float ExplosionScaleDivider = 2;

    /// <summary>Set when the ship-arrival sequence starts.</summary>
    public bool IsWaterLevel;

    public bool EnableNotificationVibration = true;
    public NotificationImportance NotificationPriority = NotificationImportance.High;

    // The piggy bank's count-up
    public int MinAmountToAnimate = 50;
    public float TimeToCollectCoins = 2;

    // The parameters of the camp's animator
    public string DestroyCampHash => "base_destroy";
    public string CampAppearHash => "base_appear";
    public string CampRepairHash => "base_repair";
    public string CampUpgradeHash => "base_level";
    public string CampDangerHash => "alarm";

    public Camera MainCamera { get; set; } = null!;

    public IPlayer Player => PlayerView;

    public IPlayerCamp PlayerCamp => PlayerCampView;

    public IWeaponController WeaponController =>
        RemoteConfigOptions.Instance.EnableMenu ? InventoryWeaponControllerView : WeaponControllerView;

    public override void OnBinding(Injector injectionBinder)
    {
        MainCamera = Camera.Main!;
        base.OnBinding(injectionBinder);
    }
}
