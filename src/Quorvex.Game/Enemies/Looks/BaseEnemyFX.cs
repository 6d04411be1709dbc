/*
 * Turns an enemy's signals into visible effects under VFXContainer and takes them off again
 * between lives. InitComponentData subscribes the handlers; hits, traits and detection build a
 * SpawnDamageFxModel and send it through one shared signal. Where repeats must be held back, the
 * new effect is reported on a private signal, whose handler sets the earliest time for the next
 * one. Death settles the colour and removes the effects of statuses, while ProcessReset also
 * empties VFXContainer. Subclasses override the damage and death handlers to add to them or delay
 * them.
 */
namespace Quorvex.Game.Enemies.Looks;

/// <summary>
/// Shows what happens to an enemy: the effects of its entry, of hits and of its end. Colours and statuses have files of their own.
/// </summary>
public partial class BaseEnemyFX : BaseEnemyComponent
{
    private const float DetectionRadius = 0.1f;

    /// <summary>
    /// Parent of the entry, hit, trait and extra death effects. ShowsNoEffect counts its children,
    /// so a further permanent child here would keep ordinary hit effects from appearing outside the
    /// menu game.
    /// </summary>
    public Node VFXContainer = null!;

    /// <summary>A child of <see cref="VFXContainer"/>, for the effects of statuses.</summary>
    public Node effectsOnEnemyContainer = null!;

    public Node? pointToSpawnDetectionFx;
    public List<Node> eventDecorations = [];
    public SpawnFxType spawnFxType;
    public DeathFxType extraDeathFx;
    public PooledFxType damageFx = PooledFxType.EnemyDamageFx;
    public float heightOfSpawnStunAndTextsVFX = 1;

    /// <summary>The size of status effects; 0 counts as 1.</summary>
    public float scaleOfSpawnVFX;

    public bool playDetectionFx = true;

    private IFx? damageFxRef;
    /// <summary>
    /// Starts at 0, so the first damage effect is not held back; SetDamageFx moves it on.
    /// </summary>
    private float minNextTimeOfSpawningDamagingEffect;
    private float minNextTimeOfSpawningCrit;

    public override EnemyComponentType Type => EnemyComponentType.FX;

    private Signal<IFx> OnCreatedDamageFxSignal { get; } = new();
    private Signal<IFx> OnSpawningCritFxSignal { get; } = new();

    private static bool IsMenuGame => Manager.RemoteConfigOptions.EnableMenu;
    private float HitRadius => Data.EnemyInfo.DamageHitRadius;

    // The container of status effects is always there.
    private bool ShowsNoEffect => VFXContainer.ChildCount <= 1;

    public void DisableDetectionFx() => playDetectionFx = false;

    public override void ProcessUpdate()
    {
        if (!IsMenuGame)
            CheckDamageEffectFx();
    }

    public override void ProcessReset()
    {
        ResetStatuses();
        ResetColors();
        ClearEffectsApplyingOnEnemyFxContainer(clearOnReset: true);
    }

    protected override void InitComponentData()
    {
        Listen(Signals.OnActivated, _ => PlaySpawnFx());
        Listen(Signals.OnAutokill, ProcessAutoKill);
        Listen(Signals.OnDeath, _ => ProcessDeath());
        Listen(Signals.OnDamageReceived, ProcessDamage);
        Listen(Signals.OnTraitImpact, ReactOnTraitImpact);
        Listen(Signals.OnPlayerFollowing, PlayDetectionFx);
        Listen(OnCreatedDamageFxSignal, SetDamageFx);
        Listen(OnSpawningCritFxSignal, OnCriticalFxSpawned);
        InitStatuses();

        foreach (var decoration in eventDecorations)
            decoration.SetActive(GlobalData.I.IsEventLevelActivated);
    }

    protected virtual void ProcessDamage(ApplyDamageModel hit)
    {
        ChangeColor(EnemyColoringCases.AppliedDamage, resetToDefault: true);
        // An enemy with no effect on it gets one at any hit. One that already shows some gets
        // another just in the menu game, once the last damage effect has had its play time. A hit
        // without a position is shown at VFXContainer.
        if (ShowsNoEffect || IsMenuGame && Time.Now >= minNextTimeOfSpawningDamagingEffect)
            Spawn(new SpawnDamageFxModel(damageFx, hit.DamagePosition ?? VFXContainer, VFXContainer, HitRadius,
                OnCreatedFxSignal: OnCreatedDamageFxSignal));
    }

