namespace Quorvex.Game.Enemies.Looks;

/// <summary>
/// Status effects, and the damage that burning and poison deal. The menu game keeps a list of them, each with its own effect
/// and text; the classic game shows only the latest, on a timer.
/// </summary>
public partial class BaseEnemyFX
{
    private const float TimedColorTickSeconds = 0.1f;

    public Node textEffectparent = null!;
    public LocalizedLabel effectText = null!;

    /// <summary>With 0 or less, a status's text stays until the status ends.</summary>
    public float timeOfShowingEffectText = -1;

    private readonly List<DamageEffectType> damageEffectTypes = [];
    private readonly Dictionary<DamageEffectType, Signal> onStatusFxReleased = [];
    private Routine? burning;
    private BurningRoutine? burn;
    private Routine? timedColor;
    private Routine? hidingText;

    private static EnemyColoringCases CastDamageEffectTypeToEnemyColoringCases(DamageEffectType type) => type switch
    {
        DamageEffectType.Slowing => EnemyColoringCases.Slowing,
        DamageEffectType.Burning => EnemyColoringCases.Burning,
        DamageEffectType.Poisoning => EnemyColoringCases.Poisoning,
        DamageEffectType.Stun => EnemyColoringCases.Stun,
        _ => EnemyColoringCases.Default,
    };

    private static PooledFxType FxOf(DamageEffectType type) => type switch
    {
        DamageEffectType.Slowing => PooledFxType.EnemySlowingFx,
        DamageEffectType.Poisoning => PooledFxType.EnemyPoisonFx,
        DamageEffectType.Acceleration => PooledFxType.AccelerationFx,
        DamageEffectType.Stun => PooledFxType.StunnedFx,
        _ => PooledFxType.EnemyBurnFx,
    };

    private void InitStatuses()
    {
        Listen(Signals.OnEffectApplied, ProcessEffectApplied);
        Listen(Signals.OnEffectEnded, ProcessEffectEnded);
        textEffectparent.At(0, heightOfSpawnStunAndTextsVFX + VFXContainer.LocalPosition.Y, 0);
    }

    private void ResetStatuses()
    {
        damageEffectTypes.Clear();
        burning?.Stop();
        timedColor?.Stop();
        Data.CurrentEffect = DamageEffectType.None;
    }

    private void ProcessEffectApplied(ApplyEffectModel effect)
    {
        if (IsMenuGame)
            AddStatus(effect.Type);
        else if (CastDamageEffectTypeToEnemyColoringCases(effect.Type) is not EnemyColoringCases.Default and var coloring && FindColors(coloring) is not null)
            Restart(ref timedColor, ChangeColorForTime(effect.Duration, coloring));

        // Last, because the first tick lands at once and may kill.
        if (effect.Type == DamageEffectType.Burning || !IsMenuGame && effect.Type == DamageEffectType.Poisoning)
            BurningRoutine.Light(this, effect);
        else if (!IsMenuGame)
            burning?.Stop();
    }

    private void Restart(ref Routine? running, IEnumerator<Wait> steps)
    {
        running?.Stop();
        running = Run(steps);
    }

    private void AddStatus(DamageEffectType type)
    {
        if (RestingCase == EnemyColoringCases.Death)
            return;

        RestAt(CastDamageEffectTypeToEnemyColoringCases(type));
        if (damageEffectTypes.Contains(type))
            return;

        damageEffectTypes.Add(type);
        SpawnDamageEffectTypeFxIfNeed(type);
        ShowStatusText(type);
    }

    private void ProcessEffectEnded(ApplyEffectModel effect)
    {
        damageEffectTypes.Remove(effect.Type);

        // A stun that the enemy shrugged off is recorded as its current effect, but never ends. A dead enemy keeps the colour
        // of its death when its statuses run out.
        if (!IsMenuGame || Data.IsDead || effect.Type != Data.CurrentEffect && damageEffectTypes.Contains(Data.CurrentEffect))
            return;

        Data.CurrentEffect = damageEffectTypes.FirstOrDefault();
        textEffectparent.SetActive(false);
        ShowStatusText(Data.CurrentEffect);
        RestAt(CastDamageEffectTypeToEnemyColoringCases(Data.CurrentEffect));
    }

