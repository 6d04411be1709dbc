/*
 * Runs a routine that waits for play to begin, requests the entry offer, and then shows the event
 * popup if the event manager asks for it and no other popup is in the way.
 */
namespace Quorvex.Game.Framework.Startup;

/// <summary>Once the level is running, asks for the entry offer and, once a day, shows the special event's popup.</summary>
public sealed class CheckAnyStartMessagesToShowCommand : Command
{
    private const int FramesToSettle = 3;

    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly SpecialEventManager specialEventManager = null!;
    [Inject] private readonly CoroutineExecutor executor = null!;
    [Inject] private readonly TryShowOfferPopupSignal tryShowOfferPopup = null!;

    /// <summary>
    /// Returns at once; the executor carries the waits on over later frames.
    /// </summary>
    public override void Execute() => executor.Continue(this, ShowStartMessages());

    private IEnumerator<Wait> ShowStartMessages()
    {
        for (var frame = 0; frame < FramesToSettle; frame++)
            yield return Wait.EndOfFrame;

        // The offer is requested before the event check, so the early exit below does not skip it.
        yield return Wait.Until(() => gameModel.IsGameGoing);
        RequestEntryOffer();

        if (!specialEventManager.NeedShowSpecialEventPopupOnSessionStart())
            yield break;

        // Lets popups already in the order go first, so that the event's does not cut in.
        yield return Wait.Until(() => viewsManager.DialogPopupsOrder.Count == 0);
        // The date is recorded before the popup is shown, so it does not depend on how the popup
        // is closed.
        dataManager.SaveInfo.LastEventPopupOnStartShowingDate = DateManager.Now;
        dataManager.CheckAndSaveToFile();
        viewsManager.ShowDialogPopup(SceneViewType.SpecialEventPopup);
    }

    private void RequestEntryOffer()
    {
        // GameInitializer sets this to the loading scene on the first start, so a return from
        // another scene requests no offer.
        var previousScene = GlobalConfigHelper.PreviousSceneName;
        if (previousScene != GameInitializer.LoadingSceneName)
        {
            Debugger.Log($"CheckAnyStartMessagesToShowCommand -> back from {previousScene} in state {statesManager.CurrentEnemyStateNum}");
            return;
        }

        Debugger.Log("CheckAnyStartMessagesToShowCommand -> TryShowOfferPopupSignal");
        tryShowOfferPopup.Dispatch(new ShowOfferPopupInfo { ShowingCase = ShowingOfferPopupCase.OnGameEntered });
    }
}
