namespace Quorvex.Game.Towers.Data;

/// <summary>How a tower hurts, which decides the figures shown for it.</summary>
public enum TowerDamageType
{
    Bullet,
    Flame,
    Ice,
    Acid,
}
