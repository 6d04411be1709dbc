/*
 * Shows the player's level and the experience gained within it. The mediator draws once on
 * registering and again on each experience signal, and holds no progress of its own: each time it
 * reads the saved total and the level thresholds afresh. It turns them into amounts counted from
 * the start of the level, and the view only displays what it is handed.
 */
namespace Quorvex.Game.Ui.Hud;

/// <summary>The player's experience level and his way to the next.</summary>
public sealed class PlayerXpBarView : BaseView
{
    public required Slider progressBar;
    public required Label levelNumberText;
    public required LocalizedLabel levelProgressText;
    public required Animator levelAnimator;
    public bool PlayUpgradeAnim;

    /// <summary>The bar hides and shows with the HUD.</summary>
    public bool mustListenSignal = true;

    /// <summary>Takes the experience gained in the level and the experience it needs.</summary>
    public string levelProgressTextFormat = "{0}/{1}";

    public bool hideText;

    public void PlayLevelUp() => levelAnimator.SetTrigger("levelup");

    public void SetProgress(int level, int gained, int needed)
    {
        var isLastLevel = needed < 1;
        levelNumberText.Text = $"{level}";
        // The cast keeps the fraction: 50 of 200 gives 0.25, where whole-number division would
        // give 0. With nothing needed the bar is full, and there is no division by zero.
        progressBar.Value = isLastLevel ? 1 : (float)gained / needed;
        levelProgressText.Term = isLastLevel ? "MainUi/max" : LocalizedLabel.NoTerm;
        if (!isLastLevel)
            levelProgressText.Label.Text = Localization.Fill(levelProgressTextFormat, gained, needed);
    }
}

/// <summary>Refreshes the bar, and plays the level-up animation once for each new level.</summary>
public sealed class PlayerXpBarMediator : BaseMediator<PlayerXpBarView>
{
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly StatsHelper stats = null!;
    [Inject] private readonly PlayerXpUpdatedSignal xpUpdated = null!;
    [Inject] private readonly HideUiSignal hideUi = null!;
    [Inject] private readonly ShowUiSignal showUi = null!;

    protected override void OnRegister()
    {
        Listen(xpUpdated, UpdateBar);
        // Read once, on registering, so changing the flag later neither adds nor removes these
        // listeners.
        if (View.mustListenSignal)
        {
            Listen(hideUi, () => Node.SetActive(false));
            Listen(showUi, () => Node.SetActive(true));
        }

        View.levelProgressText.Node.SetActive(!View.hideText);
        UpdateBar();
    }

    private void UpdateBar()
    {
        var level = stats.GetCurrentPlayerXpLevel() + 1;
        // Other refreshes at the same level find it already saved and stay still, and level 1
        // plays nothing.
        if (View.PlayUpgradeAnim && level > 1 && level != dataManager.SaveInfo.PreviousPlayerLevel)
        {
            dataManager.SavePreviousPlayerLevel(level);
            View.PlayLevelUp();
        }

        // With a floor of 100, a next threshold of 300 and 150 experience, the bar gets 50 of 200.
        var floor = stats.GetPreviousLevelXpValue();
        View.SetProgress(level, (int)(dataManager.SaveInfo.PlayerXp - floor), (int)(stats.GetNextPlayerLevelXpValue() - floor));
    }
}
