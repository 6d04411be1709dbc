/*
 * Plays the mediation SDK from a script: calls are noted as text in Calls, and answers are posted
 * through ThreadInfo and arrive as callbacks. A load answers Loaded or LoadFailed according to
 * Filling, and puts a filled unit into the loaded set. Show takes the unit out again and leads to
 * Displayed and RevenuePaid, or to DisplayFailed. The ad that is up is held in a single field
 * until Close ends it and raises Hidden. Banners skip Show: creating one already triggers its
 * load.
 */
using OrvaneGames.OrvaneTessel;
using Quorvex.Engine.Imaging;

namespace Orvane.Sdk.Mediation.Substitutes;

/// <summary>
/// Stands in for the mediation SDK. It answers a frame later, fills only the units in <see cref="Filling"/>, draws nothing, and keeps a
/// shown ad up until the script calls <see cref="Close"/>.
/// </summary>
public sealed class ScriptedMediationSdk : IMediationSdk
{
    private const int NoFillCode = 204;

    /// <summary>
    /// In the units left after the screen size is divided by ScreenDensity, not in raw screen
    /// pixels.
    /// </summary>
    private static readonly Vector2 BannerSize = new(320, 50);

    private readonly Dictionary<AdType, MediationCallbacks> callbacks = [];
    /// <summary>
    /// Units that were filled and not shown since. AnswerLoad adds them, Show removes them and
    /// IsReady looks them up. The key is the unit alone, without its format.
    /// </summary>
    private readonly HashSet<string> loaded = [];
    /// <summary>
    /// Positions of the banners that exist, kept so that GetBannerLayout can work out where they
    /// would be.
    /// </summary>
    private readonly Dictionary<string, MediationBannerPosition> banners = [];
    /// <summary>
    /// Null while no ad is up. AnswerShow sets it and Close clears it.
    /// </summary>
    private (AdType Format, MediationAdInfo Ad)? showing;

    public event Action? SdkInitialized;

    /// <summary>The ad units for which there are ads.</summary>
    public HashSet<string> Filling { get; } = [];

    /// <summary>The ad units whose ads load and then cannot be displayed.</summary>
    public HashSet<string> FailingToDisplay { get; } = [];

    /// <summary>What each impression earns.</summary>
    public double Revenue { get; set; } = 0.01;

    public float ScreenDensity { get; set; } = 1;

    /// <summary>Every call so far: its name and its arguments, with spaces between.</summary>
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Creates the callbacks of a format on first use and returns the same object from then on, so
    /// handlers stay attached whether they were added before or after the first load.
    /// </summary>
    public MediationCallbacks CallbacksOf(AdType format) =>
        callbacks.GetValueOrDefault(format) ?? (callbacks[format] = new MediationCallbacks());

    /// <summary>Ends the ad that is up, as the player would.</summary>
    public void Close(MediationReward? reward = null, bool clicked = false)
    {
        // Closing with no ad up is a mistake in the script and throws, instead of raising
        // callbacks for nothing.
        var (format, ad) = showing ?? throw new InvalidOperationException("No ad is up.");
        // Cleared before the handlers run, so one that calls Close again gets the exception and
        // not a second round of callbacks. The order is fixed: click, reward, then Hidden as the
        // last.
        showing = null;
        var handlers = CallbacksOf(format);
        if (clicked)
            handlers.Clicked?.Invoke(ad.AdUnitIdentifier, ad);
        if (reward is not null)
            handlers.RewardReceived?.Invoke(ad.AdUnitIdentifier, reward, ad);
        handlers.Hidden?.Invoke(ad.AdUnitIdentifier, ad);
    }

    public void SetExtraParameter(string key, string value) => Note(nameof(SetExtraParameter), key, value);

    public void SetUserId(string userId) => Note(nameof(SetUserId), userId);

    public void SetHasUserConsent(bool consent) => Note(nameof(SetHasUserConsent), consent);

    public void InitializeSdk(IReadOnlyList<string> adUnitIds)
    {
        Note(nameof(InitializeSdk), string.Join(',', adUnitIds));
        // Posted, not raised here, so the caller can return and begin to wait before the event
        // comes.
        ThreadInfo.Post(() => SdkInitialized?.Invoke());
    }

    public void SetExtraParameter(AdType format, string adUnitId, string key, string value) =>
        Note(nameof(SetExtraParameter), adUnitId, key, value);

    public void SetLocalExtraParameter(AdType format, string adUnitId, string key, object value) =>
        Note(nameof(SetLocalExtraParameter), adUnitId, key, value);

