namespace Quorvex.Game.Meta.Tutorials.Popups;

/// <summary>Records the tutorial as soon as it shows, so that it never shows again.</summary>
public sealed class AvoidCollisionMediator : BaseScenePopupMediator<AvoidCollisionView>
{
    [Inject] private readonly DataManager dataManager = null!;

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        dataManager.FinishTutorial(TutorialType.AvoidCollision);
        PopupView.Show();
    }
}
