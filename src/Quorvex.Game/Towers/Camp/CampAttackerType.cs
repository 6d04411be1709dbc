namespace Quorvex.Game.Towers.Camp;

/// <summary>What threatens the camp right now.</summary>
public enum CampAttackerType
{
    None,
    Enemy,
    Bullet,
    EnemyAndBullet,
}
