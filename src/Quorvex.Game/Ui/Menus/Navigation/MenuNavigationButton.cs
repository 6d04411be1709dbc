namespace Quorvex.Game.Ui.Menus.Navigation;

/// <summary>One button of the navigation bar. The selected one is wider, with a raised icon and its caption showing.</summary>
public sealed class MenuNavigationButton : Component
{
    /// <summary>How much wider the chosen button grows.</summary>
    public const float SelectedWidth = 1.2f;

    private const float IconSeconds = 0.1f;
    private const float IconRise = 50;
    private const float UnselectedWidth = 0.95f;

    public required MenuPage typeOfPage;
    public required Image navigationButtonImage;
    public required Image navigationButtonIcon;
    public required Button navigationButton;
    public required Node nameOfNavigationButton;
    public required Sprite unselectedSprite;
    public required Sprite selectedSprite;

    /// <summary>Replaces the icon of a blocked page; without one the icon turns grey.</summary>
    public Sprite? padLockToSetOnBlock;

    public float timeToScaleButtons = 0.15f;

    private Vector2 iconStart;
    private float startWidth;
    private Sprite? pageIcon;
    private Tween? sizeSequence;

    public Signal<MenuPage> OnButtonTouchSignal { get; } = new();

    public MenuPage TypeOfPage => typeOfPage;

    public bool IsBlocked => !navigationButton.Interactable;

    public bool IsChangingSize => sizeSequence is { IsAlive: true };

    public void Init()
    {
        iconStart = navigationButtonIcon.Rect.AnchoredPosition;
        startWidth = Node.Rect.Width;
        navigationButton.Clicked += () => OnButtonTouchSignal.Dispatch(typeOfPage);
    }

    public void UpdateButtonState(bool selected, bool needToChangeSize)
    {
        navigationButtonImage.Sprite = selected ? selectedSprite : unselectedSprite;
        ShowPadlock(IsBlocked && !selected);
        navigationButtonIcon.Node.KillTweens();
        navigationButtonIcon.Rect.TweenAnchoredPosition(IconPlace(selected), IconSeconds).Unscaled();
        nameOfNavigationButton.KillTweens();
        nameOfNavigationButton.TweenScale(selected ? 1 : 0, IconSeconds).Unscaled();
        if (!needToChangeSize)
            return;

        sizeSequence?.Kill();
        sizeSequence = Node.Rect.TweenSizeDelta(SizeDelta(selected), timeToScaleButtons).Unscaled();
    }

    public void ForceChangeSizeAndPos(bool selected)
    {
        Node.Rect.SizeDelta = SizeDelta(selected);
        navigationButtonIcon.Rect.AnchoredPosition = IconPlace(selected);
    }

    public void BlockButton()
    {
        navigationButton.Interactable = false;
        if (padLockToSetOnBlock is null)
        {
            navigationButtonIcon.Grey = true;
            return;
        }

        navigationButtonImage.Sprite = unselectedSprite;
        ShowPadlock(true);
    }

    public void UnBlockButton()
    {
        navigationButtonIcon.Grey = false;
        navigationButton.Interactable = true;
        ShowPadlock(false);
    }

    // A blocked page can still be brought into view, as the shop is for a currency that the player is short of: while it is
    // shown, its button shows the page's own icon, since a padlock over the page in view would only puzzle.
    private void ShowPadlock(bool shown)
    {
        if (padLockToSetOnBlock is null)
            return;

        // Nothing but this puts the padlock in, so the first call finds the page's icon.
        pageIcon ??= navigationButtonIcon.Sprite;
        navigationButtonIcon.Sprite = shown ? padLockToSetOnBlock : pageIcon;
    }

    private Vector2 IconPlace(bool selected) => iconStart + new Vector2(0, selected ? IconRise : 0);

    private Vector2 SizeDelta(bool selected) => Node.Rect.SizeDelta with { X = startWidth * (selected ? SelectedWidth : UnselectedWidth) };
}
