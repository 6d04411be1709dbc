namespace Quorvex.Game.Meta.Tutorials.Popups;

/// <summary>A one-page explanation with a button that closes it.</summary>
public abstract class TutorialPopupView : BaseScenePopupView
{
    public required Button continueButton;

    public override void Init()
    {
        continueButton.Clicked += Hide;
        base.Init();
    }
}

/// <summary>Explains, at the first touch of an enemy, that enemies hurt.</summary>
public sealed class AvoidCollisionView : TutorialPopupView
{
    [Inject] private readonly CommonOptions commonOptions = null!;

    public override void Hide()
    {
        commonOptions.Player.SetPlayerInvulnerable();
        base.Hide();
    }
}

/// <summary>Explains what tickets are for.</summary>
public sealed class TicketsTutorialPopupView : TutorialPopupView;

/// <summary>Explains the fight for a landmark.</summary>
public sealed class LandmarkTutorPopupView : TutorialPopupView;
