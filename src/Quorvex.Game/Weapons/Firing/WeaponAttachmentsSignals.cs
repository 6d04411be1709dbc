namespace Quorvex.Game.Weapons.Firing;

/// <summary>The attachments whose state the weapon follows.</summary>
public enum TrackedAttachmentsByWeapon
{
    None = 0,
    InstantKillHandler = 1,
    SemiAutoHandler = 2,
}

/// <summary>The bus over which one weapon and its attachments talk.</summary>
public sealed class WeaponAttachmentsSignals
{
    /// <summary>A shot begins, before any ammunition is spent or any bullet leaves.</summary>
    public Signal<IEnemy?> OnShootCalled { get; } = new();

    public Signal OnEverySpawnBullet { get; } = new();

    public Signal<WeaponTrait> AddTrait { get; } = new();

    public Signal OnWeaponStatsUpdated { get; } = new();

    public Signal<TrackedAttachmentsByWeapon, bool> OnAttachmentStateChanged { get; } = new();

    public Signal OnReloadComplete { get; } = new();

    public Signal OnResetFiring { get; } = new();

    public Signal OnDisable { get; } = new();

    public Signal OnPreparationStarted { get; } = new();

    /// <summary>The weapon is gone; attachments let go of anything that outlives it.</summary>
    public Signal OnDestroyed { get; } = new();
}
