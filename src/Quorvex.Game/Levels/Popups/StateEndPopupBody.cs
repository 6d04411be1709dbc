namespace Quorvex.Game.Levels.Popups;

/// <summary>The scroll height of the second map strip at which the state of that id is in view.</summary>
public sealed record MapPosition(string id, float yPos);

/// <summary>One of the alternative layouts of a win or lose popup: its action button, its way out and its strip of the map.</summary>
public abstract class StateEndPopupBody : Component
{
    // The image of order 41, the first state on the second strip.
    private const int FirstEuropeImage = 42;

    public Animator? animator;
    public required UiGroup popupBody;
    public required Node background;
    public required UiGroup noThanksGroup;
    public required Button noThanksButton;
    public required Node adIcon;
    public required Label priceText;
    public required ButtonLoading buttonLoading;

    /// <summary>The home state, then the states by order. Empty in a body without a map.</summary>
    public Visual[] statesImages = [];

    public List<MapPosition> mapPositions = [];
    public UiRect? statesMapPanel;
    public UiRect? europeMapPanel;

    public void OfferForAd(AdsManager adsManager)
    {
        buttonLoading.SetUpAdsManager(adsManager);
        buttonLoading.Run(buttonLoading.LoadingRoutine());
    }

    public void OfferForTickets()
    {
        adIcon.SetActive(false);
        buttonLoading.SetLoading(false);
        priceText.Node.SetActive(true);
    }

    public void SetPrice(int tickets) => priceText.Text = "<sprite index=0>" + tickets;

    public void RevealNoThanks(float delay, float fadingTime)
    {
        noThanksGroup.Interactable = false;
        noThanksGroup.Alpha = 0;
        noThanksGroup.TweenAlpha(1, fadingTime).Delayed(delay).Unscaled().OnComplete(() => noThanksGroup.Interactable = true);
    }

    /// <summary>Colours everything before the image of that index.</summary>
    public void ColourWonStates(int index, Color won)
    {
        if (index >= statesImages.Length)
            return;

        foreach (var image in statesImages.Take(index))
            image.Color = won;
    }

    public void HideMap()
    {
        statesMapPanel?.Node.SetActive(false);
        europeMapPanel?.Node.SetActive(false);
    }

    /// <summary>
    /// Changes to the second strip if the image of that index is on it, and scrolls to it. The win popup keeps the strips
    /// as they are for an index past the last image; the lose popup changes strips all the same.
    /// </summary>
    public void MoveMapTo(int index, bool keepStripsPastEnd = false)
    {
        if (index < FirstEuropeImage || europeMapPanel is null || keepStripsPastEnd && index >= statesImages.Length)
            return;

        statesMapPanel?.Node.SetActive(false);
        europeMapPanel.Node.SetActive(true);
        if (index < statesImages.Length && mapPositions.Find(position => position.id == statesImages[index].Node.Name) is { } found)
        {
            var strip = europeMapPanel.Node.Children[0].Rect;
            strip.AnchoredPosition = strip.AnchoredPosition with { Y = found.yPos };
        }
    }

    public void Flash(int index, Color between, Color end, float seconds, int cycles)
    {
        if (index >= statesImages.Length)
            return;

        var image = statesImages[index];
        var sequence = new Sequence().Unscaled().Targeting(image);
        for (var cycle = 0; cycle < cycles; cycle++)
            sequence.Then(image.TweenColor(between, seconds)).Then(image.TweenColor(end, seconds));
    }
}
