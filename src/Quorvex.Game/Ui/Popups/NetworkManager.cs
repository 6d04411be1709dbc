namespace Quorvex.Game.Ui.Popups;

/// <summary>Asked before anything that needs the network; tells the player when there is none.</summary>
public sealed class NetworkManager
{
    private const float NoticeSeconds = 2;

    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly CoroutineExecutor executor = null!;

    private bool isOpen;

    public bool HasNetworkConnection() => App.IsOnline;

    /// <summary>True when online; offline it shows the no-connection notice and returns false, so the caller skips its action.</summary>
    public bool RequireConnection()
    {
        if (HasNetworkConnection())
            return true;

        ShowNoConnectionIfNeeded();
        return false;
    }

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
