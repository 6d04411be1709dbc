/*
 * Passes the earned amount through two kinds of traits, adds it to the saved experience and
 * compares the player's level before and after. A changed level is logged, celebrated at the
 * player and may unlock a weapon. The update signal goes out last and on every call, level-up or
 * not, so its listeners find the new total in the save.
 */
namespace Quorvex.Game.Player.Progress;

/// <summary>Credits experience, and celebrates a new player level.</summary>
public sealed class AddPlayerXpCommand : Command<float>
{
    private const float RobotSeatHeight = 1.5f;

    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly TraitsManager traitsManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly FxPool fxPool = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly WeaponsManager weaponsManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly PlayerXpUpdatedSignal playerXpUpdated = null!;

    public override void Execute(float amount)
    {
        // Must be read before the experience is added, or the comparison below would find no
        // change.
        var levelBefore = statsHelper.GetCurrentPlayerXpLevel();
        amount = traitsManager.GetSettingsOfActiveTraitsByType<AdditionalXPTrait>(amount);
        // The traits are chained: the second kind works on the first one's result, not on the raw
        // amount.
        dataManager.SaveInfo.PlayerXp += traitsManager.GetSettingsOfActiveTraitsByType<XPIncreaserAccountTrait>(amount);

        var newLevel = statsHelper.GetCurrentPlayerXpLevel();
        if (newLevel != levelBefore)
        {
            eventsManager.LogObjectUpgrade(ObjectUpgradeType.PlayerXpLevel, ObjectUpgradeWay.None, levelBefore);
            ShowLevelUp(commonOptions.PlayerView);
            CheckIsNewWeaponUnlocked(newLevel);
        }

        playerXpUpdated.Dispatch();
    }

    private void ShowLevelUp(IPlayer player)
    {
        // Only the effect and the sound depend on a live transform; the experience and the weapon
        // check do not.
        if (!player.Transform.IsLive)
            return;

        var pool = fxPool.DefaultFxPools[PooledFxType.PlayerLevelUpFx];
        var fx = pool.Get();
        fx.Transform.SetParent(player.Transform);
        fx.Transform.LocalPosition = new Vector3(0, player.IsInRobot ? RobotSeatHeight : 0, 0);
        fx.ReleaseToPoolOnFinish(pool);
        soundsManager.PlayByType(SoundType.PlayerLevelUp);
    }

    private void CheckIsNewWeaponUnlocked(int newLevel)
    {
        if (config.EnableMenu)
            return;

        // Levels count from zero here while UnlockLevel is one higher: reaching level 3 finds a
        // weapon whose UnlockLevel is 4.
        var weapon = config.Weapons.Find(info =>
            !info.UnlockAfterState && info.UnlockLevel == newLevel + 1 && !weaponsManager.IsWeaponUnlocked(info.Id, false));
        if (weapon is null)
            return;

        weaponsManager.UnlockWeapon(weapon.Id);
        viewsManager.ShowDialogPopup(SceneViewType.NewWeaponPopup, new NewWeaponModel { WeaponInfo = weapon });
    }
}