    protected virtual void ProcessAutoKill()
    {
        // The explosion hangs under VFXContainer, which the clearing in ProcessDeath leaves alone,
        // so the enemy's end does not cut it short.
        Spawn(new SpawnDamageFxModel(PooledFxType.EnemyHitExplosionFx, VFXContainer, VFXContainer, HitRadius));
        Manager.HapticManager.Vibrate(Options.EnemyDamageVibrationType);
        ProcessDeath();
    }

    protected virtual void ProcessDeath()
    {
        // Damage over time can report the death again.
        if (RestingCase == EnemyColoringCases.Death)
            return;

        allPassedColoringTime = float.PositiveInfinity;
        RestAt(EnemyColoringCases.Death);
        damageEffectTypes.Clear();
        // False spares the hit effects under VFXContainer; the next ProcessReset takes them off.
        ClearEffectsApplyingOnEnemyFxContainer(clearOnReset: false);
        textEffectparent.SetActive(false);
        PlayExtraDeathFx();
    }

    private void PlayExtraDeathFx()
    {
        // None carries no template path, so it must not reach the loader.
        if (extraDeathFx != DeathFxType.None)
            Manager.PrefabsManager.LoadPrefab(extraDeathFx)!.Instantiate(VFXContainer);
    }

    private static void Spawn(SpawnDamageFxModel effect) => Manager.SpawnDamageFxSignal.Dispatch(effect);

    /// <summary>Takes the effects of statuses off the enemy and, for a new life, every other effect on it too.</summary>
    private void ClearEffectsApplyingOnEnemyFxContainer(bool clearOnReset)
    {
        ReleaseEffects(effectsOnEnemyContainer);
        if (clearOnReset)
            ReleaseEffects(VFXContainer);
    }

    private void ReleaseEffects(Node container)
    {
        // Runs from the last child to the first, because each SetParent below takes a child out of
        // the container, and counting upwards would then skip its neighbour.
        for (var i = container.ChildCount - 1; i >= 0; i--)
        {
            var child = container.Children[i];
            // The status container is itself a child of VFXContainer and must outlive the
            // clearing, as later statuses need it and ShowsNoEffect counts on it.
            if (child == effectsOnEnemyContainer)
                continue;

            child.SetParent(Manager.CommonOptions.FxPoolContainer);
            if (child.Get<IFx>() is { } pooled)
                pooled.StopAndReleaseToPool();
            else
                child.Destroy();
        }
    }

    // One critical-shot text at a time.
    private void OnCriticalFxSpawned(IFx fx) => minNextTimeOfSpawningCrit = Time.Now + fx.PlayTime;

    private void SetDamageFx(IFx fx)
    {
        damageFxRef = fx;
        // An effect of 0.5 seconds reported at time 10 holds the next one back until 10.5, unless
        // the enemy shows no effect at all before then.
        minNextTimeOfSpawningDamagingEffect = Time.Now + fx.PlayTime;
    }

    private void PlaySpawnFx()
    {
        // The type is checked now but read again at the end of the frame, so it must not change to
        // None in between.
        if (spawnFxType != SpawnFxType.None)
            After(Wait.EndOfFrame, () => Manager.PrefabsManager.LoadPrefab(spawnFxType)!.Instantiate(VFXContainer));
    }

    private void PlayDetectionFx()
    {
        // Comes before the check of the point, so an enemy with detection switched off needs no
        // point and logs no error.
        if (!playDetectionFx)
            return;

        if (pointToSpawnDetectionFx is null)
            Debugger.LogError("BaseEnemyFx => PlayDetectionFx -> pointToSpawnDetectionFx == null. Enemy type: " + Data.type);
        else
            Spawn(new(PooledFxType.DetectionFx, VFXContainer, VFXContainer, DetectionRadius,
                LocalHeight: pointToSpawnDetectionFx.LocalPosition.Y));
    }

    private void ReactOnTraitImpact(ItemTrait? trait)
    {
        // Outside the menu game, or while an earlier text still plays, a critical shot shows
        // nothing. An instant kill has no such wait and so passes no signal; a null trait matches
        // neither case.
        if (trait is CriticalShotTrait && IsMenuGame && Time.Now >= minNextTimeOfSpawningCrit)
            SpawnOverhead(PooledFxType.CriticalShotTextFx, OnSpawningCritFxSignal);
        else if (trait is InstantKillTrait)
            SpawnOverhead(PooledFxType.InstantKillFx, null);
    }

    private void SpawnOverhead(PooledFxType type, Signal<IFx>? onCreated) => Spawn(new SpawnDamageFxModel(
        type, VFXContainer, VFXContainer, HitRadius, OnCreatedFxSignal: onCreated, LocalHeight: heightOfSpawnStunAndTextsVFX));
}
