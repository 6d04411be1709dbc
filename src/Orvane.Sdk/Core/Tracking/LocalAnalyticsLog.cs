/*
 * Writes each event, consent change and revenue report as one line of time, category, name and
 * JSON. All the public tracking methods go through Write, which Append serves by rotating and
 * extending the file. The first failed write stops logging for the life of the instance.
 */
using System.Globalization;
using Newtonsoft.Json.Converters;
using OrvaneGames.OrvaneTessel.Privacy;

namespace OrvaneGames.OrvaneTessel;

/// <summary>
/// The one service module of the desktop: analytics and attribution become lines in a file that never leaves the machine.
/// </summary>
public sealed class LocalAnalyticsLog(ILogger logger) : IAnalytics, IAttribution
{
    private const long MaxFileBytes = 512 * 1024;

    /// <summary>
    /// Null members, such as missing arguments, are left out, and enums are written by name.
    /// </summary>
    private static readonly JsonSerializerSettings Compact = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        Converters = [new StringEnumConverter()],
    };

    private bool unwritable;

    public static string FilePath => TargetDirectory.Persistent.ToPath("analytics.log");

    /// <summary>
    /// There is nothing to wait for, so the callback runs before this returns.
    /// </summary>
    public void Initialize(Action onInitialized) => onInitialized();

    public void TrackEvent(AnalyticsEvent analyticsEvent) =>
        Write(analyticsEvent.EventCategory, analyticsEvent.EventName, analyticsEvent.GetData());

    public void TrackAdRevenue(AdRevenueData revenue) => Write(EventCategories.Ad, "ad_revenue", revenue);

    public void SetConsent(ConsentKind kind, bool granted) => Write("attribution", "consent", new { kind, granted });

    public void TrackEvent(
        string eventName, IReadOnlyDictionary<string, object?>? arguments, IReadOnlyDictionary<string, string>? partnerParameters) =>
        Write("attribution", eventName, new { arguments, partnerParameters });

    private void Write(string category, string name, object data)
    {
        if (unwritable)
            return;

        var time = SdkClock.UtcNow.ToString("s", CultureInfo.InvariantCulture);
        // Only file errors are caught here; a failure to serialize the data goes on to the caller.
        try
        {
            Append($"{time} {category} {name} {JsonConvert.SerializeObject(data, Compact)}\n");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            unwritable = true;
            logger.LogWarning("The analytics log cannot be written: " + exception.Message);
        }
    }

    private static void Append(string line)
    {
        // A new FileInfo for each line, because it caches the length it has read.
        var file = new System.IO.FileInfo(FilePath);
        if (!file.Exists)
            file.Directory!.Create();
        else if (file.Length > MaxFileBytes)
            File.Move(FilePath, FilePath + ".old", overwrite: true);
        File.AppendAllText(FilePath, line);
    }
}
