namespace Quorvex.Game.Enemies.Core;

/// <summary>
/// The controller of one enemy: the face that it shows to the game, over components that talk through its signals. This file
/// holds its life from the pool and back.
/// </summary>
public partial class BaseEnemy : Component, IEnemy
{
    private const float SecondsUntilDestroyed = 1;

    public Node componentsContainer = null!;
    public bool canBreakObstacles;
    public bool ignoresObstacles;
    public bool useRandomSpawnPoint;
    /// <summary>
    /// Set on a kind that shells the camp from afar, which counts as one of the camp's attackers for as long as it is in play.
    /// Kinds that spend themselves on the camp threaten it only once they come near, which the camp sees for itself.
    /// </summary>
    public bool canAttackCamp;
    public bool canBeIgnored;
    public bool isIgnoringStun;
    public CameraShakeModel collisionCameraShakeModel = new(5, 0.5f, 0);

    /// <summary>What grows when the enemy comes as a boss.</summary>
    public Node? figure;

    public float bossScale = 1;

    private bool needToForceChangeProgressbarOnDeathIfInitedFromFake;

    // From its first appearance to its activation. A death then would be lost on the wave, which does not know the enemy yet.
    private bool isEntering;

    public EnemySignals Signals { get; } = new();
    public EnemyComponentHandler ComponentsHandler { get; } = new();
    public BaseEnemyData Data => (BaseEnemyData)ComponentsHandler.GetEnemyComponent(EnemyComponentType.Data)!;
    public BaseEnemyMover? Mover => Part<BaseEnemyMover>(EnemyComponentType.Mover);
    public Node Transform => Node;
    public Node? AttackTarget { get; set; }
    public EnemyType Type => Data.type;
    public EnemyCategory EnemyCategory => Data.enemyCategory;
    public bool IsDead => Data.IsDead;
    public bool IsInvisible => Data.IsInvisible;
    public bool IsPushingBack => Mover is { IsPushingBack: true };
    public bool IsStartGoingOnPath => Mover is { IsStartMovingAlongPath: true };
    public float DistanceToAttackTarget => Mover?.GetDistanceToTarget() ?? 0;
    public bool IgnoresObstacles => ignoresObstacles;
    public bool CanBreakObstacles => canBreakObstacles;
    public bool UseRandomSpawnPoint => useRandomSpawnPoint;
    public bool CanBeIgnored => canBeIgnored;
    public bool NeedToImpactOnWavesLogic { get; private set; }
    public bool GeneratesExtraEnemiesOnDeath { get; protected set; }
    public int NumberOfExtraGeneratedEnemiesOnDeath { get; protected set; }

    public bool IsBoss
    {
        get;
        set
        {
            field = value;
            figure?.Scaled(value ? bossScale : 1);
        }
    }

    protected static EnemiesManager Manager => EnemiesManager.Instance;

    public void Init()
    {
        ComponentsHandler.InitComponents(componentsContainer, this);
        InitEventListeners();
    }

    public void InitFromFakeEnemy(FakeEnemy fakeEnemy, bool ignoreSwat)
    {
        isEntering = true;
        needToForceChangeProgressbarOnDeathIfInitedFromFake = !ignoreSwat;
        Signals.OnInitedFromFake.Dispatch(fakeEnemy);
        UpdateUI();
    }

    public void Activate(EnemyActivateModel model)
    {
        isEntering = false;
        ProcessActivate(model);
        ReportCampAttackers(+1);
    }

    public void ActivateWithCustomEffect(CustomActivatingEffectType effectType, EnemyActivateModel model)
    {
        isEntering = true;
        Data.IsInvisible = true;

        // Its wave must not end while it is still on its way in.
        NeedToImpactOnWavesLogic = !model.DontNeedImpactOnWaveProgressBar && !model.IsIdleByDefault;
        Signals.StartCustomActivatingEffect.Dispatch(effectType, model);
    }

    public void ProcessUpdate() => ComponentsHandler.ProcessUpdate();

    public virtual void ProcessReset()
    {
        isEntering = false;
        IsBoss = false;

        // One that chased the soldier in its last life would otherwise go on counting as his hunter for the guns that guard him.
        AttackTarget = null;
        ResetConditions();
        ComponentsHandler.ProcessReset();
    }

    public void ApplyDifficultyMultipliers(IReadOnlyList<BarrackDifficultyMultiplier> multipliers) =>
        Data.ApplyDifficultyMultipliers(multipliers);

    public void OverrideMovingSpeed(float speed) => Data.OverrideSpeed(speed);

    public void MultiplyPlayerSpeedMultiplier(float multiplier) => Data.MultiplyPlayerSpeedMultiplier(multiplier);

    public void MultiplyHealth(float multiplier) => Data.MultiplyHealth(multiplier);

    public void MultiplyPlayerDamage(float multiplier)
    {
        Data.PlayerAttackDamage *= multiplier;
        Signals.ApplyStateDamageMultiplier.Dispatch(multiplier);
    }

    public void OverrideSplineOffset(float offset, bool offsetDependentSpeed) =>
        (Mover as CampEnemyMover)?.SetOffset(offset, offsetDependentSpeed);

    public void OverrideCurrenciesDrop(List<DropCurrencyInfo>? drops) => Data.OverrideCurrenciesDrop(drops);

    public void UpdateUI() => Part<BaseEnemyUI>(EnemyComponentType.UI)?.SetUpHealthbar();

