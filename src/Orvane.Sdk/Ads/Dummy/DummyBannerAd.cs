using Quorvex.Engine.Imaging;
using Quorvex.Engine.Ui.Controls;
using Quorvex.Engine.Ui.Layouts;
using Quorvex.Engine.Ui.Visuals;

namespace Orvane.Sdk.Ads.Dummy;

/// <summary>The placeholder banner: a strip along one edge of the screen.</summary>
public sealed class DummyBannerAd : Component
{
    public event Action? BannerClicked;

    public void SetBannerStyle(IReadOnlyBannerStyle style)
    {
        var edge = style.Position switch
        {
            BannerPosition.Top => 1,
            BannerPosition.Bottom => 0,
            _ => throw new ArgumentOutOfRangeException(nameof(style)),
        };

        var background = Node.Element<Image>("banner-background");
        background.Color = style.BackgroundColor;
        background.Rect.AnchorMin = new Vector2(0, edge);
        background.Rect.AnchorMax = new Vector2(1, edge);
        background.Rect.Pivot = new Vector2(0.5f, edge);
        background.Rect.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>In screen pixels from the bottom left.</summary>
    public Rect GetBannerRect()
    {
        Node.Rect.Rebuild();
        return Node.Element<UiRect>("banner").WorldArea;
    }

    protected override void OnCreated() => Node.Element<Button>("banner").Clicked += () => BannerClicked?.Invoke();
}
