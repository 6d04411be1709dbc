/*
 * Sends progression and design events to AnalyticsEventTracker, and attribution events directly to
 * each attribution module that OrvaneBridgeServices holds.
 */
using OrvaneGames.OrvaneTessel.Internal.Analytics;

namespace OrvaneGames.OrvaneTessel;

/// <summary>The facade's plain analytics and attribution calls.</summary>
public interface IOrvaneTesselAnalytics
{
    void TrackProgressionEvent(ProgressionStatus status, string progressionName, int score = 0) =>
        AnalyticsEventTracker.TrackEvent(new Progression(status, progressionName, score));

    void TrackDesignEvent(string eventName, float value = 0) => AnalyticsEventTracker.TrackEvent(new DesignEvent(eventName, value));

    void TrackAttributionEvent(string eventName, IReadOnlyDictionary<string, object?>? arguments = null) =>
        TrackAttributionEventWithPartnerParameters(eventName, arguments, null);

    void TrackAttributionEventWithPartnerParameters(
        string eventName, IReadOnlyDictionary<string, object?>? arguments, IReadOnlyDictionary<string, string>? partnerParameters)
    {
        // The module list is empty until the first start-up phase collects it, so an event tracked
        // before then reaches no module and is not kept for later.
        foreach (var attribution in OrvaneBridgeServices.GetAttributions())
            attribution.TrackEvent(eventName, arguments, partnerParameters);
    }
}
