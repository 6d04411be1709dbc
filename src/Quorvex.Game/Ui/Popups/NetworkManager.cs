namespace Quorvex.Game.Ui.Popups;

/// <summary>Asked before anything that needs the network; tells the player when there is none.</summary>
public sealed class NetworkManager
{
    private const float NoticeSeconds = 2;

    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly CoroutineExecutor executor = null!;

    private bool isOpen;

    public bool HasNetworkConnection() => App.IsOnline;

    public void ShowNoConnectionIfNeeded()
    {
        if (!HasNetworkConnection() && !isOpen && !viewsManager.IsLoading(SceneViewType.NoConnectionPopup))
            executor.StartCoroutine(ShowNotice());
    }

    private IEnumerator<Wait> ShowNotice()
    {
        isOpen = true;
        viewsManager.ShowNotificationPopup(SceneViewType.NoConnectionPopup, true);
        yield return Wait.RealSeconds(NoticeSeconds);

        isOpen = false;
        viewsManager.RemovePopup(SceneViewType.NoConnectionPopup);
    }
}
