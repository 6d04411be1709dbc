namespace Quorvex.Game.Enemies.Damage;

/// <summary>The status effects that a hit can leave.</summary>
public enum DamageEffectType
{
    None = 0,
    Slowing = 1,
    Burning = 2,
    Poisoning = 3,
    BarbedWire = 4,
    Acceleration = 5,
    Stun = 6,
}
