namespace Quorvex.Game.Framework.Startup;

/// <summary>Asks for the banner once the remote variables are there. A game with the menu asks when a level starts instead.</summary>
public sealed class ProcessRemoteConfigInitedCommand : Command
{
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly AdsManager adsManager = null!;

    public override void Execute()
    {
        if (OrvaneGames.Ostrel.Config.Initialized && !config.EnableMenu)
            adsManager.ShowBanner();
    }
}
