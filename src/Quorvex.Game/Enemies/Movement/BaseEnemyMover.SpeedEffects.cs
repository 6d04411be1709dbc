/*
 * Turns effect signals into one factor, SpeedMultiplier, which the mover applies to its ordinary
 * walking step. In the menu game each slow or acceleration multiplies its own factor in and
 * divides the same factor out when it ends. Accelerations time themselves in routines, while slows
 * keep a deadline that ProcessUpdate polls through ProcessSlowingIfNeededForMenuVersion. In the
 * classic game a single routine sets the factor and puts it back to 1.
 */
namespace Quorvex.Game.Enemies.Movement;

/// <summary>
/// Effects that change the pace. In the menu game they stack, and a slow's amount is a percentage; in the classic game each
/// effect replaces the one before, and its amount is the speed factor itself.
/// </summary>
public partial class BaseEnemyMover
{
    private const float AccelerationTickSeconds = 0.1f;
    private const float SlowestFactor = 0.01f;

    private readonly Dictionary<int, SlowingEffectOnMover> slowsByApplier = [];
    private readonly List<Routine> accelerations = [];
    private int accelerationEffects;
    private int activeSlowEffects;
    /// <summary>
    /// The increase that the active slows' factors were last computed with; a different value makes
    /// them all be recomputed.
    /// </summary>
    private float lastSlowIncreaseFromTraitsManager;
    private Routine? classicEffect;

    /// <summary>The product of the active speed effects.</summary>
    public float SpeedMultiplier { get; private set; } = 1;

    protected virtual void ProcessEffectApplied(ApplyEffectModel effect)
    {
        if (effect.Type is DamageEffectType.None or DamageEffectType.Burning or DamageEffectType.Poisoning)
            return;

        if (!Manager.RemoteConfigOptions.EnableMenu)
        {
            // A stopped routine never reaches its own clean-up, so a slow that is replaced by
            // another kind of effect is reported as worn off here.
            classicEffect?.Stop();
            if (effect.Type != DamageEffectType.Slowing)
                Controller.SlowWoreOff();

            classicEffect = Run(ClassicEffect(effect));
        }
        else if (effect.Type == DamageEffectType.Slowing)
        {
            ApplySlowingEffectForMenuVersion(effect);
        }
        else if (effect.Type == DamageEffectType.Acceleration)
        {
            // Finished routines are dropped here, so the list does not grow with each
            // acceleration.
            accelerations.RemoveAll(static routine => routine.IsDone);
            accelerations.Add(Run(StackedAcceleration(effect)));
        }
        else if (effect.Type == DamageEffectType.Stun)
        {
            SetActive(false);
        }
    }

    protected virtual void ProcessEffectEnded(ApplyEffectModel effect)
    {
        // Ends of slows and accelerations arrive through the same signal, but they have already
        // corrected the multiplier themselves.
        if (effect.Type == DamageEffectType.Stun)
            SetActive(true);
    }

    private static IEnumerator<Wait> AccelerationTime(float seconds)
    {
        // Waits in whole ticks, so the time is rounded up: 0.25 seconds takes three ticks, and
        // zero takes none.
        for (; seconds > 0; seconds -= AccelerationTickSeconds)
            yield return Wait.Seconds(AccelerationTickSeconds);
    }

    private IEnumerator<Wait> ClassicEffect(ApplyEffectModel effect)
    {
        var isAcceleration = effect.Type == DamageEffectType.Acceleration;
        SpeedMultiplier = effect.Amount;
        yield return isAcceleration ? Wait.For(AccelerationTime(effect.Duration)) : Wait.Seconds(effect.Duration);

        SpeedMultiplier = 1;
        if (effect.Type == DamageEffectType.Slowing)
            Controller.SlowWoreOff();

        // After a slow or a stun, a burning or poisoning that has become the current effect is
        // left in place.
        if (isAcceleration || Data.CurrentEffect is DamageEffectType.Slowing or DamageEffectType.BarbedWire or DamageEffectType.Stun)
            Data.CurrentEffect = DamageEffectType.None;
    }

