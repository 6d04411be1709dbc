namespace Quorvex.Game.Meta.Tutorials.Upgrades;

/// <summary>Stops the game and shows the way to the button of the soldier's and weapons' menu.</summary>
public sealed class PlayerAndWeaponUpgradeTutorialView : BaseView
{
    public required TutorialSpotlight spotlight;
    public required UiGroup upgradeButtonGroup;
    public required UiRect MaskTargetRect;

    /// <summary>The text's term under "MainUi/".</summary>
    public required string description;

    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;

    public void StartEffect()
    {
        Time.Scale = 0;
        viewsManager.IsShowingTutotorial = true;
        spotlight.Open(upgradeButtonGroup);
        spotlight.Aim(MaskTargetRect, "MainUi/" + description, world: WorldInSight.Of(commonOptions));
        spotlight.Fade(spotlight.fadingGroup, 1);
    }

    /// <summary>Leaves the game stopped; the menu resumes it when it closes.</summary>
    public void StopEffect()
    {
        spotlight.Close();
        viewsManager.IsShowingTutotorial = false;
    }
}
