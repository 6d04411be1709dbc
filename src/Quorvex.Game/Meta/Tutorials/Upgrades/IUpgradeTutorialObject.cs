namespace Quorvex.Game.Meta.Tutorials.Upgrades;

/// <summary>Popup content that the second stage of the upgrade tutorial points at.</summary>
public interface IUpgradeTutorialObject
{
    /// <summary>The control that upgrades the weapon.</summary>
    UiRect TutorialMaskTarget { get; }

    /// <summary>The control that upgrades the soldier.</summary>
    UiRect PlayerTutorialMaskTarget { get; }
}
