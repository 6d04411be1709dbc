/*
 * Answers whether ads may load or show by testing the current policies against the game state on
 * every call, without caching. The three yes-or-no questions share Allows and differ only in the
 * list they choose. SetPolicies swaps the whole set, which counts from the next call.
 */
using OrvaneGames.OrvaneTessel;

namespace Orvane.Sdk.Ads;

/// <summary>Applies the current policies to the game's state. Until it has any, it allows nothing.</summary>
public sealed class PolicyAdBlocker(IGameState gameState) : IAdBlocker
{
    private AdPolicies? adPolicies;

    public void SetPolicies(AdPolicies policies) => adPolicies = policies;

    /// <summary>
    /// With an empty list, only the toggle decides.
    /// </summary>
    public bool IsAdTypeAllowed(AdType adType) => Allows(adType, static _ => []);

    public bool CanPreloadAd(AdType adType) => Allows(adType, static group => group.CanPreloadPolicies);

    public bool CanShowAd(AdType adType) => Allows(adType, static group => group.CanShowPolicies);

    public string CreateCannotShowAdMessage(AdType adType)
    {
        if (adPolicies is null)
            return "PolicyAdBlocker is not initialized.";
        if (!adPolicies.AdPolicyGroups.TryGetValue(adType, out var group))
            return "No policies are defined for this ad type. Something went wrong.";

        // Each refusing policy gives one line, show policies first and then preload policies.
        var refusing = group.CanShowPolicies.Concat(group.CanPreloadPolicies).Where(policy => !policy.IsAdAllowed(gameState));
        return string.Join('\n', refusing.Select(policy => policy.Description));
    }

    // A plain loop, since screens ask on every frame.
    private bool Allows(AdType adType, Func<AdPolicyGroup, IReadOnlyList<IAdPolicy>> choose)
    {
        if (adPolicies is null)
            return false;
        // Switched-off policies, or a type without a group, let the ad through before any
        // condition is read.
        if (!adPolicies.UseAdPolicies || !adPolicies.AdPolicyGroups.TryGetValue(adType, out var group))
            return true;

        var policies = choose(group);
        for (var i = 0; i < policies.Count; i++)
        {
            if (!policies[i].IsAdAllowed(gameState))
                return false;
        }

        // Reached only when no listed policy refused, and also when the list is empty.
        return group.FeatureTogglePolicy.IsAdAllowed(gameState);
    }
}
