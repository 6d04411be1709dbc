/*
 * Sets the rectangle's bottom once a second of real time, according to whether the banner is up.
 * The mediator's signal only stores the new visibility, so the layout may follow it up to a second
 * later.
 */
namespace Quorvex.Game.Services.Advertising;

/// <summary>Lifts the bottom of its rectangle above the banner while that is shown.</summary>
public sealed class RtBannerFitterView : BaseView
{
    public const float BANNER_HEIGHT = 170;

    private const float REFRESH_BANNER_TIME = 1;

    private UiRect rt = null!;
    private float timeToRefresh;
    private float initBottom;
    private bool isBannerShown;

    public void RefreshBannerVisibility(bool visible) => isBannerShown = visible;

    protected override void OnCreated()
    {
        rt = Node.Rect;
        initBottom = rt.OffsetMin.Y;
        isBannerShown = AdsManager.IsBannerVisible;
    }

    protected override void OnUpdate()
    {
        timeToRefresh -= Time.RealDelta;
        if (timeToRefresh > 0)
            return;

        // A starting bottom of 40 rises to 170, one of 200 stays, and without a banner the
        // starting value comes back.
        rt.SetBottom(isBannerShown ? Math.Max(initBottom, BANNER_HEIGHT) : initBottom);
        timeToRefresh = REFRESH_BANNER_TIME;
    }
}

/// <summary>Tells the fitter when the banner comes and goes.</summary>
public sealed class RtBannerFitterMediator : BaseMediator<RtBannerFitterView>
{
    [Inject] private readonly OnBannerShown bannerShown = null!;

    protected override void OnRegister() => Listen(bannerShown, View.RefreshBannerVisibility);
}
