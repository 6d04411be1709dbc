namespace Quorvex.Game.Shop.Screens.Buttons;

/// <summary>One offer that the carousel button shows in turn.</summary>
public sealed record MultiOfferButtonData(string Id, Sprite? Icon, DateTime EndDate);

/// <summary>The button of the newest offers: each offer's icon in turn, fading in and out, with a dot for each.</summary>
public sealed class MultiOfferButtonView : BaseView
{
    public float showingTime = 2;
    public float fadeTime = 0.5f;
    public required Button button;
    public required Image icon;
    public required BasicTimer2 timer;
    public required Node bulletPoints;

    /// <summary>The template of one dot; its second child is the mark of the offer on show.</summary>
    public required Template bulletPointGo;

    public required UiGroup fadeGroup;
    public Node? parent;

    private readonly List<Node> dots = [];
    private List<MultiOfferButtonData> datas = [];
    private int currentOfferIdx;
    private Sequence? animationSeq;

    public string? CurrentOfferId => currentOfferIdx < datas.Count ? datas[currentOfferIdx].Id : null;

    public void SetActive(bool active)
    {
        (parent ?? Node).SetActive(active);
    }

    public void Reset(List<MultiOfferButtonData> offers)
    {
        animationSeq?.Kill();
        animationSeq = null;
        SetActive(offers.Count > 0);
        if (offers.Count == 0)
            return;

        (datas, currentOfferIdx, fadeGroup.Alpha) = (offers, 0, 0);
        BuildDots();
        MarkCurrentDot();
        SetCurrentOffer();
        if (datas.Count > 1)
            StartCarousel();
        else
            fadeGroup.Alpha = 1;
    }

    // The dots are kept in a list of their own: a destroyed dot stays in its container until the frame ends, so counting or
    // marking the container's children would take the old dots for the new ones.
    private void BuildDots()
    {
        if (datas.Count > 1 && dots.Count == datas.Count)
            return;

        dots.ForEach(dot => dot.Destroy());
        dots.Clear();
        if (datas.Count > 1)
        {
            for (var index = 0; index < datas.Count; index++)
            {
                var dot = bulletPointGo.Instantiate(bulletPoints);
                dot.SetActive(true);
                dots.Add(dot);
            }
        }
    }

    private void MarkCurrentDot()
    {
        foreach (var dot in dots)
            dot.Children[1].SetActive(false);

        if (currentOfferIdx < dots.Count)
            dots[currentOfferIdx].Children[1].SetActive(true);
    }

    private void SetCurrentOffer()
    {
        var data = datas[currentOfferIdx];
        icon.Sprite = data.Icon;
        var running = data.EndDate > DateManager.Now && data.EndDate < DateTime.MaxValue;
        timer.Node.Parent?.SetActive(running);
        if (running)
            timer.StartTimer(data.EndDate, true);
    }

    private void StartCarousel()
    {
        animationSeq = new Sequence()
            .Then(fadeGroup.TweenAlpha(1, fadeTime))
            .Wait(showingTime)
            .Then(fadeGroup.TweenAlpha(0, fadeTime))
            .Then(Advance)
            .Loops(-1)
            .Unscaled()
            .Targeting(fadeGroup);
    }

    private void Advance()
    {
        currentOfferIdx = (currentOfferIdx + 1) % datas.Count;
        SetCurrentOffer();
        MarkCurrentDot();
    }

    protected override void OnDestroyed() => animationSeq?.Kill();
}

/// <summary>Keeps the carousel button to the newest offers that may still be taken, and opens the carousel at the one on show.</summary>
public sealed class MultiOfferButtonMediator : BaseMediator<MultiOfferButtonView>
{
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly IAPManager iapManager = null!;
    [Inject] private readonly OfferAppliedSignal offerApplied = null!;
    [Inject] private readonly ShowMultiOfferButton showMultiOfferButton = null!;

    protected override void OnRegister()
    {
        if (!config.EnableMultiOffer)
        {
            View.SetActive(false);
            return;
        }

        Listen(offerApplied, Reset);
        Listen(View.timer.TimerEndSignal, Reset);
        Listen(showMultiOfferButton, Reset);
        View.button.Clicked += OnButtonPressed;
        Reset();
    }

    private void OnButtonPressed()
    {
        if (View.CurrentOfferId is { } id)
            viewsManager.ShowDialogPopup(SceneViewType.MultiOfferPopup, id);
    }

    private void Reset()
    {
        var offers = new List<MultiOfferButtonData>();
        foreach (var id in dataManager.SaveInfo.OffersSortedByNovelty)
        {
            if (iapManager.IsOfferLocked(id, false))
                continue;

            var iconName = config.VisualInfoForAdjustableOffers.Find(style => style.OfferId == id)?.Icon;
            if (string.IsNullOrEmpty(iconName))
            {
                Debugger.LogError("MultiOfferButtonMediator => Reset -> No icon for selected offer: " + id);
                continue;
            }

            offers.Add(new MultiOfferButtonData(id, AdjustableOfferOptions.Instance.GetSprite(iconName), iapManager.GetOfferShowingEndDate(id)));
            if (config.MaxOffersAvaliableInMultioffer > 0 && offers.Count >= config.MaxOffersAvaliableInMultioffer)
                break;
        }

        View.Reset(offers);
    }
}
