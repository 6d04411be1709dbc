/*
 * Turns button clicks into signals and draws the start button, leaving the decisions to
 * SpecialEventPopupMediator. Init connects the buttons and starts the countdown to the event's
 * end. The mediator then calls ShowStartButton with the state it chose, and switches notifObject
 * on or off itself.
 */
namespace Quorvex.Game.Meta.SpecialEvents.Screens;

/// <summary>The event's own popup: the time left, the way into its level at the selected difficulty, and its shop.</summary>
public sealed class SpecialEventPopupView : BaseScenePopupView
{
    public required Button shopButton;
    public required Button startLevelButton;
    public required BasicTimer2 basicTimer;
    public required Sprite spriteForNonFreeStartLevelButton;
    public required LocalizedLabel startButtonLocalize;
    public required Button closeButton;
    public required Node adIcon;
    public required Node notifObject;

    [Inject] private readonly DateManager dateManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;

    public Signal OnShopButtonClicked { get; } = new();

    public Signal OnStartLevelButtonClicked { get; } = new();

    public Signal OnCloseButtonClicked { get; } = new();

    public override void Init()
    {
        base.Init();
        shopButton.Clicked += OnShopButtonClicked.Dispatch;
        startLevelButton.Clicked += OnStartLevelButtonClicked.Dispatch;
        closeButton.Clicked += OnCloseButtonClicked.Dispatch;
        basicTimer.StartTimer(dateManager.EventEndDate, true);
    }

    /// <summary>
    /// The free-entry case only fills in the numbers, such as 1 and 3 when 1 of 3 daily entries is
    /// left, and keeps the button's present sprite. The other two cases need the button to have an
    /// Image.
    /// </summary>
    public void ShowStartButton(SpecialEventPopupMediator.StartEventButtonState state, int freeEntriesLeft)
    {
        switch (state)
        {
            case SpecialEventPopupMediator.StartEventButtonState.FreeEntry:
                startButtonLocalize.SetParameters(freeEntriesLeft, config.EventDailyFreeAttemptsCount);
                break;
            case SpecialEventPopupMediator.StartEventButtonState.Hard:
                // The price is written straight into the label, so the localizer is switched off
                // to keep its own term from replacing it.
                startButtonLocalize.Enabled = false;
                startButtonLocalize.Label.Text = "<sprite index=0> " + config.EventEntryHardCost;
                startLevelButton.Image!.Sprite = spriteForNonFreeStartLevelButton;
                break;
            default:
                startButtonLocalize.SetTerm("ShopPopup/free");
                startLevelButton.Image!.Sprite = spriteForNonFreeStartLevelButton;
                break;
        }

        adIcon.SetActive(state == SpecialEventPopupMediator.StartEventButtonState.Rewarded);
    }
}
