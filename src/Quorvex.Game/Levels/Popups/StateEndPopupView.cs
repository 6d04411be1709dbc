namespace Quorvex.Game.Levels.Popups;

/// <summary>What the win and the lose popup share: a chosen body, an offer paid by an ad or by tickets, and the map strip.</summary>
public abstract class StateEndPopupView : BaseScenePopupView
{
    public float changeColorTime = 0.25f;
    public int changeColorCycles = 3;
    public Color winStateColor = Color.Hex(0x7CC95A);
    public Color intermediateColor = Color.White;
    public float noThanksDelay = 1.2f;

    public Signal OnNoThanksButtonClick { get; } = new();

    [Inject]
    protected StatesManager StatesManager { get; private set; } = null!;

    [Inject]
    protected RemoteConfigOptions Config { get; private set; } = null!;

    protected abstract StateEndPopupBody Body { get; }

    /// <summary>The index on the map strip of the state that the popup is about.</summary>
    protected abstract int MapIndex { get; }

    /// <summary>Shows the popup with its offer paid by an ad.</summary>
    public override void Show()
    {
        ShowBody();
        Body.OfferForAd(AdsManager);
    }

    /// <summary>Shows the popup with its offer paid by tickets.</summary>
    public void ShowNoRewarded()
    {
        ShowBody();
        Body.OfferForTickets();
    }

    public void SetPrice(int price) => Body.SetPrice(price);

    /// <summary>Hands the chosen body to the popup base.</summary>
    protected void AdoptBody()
    {
        (animator, popupBody, background) = (Body.animator, Body.popupBody, Body.background);
        Body.noThanksButton.Clicked += OnNoThanksButtonClick.Dispatch;
    }

    /// <summary>Whether the strips stay as they are when the state lies past the last image of the strip.</summary>
    protected virtual bool KeepsStripsPastEnd => false;

    protected virtual void MoveMap()
    {
        if (StatesManager.IsRandomLevel())
            Body.HideMap();
        else
            Body.MoveMapTo(MapIndex, KeepsStripsPastEnd);
    }

    private void ShowBody()
    {
        Body.ColourWonStates(MapIndex, winStateColor);
        MoveMap();
        base.Show();
        Body.RevealNoThanks(noThanksDelay, fadingTime);
    }
}