    public bool IsReady(AdType format, string adUnitId) => loaded.Contains(adUnitId);

    public void Load(AdType format, string adUnitId)
    {
        Note(nameof(Load), adUnitId);
        // Filling is consulted when the answer runs, not now, so a change made in between still
        // counts for this load.
        ThreadInfo.Post(() => AnswerLoad(format, adUnitId));
    }

    public void Show(AdType format, string adUnitId, string? placementName, string customData)
    {
        Note(nameof(Show), adUnitId, placementName, customData);
        // Showing uses the ad up: a second Show of the unit without a new load fails. A unit in
        // FailingToDisplay loses its ad too. This is decided at the call, whereas Revenue is read
        // when the answer runs.
        var canDisplay = loaded.Remove(adUnitId) && !FailingToDisplay.Contains(adUnitId);
        ThreadInfo.Post(() => AnswerShow(format, new MediationAdInfo(adUnitId, placementName, "scripted", Revenue, "exact"), canDisplay));
    }

    public void CreateBanner(string adUnitId, MediationBannerPosition position)
    {
        Note(nameof(CreateBanner), adUnitId, position);
        banners[adUnitId] = position;
        // Answers as a load does, so a banner outside Filling gets LoadFailed although its
        // position is kept.
        ThreadInfo.Post(() => AnswerLoad(AdType.Banner, adUnitId));
    }

    public void SetBannerPlacement(string adUnitId, string? placementName) => Note(nameof(SetBannerPlacement), adUnitId, placementName);

    public void SetBannerCustomData(string adUnitId, string customData) => Note(nameof(SetBannerCustomData), adUnitId, customData);

    public void ShowBanner(string adUnitId) => Note(nameof(ShowBanner), adUnitId);

    public void HideBanner(string adUnitId) => Note(nameof(HideBanner), adUnitId);

    public void DestroyBanner(string adUnitId)
    {
        Note(nameof(DestroyBanner), adUnitId);
        banners.Remove(adUnitId);
    }

    public void SetBannerBackgroundColor(string adUnitId, Color color) => Note(nameof(SetBannerBackgroundColor), adUnitId, color);

    public void UpdateBannerPosition(string adUnitId, MediationBannerPosition position)
    {
        Note(nameof(UpdateBannerPosition), adUnitId, position);
        banners[adUnitId] = position;
    }

    /// <summary>
    /// A unit without a banner gets the default Rect. Otherwise the banner is centred across the
    /// width, at zero height for TopCenter and at the far edge for other positions. With a 1080 x
    /// 1920 screen and density 2, the room is 540 - 320 = 220 by 960 - 50 = 910, so a bottom banner
    /// runs from (110, 910) to (430, 960).
    /// </summary>
    public Rect GetBannerLayout(string adUnitId)
    {
        if (!banners.TryGetValue(adUnitId, out var position))
            return default;

        var room = App.ScreenSize / ScreenDensity - BannerSize;
        var corner = new Vector2(room.X / 2, position == MediationBannerPosition.TopCenter ? 0 : room.Y);
        return new Rect(corner, corner + BannerSize);
    }

    private void AnswerLoad(AdType format, string adUnitId)
    {
        if (!Filling.Contains(adUnitId))
        {
            CallbacksOf(format).LoadFailed?.Invoke(adUnitId, new MediationError(NoFillCode, "No fill"));
            return;
        }

        loaded.Add(adUnitId);
        CallbacksOf(format).Loaded?.Invoke(adUnitId, new MediationAdInfo(adUnitId));
    }

    private void AnswerShow(AdType format, MediationAdInfo ad, bool canDisplay)
    {
        // Set before the callbacks, so a Displayed handler can already call Close.
        showing = (format, ad);
        if (canDisplay)
        {
            CallbacksOf(format).Displayed?.Invoke(ad.AdUnitIdentifier, ad);
            CallbacksOf(format).RevenuePaid?.Invoke(ad.AdUnitIdentifier, ad);
        }
        else
        {
            CallbacksOf(format).DisplayFailed?.Invoke(ad.AdUnitIdentifier, new MediationError(-1, "Cannot display"), ad);
            // A failed display ends through Close, so Hidden follows DisplayFailed and no ad stays
            // up.
            Close();
        }
    }

    /// <summary>
    /// A null argument becomes an empty text between two spaces: Show of "u" without a placement
    /// and with data "d" is noted as "Show u  d". A consent of true reads "SetHasUserConsent True".
    /// </summary>
    private void Note(params object?[] call) => Calls.Add(string.Join(' ', call));
}
