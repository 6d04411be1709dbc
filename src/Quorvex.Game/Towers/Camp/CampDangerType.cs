namespace Quorvex.Game.Towers.Camp;

/// <summary>How badly the camp is threatened right now.</summary>
public enum CampDangerType
{
    None,
    Danger,
    BigDanger,
}
