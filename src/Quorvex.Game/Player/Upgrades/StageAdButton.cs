namespace Quorvex.Game.Player.Upgrades;

/// <summary>
/// The ad button of the two stage screens: it shows the ticket price when tickets pay for the stage, else the ad's face, held
/// by its spinner until an ad is ready.
/// </summary>
internal static class StageAdButton
{
    public static void Show(Component screen, AdsManager adsManager, ButtonLoading loading, Node ticketsFace, Node adFace, bool byTickets)
    {
        ticketsFace.SetActive(byTickets);
        adFace.SetActive(!byTickets);
        // Tickets that come during a wait end it, or the spinner would hide their price until an ad loaded.
        if (byTickets)
        {
            loading.SetLoading(false);
            return;
        }

        loading.SetUpAdsManager(adsManager);
        // Shown, a screen is refreshed before its body comes on: the wait starts on the screen, and the button takes it over as it appears.
        if (screen.Node.IsLive)
            screen.Run(loading.LoadingRoutine(LoadingType.WaitForRewarded));
    }
}
