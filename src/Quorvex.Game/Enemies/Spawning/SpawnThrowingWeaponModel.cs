namespace Quorvex.Game.Enemies.Spawning;

/// <summary>A thrower's request for a grenade that leaves from the dummy in its hand.</summary>
public sealed record SpawnThrowingWeaponModel(
    Node DummyWeapon, Node Target, ThrowingWeaponType WeaponPrefab, EnemyWeaponData WeaponData, float DamageMultiplier);
