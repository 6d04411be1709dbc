namespace Quorvex.Game.Meta.Missions;

/// <summary>Which items an item mission accepts.</summary>
public enum MissionEquipmentSection
{
    Equipment,
    Weapons,
    All,
}
