namespace Quorvex.Game.Meta.Missions;

/// <summary>What narrows the deeds that count for a mission.</summary>
public enum MissionConditionType
{
    None,
    UnlockedWeapon,
    UnlockedTower,
    SpecificDamageType,
    SpecificEnemy,
}
