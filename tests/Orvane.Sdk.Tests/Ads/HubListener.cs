/*
 * Turns the hub's rewarded and interstitial events into short words, kept in the order they were
 * raised, so that a test can compare a whole ad show with one string.
 */
using OrvaneGames.OrvaneTessel;

namespace Orvane.Sdk.Tests.AdLayer;

/// <summary>Notes what the game would hear from the hub.</summary>
internal sealed class HubListener
{
    private readonly List<string> heard = [];

    /// <summary>
    /// Subscribes at once, so a test has to create the listener before the show whose events it
    /// wants to read.
    /// </summary>
    public HubListener()
    {
        Events.onRewardedVideoAdStartedEvent += _ => heard.Add("started");
        // A reward of 10 coins at the placement chest is noted as "10 coins for chest".
        Events.onRewardedVideoAdRewardedEvent += (reward, _) =>
            heard.Add($"{reward.rewardAmount} {reward.rewardName} for {reward.placementName}");
        Events.onRewardedVideoAdShowFailedEvent += _ => heard.Add("failed");
        Events.onRewardedVideoAdClosedEvent += _ => heard.Add("closed");
        Events.onInterstitialAdShowSucceededEvent += _ => heard.Add("inter shown");
        Events.onInterstitialAdShowFailedEvent += _ => heard.Add("inter failed");
        Events.onInterstitialAdClosedEvent += _ => heard.Add("inter closed");
    }

    public override string ToString() => string.Join(", ", heard);
}
