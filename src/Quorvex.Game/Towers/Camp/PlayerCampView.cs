namespace Quorvex.Game.Towers.Camp;

/// <summary>The mobile base that enemies try to destroy: its hit points, its level and its two tower places.</summary>
public sealed partial class PlayerCampView : BaseView, IPlayerCamp, IAttackable
{
    private const int TopLevel = 10;

    public required HitpointsBar hitpointsBar;
    public required Node hitpointsBackground;
    public required LocalizedLabel levelLocalize;
    public required Node campUI;
    public required Node damageAnimTransform;
    public required Node upgradeFxContainer;
    public required ParticleEffect healFx;

    public List<PooledFxType> upgradeFxs = [PooledFxType.CampUpgradeFx];
    public float pointShowingTime = 0.35f;
    public float damageScalingTime = 0.06f;
    public float damageScalingAmount = 1.06f;
    public float referenceHealth = 300;
    public Vector2 minMaxSize = new(0.8f, 1.25f);
    public float animationStrength = 2;
    public float animationDuration = 0.25f;

    /// <summary>Where the bar is at the top level; it rises with the camp.</summary>
    public Vector3 endHitBarPos;
    public Vector3 campUIShipPosition;
    public Vector3 healthbarShipPosition;

    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly OnPlayerCampHealthChangeSignal healthChanged = null!;
    [Inject] private readonly OnCampDamagedSignal campDamaged = null!;
    [Inject] private readonly StartStateLoseEffectSignal startLoseEffect = null!;
    [Inject] private readonly ShowPooledFxSignal showPooledFx = null!;

    private bool isOnShip;
    private int healSoundId = -1;
    private Sequence? damageTween;
    private Tween? barPunch;

    public Signal OnCampFullHealedSignal { get; } = new();

    public Node Transform => Node;

    public float MaxHitPoints { get; private set; }

    public float CurrentHitPoints => dataManager.SaveInfo.CampHP;

    /// <summary>True from the loss of the camp until a revive or a win.</summary>
    public bool IsDead { get; private set; }

    /// <summary>Anything at all has hurt the camp since the level began.</summary>
    public bool IsAttackedAtLevel { get; private set; }

    /// <summary>The saved stage of the hit points, counted from 0.</summary>
    public CurrentCampStatsInfo? SavedStage => dataManager.SaveInfo.CampStatsInfos?.Find(stat => stat.Type == CampStatsType.HitPoints);

    /// <summary>The first state teaches the basics, and keeps the camp's extras out of the way.</summary>
    public bool IsBareInFirstState =>
        statesManager.CurrentEnemyStateNum == 0 && (config.NewTutorialArrowLogic || config.RemoveCampTowersAtFirstState);

    bool IPlayerCamp.IsDestroyed => IsDead;

    public void Init()
    {
        UpdateStats();
        UpdateCoinsText();
        HideTowerPointProps();
        ListenToPad(healTrigger);
        ListenToPad(upgradeTrigger);
        healSoundId = soundsManager.CreateUniqueSoundId(SoundType.BaseHeal, Node);
        commonOptions.CampAnimator.SetBool(commonOptions.CampAppearHash, true);
        After(Wait.Until(() => gameModel.IsGameGoing), () => healthChanged.Dispatch(CurrentHitPoints, MaxHitPoints, 0));
    }

    /// <summary>
    /// Takes the saved stage. A higher maximum adds the same amount of hit points, a lower one (after a reset) caps them, and a camp
    /// without any starts full.
    /// </summary>
    public void UpdateStats()
    {
        var stage = SavedStage?.StageNum ?? 0;
        var level = Math.Clamp(stage + 1, 1, TopLevel);
        levelLocalize.SetParameters(stage + 1);
        commonOptions.CampAnimator.SetInt(commonOptions.CampUpgradeHash, level);
        if (!isOnShip)
            hitpointsBar.Node.LocalPosition = endHitBarPos * (level - 1) / (TopLevel - 1);

        var newMax = statsHelper.GetCurrentCampStatValue(CampStatsType.HitPoints);
        var rise = MaxHitPoints < 1 ? 0 : Math.Max(0, newMax - MaxHitPoints);
        MaxHitPoints = newMax;
        if (rise > 0)
            upgradeFxs.ForEach(fx => showPooledFx.Dispatch(new ShowPooledFxModel(fx, upgradeFxContainer)));

        var hitPoints = CurrentHitPoints + rise;
        SetHitPoints(hitPoints <= float.Epsilon ? newMax : Math.Min(hitPoints, newMax), 0);
        hitpointsBackground.LocalScale = new Vector3(Scalar.Clamp(newMax / referenceHealth, minMaxSize.X, minMaxSize.Y), 1, 1);
    }

