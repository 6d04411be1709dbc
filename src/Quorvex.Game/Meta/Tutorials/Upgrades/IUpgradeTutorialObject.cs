namespace Quorvex.Game.Meta.Tutorials.Upgrades;

/// <summary>Popup content that the second stage of the upgrade tutorial points at.</summary>
public interface IUpgradeTutorialObject
{
    /// <summary>The control that upgrades the weapon.</summary>
    UiRect TutorialMaskTarget { get; }

    /// <summary>The control that upgrades the soldier.</summary>
    UiRect PlayerTutorialMaskTarget { get; }

    /// <summary>
    /// What the lesson's caption keeps off inside the popup besides <paramref name="target"/> and the arrow, such as the soldier's
    /// panel, the heading of the list, the close button and the card that holds the target. Whatever else the lesson dims, such
    /// as the cards further down the list, the caption may lie over.
    /// </summary>
    IReadOnlyList<UiRect> TutorialCaptionKeepOff(UiRect target);
}