    private IEnumerator<Wait> StackedAcceleration(ApplyEffectModel effect)
    {
        accelerationEffects++;
        SpeedMultiplier *= effect.Amount;
        yield return Wait.For(AccelerationTime(effect.Duration));

        SpeedMultiplier /= effect.Amount;
        // Overlapping accelerations announce one end, when the last of them runs out.
        if (--accelerationEffects == 0)
            Signals.OnEffectEnded.Dispatch(effect);
    }

    // An applier that slows the enemy again only prolongs its slow, at the strength it first had.
    private void ApplySlowingEffectForMenuVersion(ApplyEffectModel effect)
    {
        if (!slowsByApplier.TryGetValue(effect.EffectApplierHashCode, out var slow))
            slowsByApplier[effect.EffectApplierHashCode] = slow = new SlowingEffectOnMover(effect);

        // The deadline counts from now and is not added to the old one: a 3 second slow renewed
        // after 2 seconds lasts 5 in all.
        slow.TimeToStop = Time.Now + effect.Duration;
        if (slow.IsActive)
            return;

        var increase = CalculateSlowIncreaseFromTraitsManager();
        slow.IsActive = true;
        UseSlowMultiplierInfo(slow, increase);
        // Stored for the first slow only. If a later slow starts under another increase, the next
        // update still sees the difference and recomputes the older ones too.
        if (activeSlowEffects++ == 0)
            lastSlowIncreaseFromTraitsManager = increase;
    }

    private void ProcessSlowingIfNeededForMenuVersion()
    {
        if (activeSlowEffects == 0)
            return;

        // Read again on each update while a slow runs, since it is asked for by the distance to
        // the player, which changes as they move.
        var increase = CalculateSlowIncreaseFromTraitsManager();
        foreach (var slow in slowsByApplier.Values)
        {
            if (slow.IsActive && Time.Now > slow.TimeToStop)
            {
                EndSlow(slow);
            }
            else if (slow.IsActive && increase != lastSlowIncreaseFromTraitsManager)
            {
                // The old factor has to be divided out before the new one overwrites it, or it
                // would stay in the product.
                SpeedMultiplier /= slow.Factor;
                UseSlowMultiplierInfo(slow, increase);
            }
        }

        lastSlowIncreaseFromTraitsManager = increase;
    }

    private float CalculateSlowIncreaseFromTraitsManager() =>
        Manager.TraitsManager.GetSettingsOfActiveTraitsByType<SlowEffectivnessTrait>(DistanceToPlayer);

    private void UseSlowMultiplierInfo(SlowingEffectOnMover slow, float increasePercent)
    {
        // An amount of 40 with an increase of 50 gives 1 - 1.5 * 0.4 = 0.4. An amount of 80 would
        // give -0.2 and is raised to 0.01; a factor above zero keeps the enemy moving forward and
        // can be divided out again.
        slow.Factor = MathF.Max(SlowestFactor, 1 - (1 + increasePercent / 100) * slow.Effect.Amount / 100);
        SpeedMultiplier *= slow.Factor;
    }

    private void EndSlow(SlowingEffectOnMover slow)
    {
        SpeedMultiplier /= slow.Factor;
        slow.IsActive = false;
        // Only the last slow to end is announced, and its Amount then carries the speed factor
        // instead of the percentage.
        if (--activeSlowEffects == 0)
            Signals.OnEffectEnded.Dispatch(slow.Effect with { Amount = slow.Factor });
    }

    /// <summary>
    /// Factors still in force are not divided out, so SpeedMultiplier keeps their product until
    /// ProcessReset sets it to 1.
    /// </summary>
    private void ForgetSpeedEffects()
    {
        accelerations.ForEach(static routine => routine.Stop());
        accelerations.Clear();
        slowsByApplier.Clear();
        accelerationEffects = activeSlowEffects = 0;
    }

    private sealed class SlowingEffectOnMover(ApplyEffectModel effect)
    {
        public ApplyEffectModel Effect { get; } = effect;
        public float Factor { get; set; }
        public float TimeToStop { get; set; }
        public bool IsActive { get; set; }
    }
}
