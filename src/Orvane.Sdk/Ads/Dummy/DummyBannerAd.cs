using Quorvex.Engine.Imaging;
using Quorvex.Engine.Ui;
using Quorvex.Engine.Ui.Controls;
using Quorvex.Engine.Ui.Layouts;
using Quorvex.Engine.Ui.Visuals;

namespace Orvane.Sdk.Ads.Dummy;

/// <summary>
/// The placeholder banner: a strip along one edge of the screen. Its background reaches into the unsafe edges of the screen, and
/// the banner itself stays clear of them.
/// </summary>
public sealed class DummyBannerAd : Component
{
    private IReadOnlyBannerStyle? currentBannerStyle;
    private Rect paddedFor;
    private float bannerHeight = float.NaN;

    public event Action? BannerClicked;

    public void SetBannerStyle(IReadOnlyBannerStyle style)
    {
        var edge = style.Position switch
        {
            BannerPosition.Top => 1,
            BannerPosition.Bottom => 0,
            _ => throw new ArgumentOutOfRangeException(nameof(style)),
        };

        currentBannerStyle = style;
        var background = Node.Element<Image>("banner-background");
        background.Color = style.BackgroundColor;
        background.Rect.AnchorMin = new Vector2(0, edge);
        background.Rect.AnchorMax = new Vector2(1, edge);
        background.Rect.Pivot = new Vector2(0.5f, edge);
        background.Rect.AnchoredPosition = Vector2.Zero;
        Pad(background.Rect, edge);
    }

    /// <summary>In screen pixels from the bottom left.</summary>
    public Rect GetBannerRect()
    {
        Node.Rect.Rebuild();
        return Node.Element<UiRect>("banner").WorldArea;
    }

    protected override void OnCreated() => Node.Element<Button>("banner").Clicked += () => BannerClicked?.Invoke();

    /// <summary>The safe area changes when the window or the screen's orientation does.</summary>
    protected override void OnUpdate()
    {
        if (currentBannerStyle is not null && App.SafeArea != paddedFor)
            SetBannerStyle(currentBannerStyle);
    }

    private void Pad(UiRect background, int edge)
    {
        var area = paddedFor = App.SafeArea;
        var left = area.Min.X / Canvas.ScreenScale;
        var right = (App.ScreenSize.X - area.Max.X) / Canvas.ScreenScale;
        var inset = (edge == 0 ? area.Min.Y : App.ScreenSize.Y - area.Max.Y) / Canvas.ScreenScale;

        if (float.IsNaN(bannerHeight))
            bannerHeight = background.SizeDelta.Y;
        background.SizeDelta = background.SizeDelta with { Y = bannerHeight + inset };
        Node.Element<UiRect>("banner").AnchoredPosition = new Vector2((left - right) / 2, edge == 0 ? inset / 2 : -inset / 2);
    }
}
