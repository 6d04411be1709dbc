/*
 * Picks the normal or the inventory icon from config, then keeps the button's scale and light in
 * step across a hide and a show. OnHide records whether the node was live, and OnShow reads that
 * to decide whether root must grow back. SetUnlockedButtonState stores the flag that both consult
 * before they touch the light.
 */
namespace Quorvex.Game.Player.Upgrades;

/// <summary>The HUD button that opens the upgrade screens. Its light says that an upgrade can be afforded.</summary>
public sealed class UpgradePlayerButtonView : BaseButtonView
{
    private const float ScaleSeconds = 0.5f;

    public required Node upgradeUnlockedIcon;
    public required Node normalIcon;
    public required Node inventoryIcon;
    public required Node root;

    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;

    private bool shouldShow;
    private bool isUnlocked;

    public override void Init()
    {
        base.Init();
        normalIcon.SetActive(!config.EnableMenu);
        inventoryIcon.SetActive(config.EnableMenu);
    }

    public void SetUnlockedButtonState(bool unlocked)
    {
        isUnlocked = unlocked;
        // While root is shrunk to 0 the light stays off; the flag stored above lets OnShow light
        // it later.
        upgradeUnlockedIcon.SetActive(Node.IsLive && unlocked && root.LocalScale.X > float.Epsilon);
    }

    public void ShowUnlockedIconForInventory(bool show) => upgradeUnlockedIcon.SetActive(show);

    public void ShowButton() => Node.SetActive(true);

    public void HideButton() => Node.SetActive(false);

    public void OnHide()
    {
        // Only root shrinks here and the node stays active. A node that was inactive is not
        // shrunk, so OnShow just activates it.
        shouldShow = Node.IsLive;
        if (shouldShow)
            root.TweenScale(0, ScaleSeconds).Targeting(this);

        if (isUnlocked)
            upgradeUnlockedIcon.SetActive(false);
    }

    public void OnShow()
    {
        if (statesManager.CurrentEnemyStateNum < config.UpgradeTutorialShowingStateNum)
            return;

        Node.SetActive(true);
        var iconAllowed = dataManager.SaveInfo.DoneTutorials.Contains(TutorialType.Upgrade)
            && (!config.EnableMenu || config.EnableWeaponAndPlayerUpgradePopUp);
        if (shouldShow)
            root.TweenScale(ABView.ShownScaleOf(Node), ScaleSeconds).Targeting(this);

        if (isUnlocked && iconAllowed)
            upgradeUnlockedIcon.SetActive(true);
    }
}
