using System.Globalization;

namespace Quorvex.Game.Services.Notifications;

/// <summary>A notification at the top of the window. It slides in, and leaves after a while or when it is tapped.</summary>
public sealed class NotificationToast : Component
{
    public const string TemplatePath = "Prefabs/UI/NotificationToast";

    private const float SlideSeconds = 0.35f;
    private const float StaySeconds = 5;

    public required Button card;
    public required Label title;
    public required Label text;
    public required Image smallIcon;
    public required Image largeIcon;

    public void Show(LocalNotification notification)
    {
        // The game's fonts have no emoji; the small icon stands where the title's would be.
        title.Text = string.Concat(notification.Title.Where(c => char.GetUnicodeCategory(c) != UnicodeCategory.Surrogate)).Trim();
        text.Text = notification.Text;
        smallIcon.Sprite = Assets.Load<Sprite>(notification.SmallIcon);
        largeIcon.Sprite = Assets.Load<Sprite>(notification.LargeIcon);
        card.Clicked += () => Node.Destroy();

        var rect = card.Rect;
        var shown = rect.AnchoredPosition;
        var hidden = rect.AnchoredPosition = shown with { Y = rect.Height - shown.Y };
        new Sequence()
            .Then(rect.TweenAnchoredPosition(shown, SlideSeconds).Eased(Ease.OutBack))
            .Wait(StaySeconds)
            .Then(rect.TweenAnchoredPosition(hidden, SlideSeconds))
            .Unscaled()
            .Targeting(Node)
            .OnComplete(() => Node.Destroy());
    }
}
