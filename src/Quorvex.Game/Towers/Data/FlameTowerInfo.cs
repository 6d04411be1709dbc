namespace Quorvex.Game.Towers.Data;

/// <summary>The description of a tower that sets enemies on fire.</summary>
public sealed class FlameTowerInfo : TowerInfo
{
    public float BurningDuration;
    public float FlameDamage;
    public float DamageRangeAngles;
}
