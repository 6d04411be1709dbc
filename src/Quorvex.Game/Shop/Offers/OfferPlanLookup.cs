namespace Quorvex.Game.Shop.Offers;

/// <summary>Where the offer popups' plan is read, for the occasions and for the popups whose closing is one.</summary>
public static class OfferPlanLookup
{
    /// <summary>
    /// The entry planned for this wave of this state, else the default pattern's entry for the wave. None when the pattern
    /// is empty or its entry is an empty element of a remote list.
    /// </summary>
    public static OfferPopupShowingInfo? PlanEntryFor(this RemoteConfigOptions config, int state, int wave)
    {
        var planned = config.OfferPopupShowingInfos.Find(entry => entry?.StateNumber == state && entry.WaveNumber == wave);
        var pattern = config.DefaultOfferPopupsPattern;
        return planned ?? (pattern.Count > 0 ? pattern[wave % pattern.Count] : null);
    }
}
