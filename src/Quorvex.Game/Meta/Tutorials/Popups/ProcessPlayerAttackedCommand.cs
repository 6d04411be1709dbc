namespace Quorvex.Game.Meta.Tutorials.Popups;

/// <summary>Opens the warning about enemies when one touches the soldier for the first time.</summary>
public sealed class ProcessPlayerAttackedCommand : Command<float, IEnemy>
{
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;

    public override void Execute(float damage, IEnemy enemy)
    {
        if (!dataManager.IsDone(TutorialType.AvoidCollision))
            viewsManager.ShowDialogPopup(SceneViewType.AvoidCollisionPopup);
    }
}
