namespace Quorvex.Game.Player.Range;

/// <summary>
/// Keeps the soldier's ring and sphere at the range of his current weapon, which reaches farther at sea. It registers after the
/// weapon controllers, and tells the weapon the reach it has, for what it draws to show it.
/// </summary>
public sealed class AttackRangeMediator : RangeRingMediator<AttackRangeView>
{
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly PlayerOptions playerOptions = null!;
    [Inject] private readonly WeaponsManager weaponsManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly CurrentWeaponSetSignal currentWeaponSet = null!;
    [Inject] private readonly WeaponUpgradedSignal weaponUpgraded = null!;
    [Inject] private readonly WeaponStatsUpdatedSignal weaponStatsUpdated = null!;
    [Inject] private readonly CurrentReloadableWeaponReadySignal currentWeaponReady = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(currentWeaponSet, Resize);
        Listen(weaponUpgraded, Resize);
        Listen(weaponStatsUpdated, Resize);
        Listen(currentWeaponReady, Resize);

        // The sphere follows the weapon from the start, shown or not; without the menu nothing else would size it before a fight.
        Resize();
    }

    // Every fight resizes before showing, the crossing's too, which starts at sea and so with the sea's extra reach.
    protected override void OnFightBegins()
    {
        Resize();
        base.OnFightBegins();
    }

    private void Resize()
    {
        if (commonOptions.WeaponController.CurrentWeapon is not { } weapon)
            return;

        var level = config.EnableMenu
            ? dataManager.SaveInfo.SelectedInventoryWeaponInfos.Find(item => item.UniqueId == weapon.UniqueId)?.ItemLevel ?? 0
            : weaponsManager.GetUnlockedWeaponLevel(weapon.Info.Id);
        var radius = weapon.GetAttackRange(level) + (statesManager.WaterLevelInProgress ? playerOptions.SeaRangeBonus : 0);
        weapon.Reach = radius;
        View.UpdateRange(radius, new Vector3(radius / playerOptions.AttackRangeRadiusRatio));
    }
}
