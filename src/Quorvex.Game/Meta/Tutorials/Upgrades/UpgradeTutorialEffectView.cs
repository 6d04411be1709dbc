namespace Quorvex.Game.Meta.Tutorials.Upgrades;

/// <summary>Leads to the upgrade button and then to one control inside the upgrade popup, with the game stopped.</summary>
public sealed class UpgradeTutorialEffectView : BaseView
{
    public required TutorialSpotlight spotlight;
    public required UiGroup upgradeButtonGroup;
    public required List<TutorialStepInfo> tutorialStepInfos;
    public required List<TutorialStepInfo> playerUpradeTutorialStepInfos;

    [Inject] private readonly ImageSaveManager imageSaveManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;

    private Routine? stageRoutine;

    /// <summary>Whether the soldier's level is taught rather than the weapon's.</summary>
    public bool IsPlayerUpgrade { get; set; }

    public List<TutorialStepInfo> TutorialStepInfos => IsPlayerUpgrade ? playerUpradeTutorialStepInfos : tutorialStepInfos;

    public void StartTutorialStage(int stage)
    {
        if (stage >= TutorialStepInfos.Count)
            return;

        stageRoutine?.Stop();
        stageRoutine = Run(ShowStage(stage));
    }

    private IEnumerator<Wait> ShowStage(int stage)
    {
        Time.Scale = 0;
        var info = TutorialStepInfos[stage];
        while (info.WaitForWeaponsLoading && !imageSaveManager.WeaponsSaved)
            yield return Wait.Frame;

        if (stage > 0)
            yield return Wait.For(spotlight.Fade(spotlight.fadingGroup, 0));

        ChangeMaskPosition(stage);
        spotlight.Fade(spotlight.fadingGroup, 1);
    }

    /// <summary>Puts the hole over the stage's target, with the stage's text.</summary>
    private void ChangeMaskPosition(int stage)
    {
        var info = TutorialStepInfos[stage];
        var target = info.ChildNum < 0 ? info.MaskTargetRect! : info.MaskTargetRect!.Node.Children[info.ChildNum].Rect;

        // The first stage lights a button of the HUD, over the fight; the later ones stand in the popup, which hides the soldier.
        var world = stage == 0 ? WorldInSight.Of(commonOptions) : null;
        spotlight.Aim(target, (IsPlayerUpgrade ? "Untranslated/" : "MainUi/") + info.Description, info.SizeOverride, info.positionOffset, info.CaptionKeepOff,
            world);
    }

    /// <summary>One stage of the mask.</summary>
    public sealed class TutorialStepInfo
    {
        /// <summary>From 0 up, the hole shows that child of the target.</summary>
        public int ChildNum = -1;

        /// <summary>Filled in at run time for the stage inside the popup.</summary>
        public UiRect? MaskTargetRect;

        public required string Description;

        /// <summary>Zero gives the hole the target's size.</summary>
        public Vector2 SizeOverride;

        public Vector3 positionOffset;

        /// <summary>
        /// Filled in at run time for the stage inside the popup: what the caption keeps off there. Given, the caption keeps off
        /// only these, the target and the arrow, and may lie over whatever else the lesson dims.
        /// </summary>
        public IReadOnlyList<UiRect>? CaptionKeepOff;

        public bool WaitForWeaponsLoading;
    }
}
