namespace Quorvex.Game.Meta.SpecialEvents.Screens;

/// <summary>A button of the special event whose countdown runs to the end of the event, started again whenever it shows.</summary>
public abstract class EventTimerButtonView : BaseButtonView
{
    public required BasicTimer2 basicTimer;

    [Inject] private readonly DateManager dateManager = null!;

    private bool timerIsSet;

    public override void Init()
    {
        base.Init();
        StartTimers();
    }

    protected override void OnEnabled()
    {
        if (timerIsSet)
            StartTimers();
    }

    private void StartTimers()
    {
        basicTimer.StartTimer(dateManager.EventEndDate, true);
        timerIsSet = true;
    }
}

/// <summary>The button that opens the special event popup. Its countdown runs to the end of the event.</summary>
public sealed class EventLevelButtonView : EventTimerButtonView;

/// <summary>The button of the event's offers, with a look of its own where the remote switch asks for one.</summary>
public sealed class EventOfferButtonView : EventTimerButtonView
{
    public required Image buttonImage;
    public required Image backgroundImage;
    public required Sprite alternativeSprite;

    public void UseAlternativeLook()
    {
        buttonImage.Sprite = alternativeSprite;
        backgroundImage.Enabled = true;
    }
}

/// <summary>The button of the event shop, marked while something in it can be had.</summary>
public sealed class EventShopButtonView : BaseButtonView
{
    public required Node notifObject;
}