    private void ShowStatusText(DamageEffectType type)
    {
        if (FindColors(CastDamageEffectTypeToEnemyColoringCases(type)) is not { EffectText.Length: > 0 } colors)
            return;

        textEffectparent.SetActive(true);
        effectText.Term = colors.EffectText;
        effectText.Label.Color = colors.ColorForEffectText;
        hidingText?.Stop();
        if (timeOfShowingEffectText > 0)
            hidingText = After(Wait.Seconds(timeOfShowingEffectText), () => textEffectparent.SetActive(false));
    }

    // A pooled effect plays once; when it goes back to its pool, another is spawned for as long as the status lasts.
    private void SpawnDamageEffectTypeFxIfNeed(DamageEffectType type)
    {
        if (Data.IsDead || !damageEffectTypes.Contains(type))
            return;

        if (!onStatusFxReleased.TryGetValue(type, out var released))
        {
            onStatusFxReleased[type] = released = new Signal();
            Listen(released, () => SpawnDamageEffectTypeFxIfNeed(type));
        }

        Spawn(new SpawnDamageFxModel(
            FxOf(type), VFXContainer, effectsOnEnemyContainer, HitRadius, scaleOfSpawnVFX == 0 ? 1 : scaleOfSpawnVFX,
            OnReturnedToPoolSignal: released,
            LocalHeight: type == DamageEffectType.Stun ? heightOfSpawnStunAndTextsVFX : 0,
            NoNeedInDecreasingScale: true));
    }

    private void CheckDamageEffectFx()
    {
        if (ShowsNoEffect && !Data.IsDead
            && Data.CurrentEffect is not (DamageEffectType.None or DamageEffectType.BarbedWire or DamageEffectType.Stun))
            Spawn(new SpawnDamageFxModel(FxOf(Data.CurrentEffect), VFXContainer, VFXContainer, HitRadius));
    }

    // The colour is counted down in tenths of a second, so it lasts the status's time rounded up to a tenth.
    private IEnumerator<Wait> ChangeColorForTime(float seconds, EnemyColoringCases coloring)
    {
        if (RestingCase != EnemyColoringCases.Death)
            RestAt(coloring);

        for (; seconds > 0; seconds -= TimedColorTickSeconds)
            yield return Wait.Seconds(TimedColorTickSeconds);

        // A body keeps the colour of its death: only a reset paints it as new.
        if (RestingCase != EnemyColoringCases.Death)
            RestAt(EnemyColoringCases.Default);
    }

    /// <summary>
    /// The ticks of damage of a burn or poisoning. An enemy keeps one and reruns it for each new one: a crowd under fire is set
    /// alight many times a second.
    /// </summary>
    private sealed class BurningRoutine(BaseEnemyFX owner) : IEnumerator<Wait>
    {
        private ApplyEffectModel effect;
        private float damage;
        private float elapsed;
        private bool begun;

        public Wait Current { get; private set; }

        object System.Collections.IEnumerator.Current => Current;

        public static void Light(BaseEnemyFX owner, ApplyEffectModel effect)
        {
            var burn = owner.burn ??= new BurningRoutine(owner);
            burn.effect = effect;
            owner.burning = owner.burning is null ? owner.Run(burn) : owner.Rerun(owner.burning);
        }

        public bool MoveNext()
        {
            if (!begun)
                Begin();
            else
                elapsed += effect.TimeBetweenTicks;

            if (elapsed < effect.Duration)
            {
                // Taken before the tick, which may light a new burn on this enemy and so change the one being stepped.
                var wait = Wait.Seconds(effect.TimeBetweenTicks);
                owner.Controller.ApplyDamage(damage, owner.VFXContainer, DamageSourceType.Tower);
                Current = wait;
                return true;
            }

            if (IsMenuGame)
                owner.Signals.OnEffectEnded.Dispatch(effect);
            else
                owner.Data.CurrentEffect = DamageEffectType.None;
            return false;
        }

        public void Reset() => begun = false;

        public void Dispose()
        {
        }

        private void Begin()
        {
            begun = true;
            elapsed = 0;

            // The last hit effect may have gone back to its pool and be playing on another enemy by now.
            if (owner.damageFxRef?.Transform.Parent == owner.VFXContainer)
                owner.damageFxRef.StopAndReleaseToPool();

            damage = IsMenuGame
                ? Manager.TraitsManager.GetSettingsOfActiveTraitsByType<BurnEffectivenessTrait>(effect.Amount, owner.DistanceToPlayer)
                : effect.Amount;
        }
    }
}