    /// <summary>The clip that a crowd figure is playing and how far it has come, for the ragdoll to start from.</summary>
    public (Clip? Clip, float Phase) GetAnimTimeOfBakedAnimator() =>
        Part<BaseEnemyBakedAnimator>(EnemyComponentType.Animator)?.GetCurentAnimationInfo() ?? default;

    // The components have subscribed already, so each of them reacts before the controller does.
    protected virtual void InitEventListeners()
    {
        Signals.OnDeath.AddListener(ProcessDeath);
        Signals.OnAutokill.AddListener(ProcessAutokill);
        Signals.OnPlayerContacted.AddListener(ProcessPlayerContacted);
        Signals.OnDeathCompleted.AddListener(ProcessDeathCompleted);
        Signals.OnEffectEnded.AddListener(OnEffectEnded);
        Signals.OnCustomActivatingEffectFinished.AddListener(ProcessCustomActivatingEffectFinished);
    }

    protected virtual void ProcessActivate(EnemyActivateModel model)
    {
        if (model.WithInvis)
        {
            Data.IsInvisible = true;
            var seconds = model.OverridenInivisTime > 0 ? model.OverridenInivisTime : Data.EnemyInfo.InitInvisTime;
            After(Wait.Seconds(seconds), () => Data.IsInvisible = false);
        }

        if (model.IsPointDefender || model.ImmediatelyFollowPlayer)
            ChangeToDefenderMover(model.ImmediatelyFollowPlayer);

        if (model.IsLandmarkDefender)
            Part<BaseEnemyFX>(EnemyComponentType.FX)?.DisableDetectionFx();

        var isWaitingHunter = Type == EnemyType.SWAT && !model.IsPointDefender && Data.IsInitedFromFake;
        NeedToImpactOnWavesLogic = (!isWaitingHunter || needToForceChangeProgressbarOnDeathIfInitedFromFake)
            && !model.DontNeedImpactOnWaveProgressBar;

        Signals.OnActivated.Dispatch(model);
        Manager.ActiveEnemies.Add(this);
        if (!Manager.DataManager.SaveInfo.PresentedEnemies.Contains(Type))
            Manager.NewEnemySignal.Dispatch(new NewEnemyInfo(Type, Data.HitPoints, Data.MovingSpeed));
    }

    protected virtual void ProcessPlayerContacted()
    {
        if (IsDead || Data.PlayerAttackDamage <= 0 || Manager.Player.IsInvulnerable)
            return;

        Manager.OnPlayerAttackedSignal.Dispatch(Data.ModifyContactDamage(Data.PlayerAttackDamage), this);
        Manager.ShakeCameraSignal.Dispatch(collisionCameraShakeModel);
        Signals.OnAutokill.Dispatch();
    }

    protected virtual void ProcessDeath(DamageSourceType sourceType)
    {
        if (!IsDead)
            LeavePlay(sourceType);
    }

    protected virtual void ProcessAutokill()
    {
        if (IsDead)
            return;

        LastDamageSourceType = DamageSourceType.SelfKill;
        LeavePlay(DamageSourceType.SelfKill);
        if (IsBoss)
            Manager.BossDamagedSignal.Dispatch(CurrentHitPoints);
    }

    private T? Part<T>(EnemyComponentType role) where T : class => ComponentsHandler.GetEnemyComponent(role) as T;

    private void ProcessCustomActivatingEffectFinished(EnemyActivateModel model)
    {
        if (model.IsIdleByDefault)
        {
            ComponentsHandler.Deactivate();
            Part<BaseEnemyBakedAnimator>(EnemyComponentType.Animator)?.SetIdle();
            return;
        }

        Activate(model);
        Data.IsInvisible = false;
    }

    private void ChangeToDefenderMover(bool runsToPlayer)
    {
        if (runsToPlayer)
            Data.FollowPlayerDistance = float.MaxValue;

        Data.CanFollowPlayer = true;

        // Its own mover may be gone for good, so it is of no use to the pool.
        Data.SetUnpoolable();
        var keepsMover = runsToPlayer && (Mover is TowerDestroyerEnemyMover or JetpackEnemyMover || Type == EnemyType.GeneralEnemy);
        if (keepsMover || Mover is not { } oldMover)
            return;

        var freeMover = oldMover.Node.Add<BaseEnemyMover>();
        freeMover.Init(this);
        ComponentsHandler.Replace(freeMover);
        oldMover.DestroyNow();
    }

    // The enemy is out of its state's container before the game hears of the death: the flag and the waves count on that.
    private void LeavePlay(DamageSourceType sourceType)
    {
        Data.IsDead = true;
        stunRoutine?.Stop();
        Node.SetParent(Manager.EnemyOptions.EnemiesPool);
        Manager.ProcessEnemyDead(this, sourceType, NeedToImpactOnWavesLogic);
        ReportCampAttackers(-1);
    }

    private void ReportCampAttackers(int change)
    {
        if (canAttackCamp)
            Manager.OnCampAttackersAmountUpdateSignal.Dispatch(change);
    }

    private void ProcessDeathCompleted()
    {
        if (Data.IsPoolable)
        {
            Manager.EnemiesPool.Pools[Type].Release(this);
            return;
        }

        Node.SetActive(false);
        Node.Destroy(SecondsUntilDestroyed);
    }
}
