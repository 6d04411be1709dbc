/*
 * The hand waits for a touch only while the new arrow logic is on and its tutorial is unfinished;
 * otherwise it is hidden at registration.
 */
namespace Quorvex.Game.Meta.Tutorials.Hand;

/// <summary>Takes the hand away for good at the first touch.</summary>
public sealed class HandTutorialMediator : BaseMediator<HandTutorialView>
{
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly OnTouchBeganSignal onTouchBeganSignal = null!;

    protected override void OnRegister()
    {
        if (config.NewTutorialArrowLogic && !dataManager.IsDone(TutorialType.HandTutorial))
            Listen(onTouchBeganSignal, ProcessTouch);
        else
            View.Hide();
    }

    private void ProcessTouch()
    {
        // Listening stops first, so further touches do not finish the tutorial again.
        StopListening();
        dataManager.FinishTutorial(TutorialType.HandTutorial);
        View.Hide();
    }
}
