namespace Quorvex.Game.Meta.Tutorials.Popups;

/// <summary>Explains tickets when the first ones arrive, once the upgrade prompt is out of the way.</summary>
public sealed class ProcessShowTicketsTutorial : Command
{
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly CoroutineExecutor coroutineExecutor = null!;

    public override void Execute()
    {
        if (!dataManager.IsDone(TutorialType.Tickets))
            coroutineExecutor.StartCoroutine(ShowWhenFree());
    }

    private IEnumerator<Wait> ShowWhenFree()
    {
        yield return Wait.While(() => viewsManager.IsShowingTutotorial);
        dataManager.FinishTutorial(TutorialType.Tickets);
        viewsManager.ShowDialogPopup(SceneViewType.TicketsTutorialPopUp);
    }
}
