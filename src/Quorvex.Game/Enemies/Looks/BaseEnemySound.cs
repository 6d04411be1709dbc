/*
 * Plays an enemy's sounds on its body as its signals arrive. Activation plays a single sound and
 * starts the existence sound, which is addressed by an id so that it can be stopped again; death,
 * autokill and reset all stop it through StopExistenceSound. A type of None means silence
 * throughout.
 */
namespace Quorvex.Game.Enemies.Looks;

/// <summary>An enemy's sounds: its entry, its presence, its attacks and its end.</summary>
public sealed class BaseEnemySound : BaseEnemyComponent
{
    public SoundType activationSound = SoundType.None;
    public SoundType existenceSound = SoundType.None;
    public SoundType attackWithoutDyingSound = SoundType.None;
    public SoundType deathSound = SoundType.EnemyDeath;
    public SoundType autoKillSound = SoundType.EnemyExplode;
    public float attackWithoutDyingSoundDelay;

    /// <summary>
    /// Null until the first activation with an existence sound. The id is then kept through resets,
    /// so a reused enemy plays and stops the same one instead of creating another.
    /// </summary>
    private int? existenceSoundId;

    public override EnemyComponentType Type => EnemyComponentType.Sound;

    public override void ProcessReset() => StopExistenceSound();

    protected override void InitComponentData()
    {
        Listen(Signals.OnActivated, _ => ProcessActivate());
        Listen(Signals.OnAttackWithoutDying, ProcessAttackWithoutDying);
        Listen(Signals.OnDeath, _ => End(deathSound));
        Listen(Signals.OnAutokill, () => End(autoKillSound));
        Listen(Signals.OnDamageReceived, hit => CheckLuckyShot(hit.Amount));
    }

    private void ProcessActivate()
    {
        PlaySoundByType(activationSound);
        if (existenceSound == SoundType.None)
            return;

        existenceSoundId ??= Manager.SoundsManager.CreateUniqueSoundId(existenceSound, Body);
        Manager.SoundsManager.PlayById(existenceSoundId.Value);
    }

    private void ProcessAttackWithoutDying() =>
        After(Wait.Seconds(attackWithoutDyingSoundDelay), () => PlaySoundByType(attackWithoutDyingSound));

    // A lucky shot is dealt as the largest damage there is.
    private void CheckLuckyShot(float amount)
    {
        if (amount >= float.MaxValue)
            PlaySoundByType(SoundType.LuckyShot);
    }

    private void End(SoundType sound)
    {
        // The existence sound stops first, so that it does not run on under the sound of the end.
        StopExistenceSound();
        PlaySoundByType(sound);
    }

    private void StopExistenceSound()
    {
        // An enemy that never had an existence sound has no id, and there is nothing to stop.
        if (existenceSoundId is { } id)
            Manager.SoundsManager.StopById(id);
    }

    private void PlaySoundByType(SoundType sound)
    {
        if (sound != SoundType.None)
            Manager.SoundsManager.PlayByType(sound, Body);
    }
}