    public void ApplyDamage(float amount, Node? position, DamageSourceType sourceType, bool isLuckyShot = false) => ApplyDamage(amount);

    public void ApplyDamage(float damage)
    {
        if (IsDead || commonOptions.Player.IsDead)
            return;

        IsAttackedAtLevel = true;
        SetHitPoints(CurrentHitPoints - damage, -damage);
        PunchBar();
        UpdateCoinsText();
        campDamaged.Dispatch(Math.Max(CurrentHitPoints / MaxHitPoints, 0));

        if (CurrentHitPoints <= 0)
            ProcessLose();
        else if (!statesManager.WaterLevelInProgress)
            Flinch();
    }

    public void Heal(float added)
    {
        SetHitPoints(Math.Clamp(CurrentHitPoints + added, 0, MaxHitPoints), added);
        healFx.Play();
        if (CurrentHitPoints < MaxHitPoints)
        {
            soundsManager.PlayById(healSoundId);
            return;
        }

        OnCampFullHealedSignal.Dispatch();
        StopRepair();
    }

    public void StopRepair()
    {
        soundsManager.StopById(healSoundId);
        SetRepairing(false);
    }

    public bool IsRepairing { get; private set; }

    public void SetRepairing(bool repairing)
    {
        IsRepairing = repairing;
        commonOptions.CampAnimator.SetBool(commonOptions.CampRepairHash, repairing);
    }

    public void ProcessLevelStart()
    {
        IsAttackedAtLevel = false;
        ShowHitPointsBar();
        UpdateUpgradeButtonState();
    }

    public void ShowHitPointsBar() => hitpointsBar.Node.SetActive(true);

    public void ProcessLevelWin()
    {
        externalAttackersCount = 0;
        IsDead = false;
        hitpointsBar.Node.SetActive(false);
    }

    public void Revive()
    {
        IsDead = false;
        SetHitPoints(MaxHitPoints, 0);
    }

    /// <summary>Moves the bar and the upgrade effects on board of the ship.</summary>
    public void ChangeUIParent(Node ship)
    {
        isOnShip = true;
        campUI.Under(ship).At(campUIShipPosition).SetActive(true);
        hitpointsBar.Node.At(healthbarShipPosition).SetActive(true);
        upgradeFxContainer.Parent!.Under(ship).At(Vector3.Zero);
    }

    // The camp takes no force, effect, damage over time or trait reaction.
    void IAttackable.ApplyForce(ForceToRegdoll forceToRegdoll)
    {
    }

    void IAttackable.ApplyEffect(DamageEffectType type, float amount, float duration, float timeBetweenTicks, int effectApplierHashCode)
    {
    }

    void IAttackable.ApplyContinuosDamage(float amount, float duration, Node? position, DamageSourceType sourceType)
    {
    }

    void IAttackable.ReactOnTraitActivated(ItemTrait? trait)
    {
    }

    protected override void OnUpdate()
    {
        if (!commonOptions.CampAnimator.GetBool(commonOptions.CampAppearHash))
            HideTowerPointProps();

        WatchForDanger();
        ShowZonesNearPlayer();
    }

    private static void ListenToPad(TriggerEventsListener pad) => pad.Node.Require<TriggerEventsSender>().SetListener(pad, false);

    private void SetHitPoints(float hitPoints, float change)
    {
        dataManager.SaveBaseHealth(hitPoints);
        hitpointsBar.SetProgress(hitPoints / MaxHitPoints);
        healthChanged.Dispatch(hitPoints, MaxHitPoints, change);
        UpdateUpgradeButtonState();
    }

    private void ProcessLose()
    {
        IsDead = true;

        // A lost fight goes back to the record from before it, coins and camp alike. A camp that went in with few hit points
        // and too few coins to mend it would then lose every fight again, so a destroyed camp comes back whole.
        dataManager.SaveBaseHealth(0, overrideCombat: true);
        eventsManager.LogFailReason(FailReasonType.Camp);
        startLoseEffect.Dispatch();
    }

    // One punch, ended where it began and replayed from there on every hit: a crowd at the gate hits the camp many times a
    // second.
    private void PunchBar()
    {
        if (barPunch is null)
        {
            barPunch = hitpointsBar.Node.PunchScale(Vector3.One * animationStrength / 10, animationDuration);
            return;
        }

        barPunch.Kill(complete: true);
        barPunch.Replay();
    }

    private void Flinch()
    {
        damageTween?.Kill();
        damageTween = new Sequence()
            .Then(damageAnimTransform.TweenScale(damageScalingAmount, damageScalingTime))
            .Then(damageAnimTransform.TweenScale(1, damageScalingTime))
            .Targeting(this);
    }
}
