namespace Quorvex.Game.Ui.Buttons;

/// <summary>What a <see cref="ButtonLoading"/> waits for.</summary>
public enum LoadingType
{
    WaitForRewarded = 0,
    WaitForNetwork = 1,
}

/// <summary>
/// Shows a spinner in place of a button's content until an ad is ready, or until the device is online. Offline neither comes, so
/// the button shows its content while it waits: pressed, it tells the player that there is no connection.
/// </summary>
public sealed class ButtonLoading : Component
{
    private const float DegreesPerSecond = 100;

    public required Node loadingIcon;
    public required Button targetButton;
    public required List<Node> objectsToSetActive;

    private AdsManager adsManager = null!;
    private NetworkManager networkManager = null!;
    private LoadingType currentLoading;
    private int waitNumber;

    public bool IsLoading { get; private set; }

    public void SetUpAdsManager(AdsManager manager) => adsManager = manager;

    public void SetUpNetworkManager(NetworkManager manager) => networkManager = manager;

    public void SetUpNewUI(Node? newloadingIcon, List<Node> newobjectsToSetActive)
    {
        if (newloadingIcon.Exists())
            (loadingIcon, objectsToSetActive) = (newloadingIcon, newobjectsToSetActive);
    }

    /// <summary>
    /// A wait started again, as a screen's every refresh does, takes over from the one before, so one loop turns the spinner.
    /// </summary>
    public IEnumerator<Wait> LoadingRoutine(LoadingType loadingType = LoadingType.WaitForRewarded)
    {
        var number = ++waitNumber;
        currentLoading = loadingType;
        SetLoading(true);
        while (loadingType == LoadingType.WaitForNetwork ? !networkManager.HasNetworkConnection() : !adsManager.IsRewaredeAvailalble)
        {
            if (number != waitNumber)
                yield break;

            var spinning = App.IsOnline;
            if (spinning != loadingIcon.IsActive)
                ShowSpinner(spinning);
            if (spinning)
                loadingIcon.Turn(new Vector3(0, 0, DegreesPerSecond * Time.RealDelta));

            yield return Wait.Frame;
        }

        SetLoading(false);
    }

    /// <summary>
    /// Switched off, as a button that tickets now pay for is, the button also ends its wait, which would show the spinner again.
    /// </summary>
    public void SetLoading(bool isActive)
    {
        if (!isActive)
            waitNumber++;

        IsLoading = isActive;
        ShowSpinner(isActive && App.IsOnline);
    }

    protected override void OnEnabled()
    {
        // Deactivation stopped the wait.
        if (IsLoading)
            Run(LoadingRoutine(currentLoading));
    }

    private void ShowSpinner(bool isActive)
    {
        loadingIcon.SetActive(isActive);
        foreach (var content in objectsToSetActive)
            content.SetActive(!isActive);
    }
}
