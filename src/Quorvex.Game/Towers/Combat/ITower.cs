namespace Quorvex.Game.Towers.Combat;

/// <summary>A tower as the point it stands on sees it.</summary>
public interface ITower
{
    TowerInfo? Info { get; set; }

    BalanceTowerInfo BalanceInfo { get; set; }

    /// <summary>Shrinks the tower away, on an upgrade or a sale.</summary>
    void Hide();

    /// <summary>Bursts the tower into pieces.</summary>
    void DestroyTower();

    void SetCustomDamage(float damage);
}
