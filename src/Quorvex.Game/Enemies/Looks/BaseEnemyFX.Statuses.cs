namespace Quorvex.Game.Enemies.Looks;

/// <summary>
/// Status effects, and the damage that burning and poison deal. The menu game keeps a list of them, each with its own effect
/// and text; the classic game shows only the latest, on a timer.
/// </summary>
public partial class BaseEnemyFX
{
    public Node textEffectparent = null!;
    public LocalizedLabel effectText = null!;

    /// <summary>With 0 or less, a status's text stays until the status ends.</summary>
    public float timeOfShowingEffectText = -1;

    private readonly List<DamageEffectType> damageEffectTypes = [];
    private readonly Dictionary<DamageEffectType, Signal> onStatusFxReleased = [];
    private Routine? burning;
    private Routine? timedColor;
    private Routine? hidingText;

    private static EnemyColoringCases ColoringOf(DamageEffectType type) => type switch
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
        else if (ColoringOf(effect.Type) is not EnemyColoringCases.Default and var coloring && FindColors(coloring) is not null)
            Restart(ref timedColor, ChangeColorForTime(effect.Duration, coloring));

        // Last, because the first tick lands at once and may kill.
        if (effect.Type == DamageEffectType.Burning || !IsMenuGame && effect.Type == DamageEffectType.Poisoning)
            Restart(ref burning, BurningRoutine(effect));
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

        RestAt(ColoringOf(type));
        if (damageEffectTypes.Contains(type))
            return;

        damageEffectTypes.Add(type);
        SpawnStatusFx(type);
        ShowStatusText(type);
    }

    private void ProcessEffectEnded(ApplyEffectModel effect)
    {
        damageEffectTypes.Remove(effect.Type);

        // A stun that the enemy shrugged off is recorded as its current effect, but never ends.
        if (!IsMenuGame || Data.IsDead || effect.Type != Data.CurrentEffect && damageEffectTypes.Contains(Data.CurrentEffect))
            return;

        Data.CurrentEffect = damageEffectTypes.FirstOrDefault();
        textEffectparent.SetActive(false);
        ShowStatusText(Data.CurrentEffect);
        RestAt(ColoringOf(Data.CurrentEffect));
    }

    private void ShowStatusText(DamageEffectType type)
    {
        if (FindColors(ColoringOf(type)) is not { EffectText.Length: > 0 } colors)
            return;

        textEffectparent.SetActive(true);
        effectText.Term = colors.EffectText;
        effectText.Label.Color = colors.ColorForEffectText;
        hidingText?.Stop();
        if (timeOfShowingEffectText > 0)
            hidingText = After(Wait.Seconds(timeOfShowingEffectText), () => textEffectparent.SetActive(false));
    }

    // A pooled effect plays once; when it goes back to its pool, another is spawned for as long as the status lasts.
    private void SpawnStatusFx(DamageEffectType type)
    {
        if (Data.IsDead || !damageEffectTypes.Contains(type))
            return;

        if (!onStatusFxReleased.TryGetValue(type, out var released))
        {
            onStatusFxReleased[type] = released = new Signal();
            Listen(released, () => SpawnStatusFx(type));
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

    private IEnumerator<Wait> ChangeColorForTime(float seconds, EnemyColoringCases coloring)
    {
        if (RestingCase != EnemyColoringCases.Death)
            RestAt(coloring);

        yield return Wait.Seconds(seconds);
        if (RestingCase != EnemyColoringCases.Death)
            RestAt(EnemyColoringCases.Default);
    }

    private IEnumerator<Wait> BurningRoutine(ApplyEffectModel effect)
    {
        // The last hit effect may have gone back to its pool and be playing on another enemy by now.
        if (damageFxRef?.Transform.Parent == VFXContainer)
            damageFxRef.StopAndReleaseToPool();

        var damage = IsMenuGame
            ? Manager.TraitsManager.GetSettingsOfActiveTraitsByType<BurnEffectivenessTrait>(effect.Amount, DistanceToPlayer)
            : effect.Amount;
        for (var elapsed = 0f; elapsed < effect.Duration; elapsed += effect.TimeBetweenTicks)
        {
            Controller.ApplyDamage(damage, VFXContainer, DamageSourceType.Tower);
            yield return Wait.Seconds(effect.TimeBetweenTicks);
        }

        if (IsMenuGame)
            Signals.OnEffectEnded.Dispatch(effect);
        else
            Data.CurrentEffect = DamageEffectType.None;
    }
}
