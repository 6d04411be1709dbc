namespace Quorvex.Game.Weapons.Bullets.Components;

/// <summary>Plays a bullet's sounds: at the shot, during the flight, on arrival and at the end, each after its own delay.</summary>
public sealed class BaseBulletSound : BaseBulletComponent
{
    public float activationSoundDelay;
    public SoundType activationSound = SoundType.None;
    public float existenceSoundDelay;
    public SoundType existenceSound = SoundType.None;
    public float targetReachedSoundDelay;
    public SoundType targetReachedSound = SoundType.None;
    public float endSoundDelay;
    public SoundType endSound = SoundType.None;

    // Stays with the bullet across pool reuse.
    private int? existenceSoundId;

    public override BulletComponentType Type => BulletComponentType.Sounds;

    public override void ProcessReset() => StopExistenceSound();

    protected override void OnActivated(SpawnBulletModel model)
    {
        PlayAfter(activationSoundDelay, activationSound);
        if (existenceSound != SoundType.None)
            Tween.Later(existenceSoundDelay, PlayExistenceSound).Targeting(this);
    }

    protected override void OnTargetReached() => PlayAfter(targetReachedSoundDelay, targetReachedSound);

    protected override void OnReleased()
    {
        StopExistenceSound();
        PlayAfter(endSoundDelay, endSound);
    }

    private void PlayAfter(float delay, SoundType sound)
    {
        if (sound != SoundType.None)
            Tween.Later(delay, () => Manager.SoundsManager.PlayByType(sound, Transform)).Targeting(this);
    }

    private void PlayExistenceSound()
    {
        // Nothing would stop the sound of a bullet that has landed meanwhile.
        if (!Controller.IsActive)
            return;

        existenceSoundId ??= Manager.SoundsManager.CreateUniqueSoundId(existenceSound, Transform);
        Manager.SoundsManager.PlayById(existenceSoundId.Value);
    }

    private void StopExistenceSound()
    {
        if (existenceSoundId is { } id)
            Manager.SoundsManager.StopById(id);
    }
}
