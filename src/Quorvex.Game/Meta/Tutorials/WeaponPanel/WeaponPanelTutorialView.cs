namespace Quorvex.Game.Meta.Tutorials.WeaponPanel;

/// <summary>One thing to press in the weapon panel.</summary>
/// <param name="buttonsToProceed">The buttons that end the step.</param>
/// <param name="selectFromButtons">Only the button of the slot that is not selected counts.</param>
/// <param name="textKey">The text's term under "WeaponPanelTutorial/".</param>
/// <param name="requiresArrow">Whether the arrow shows.</param>
public sealed record WeaponPanelTutorialStep(Button[] buttonsToProceed, bool selectFromButtons, string textKey, bool requiresArrow);

/// <summary>Stops the game and asks the player to press buttons of the weapon panel, one after the other.</summary>
public sealed class WeaponPanelTutorialView : BaseView
{
    public required LocalizedLabel text;

    /// <summary>What the text stands on; it comes and goes with the text.</summary>
    public required Image plate;

    public required Image background;
    public required WeaponPanelTutorialStep[] steps;

    /// <summary>One over each of the first two slots.</summary>
    public required Node[] arrows;

    public float fadingDuration = 0.3f;
    public float backgroundAlphaMax = 0.7f;

    [Inject] private readonly WeaponPanelTutorialShowingSignal weaponPanelTutorialShowingSignal = null!;

    private bool buttonClicked;

    public void Init(bool isFirstSelected)
    {
        Run(Teach(isFirstSelected ? 1 : 0));
        weaponPanelTutorialShowingSignal.Dispatch(true);
    }

    private IEnumerator<Wait> Teach(int slot)
    {
        Time.Scale = 0;
        var arrow = arrows[slot];
        SetText(steps[0]);
        arrow.SetActive(true);
        background.Node.SetActive(true);
        FadeIn(text.Label, 1);
        FadeIn(plate, 1);
        FadeIn(arrow.Find<Image>()!, 1);
        FadeIn(background, backgroundAlphaMax);
        yield return Wait.RealSeconds(fadingDuration + 0.1f);

        foreach (var step in steps)
        {
            SetText(step);
            arrow.SetActive(step.requiresArrow);
            yield return Wait.For(UntilPressed(step.selectFromButtons ? [step.buttonsToProceed[slot]] : step.buttonsToProceed));
        }

        Time.Scale = 1;
        arrow.SetActive(false);
        text.Label.TweenAlpha(0, fadingDuration).Unscaled();
        plate.TweenAlpha(0, fadingDuration).Unscaled();
        yield return Wait.For(background.TweenAlpha(0, fadingDuration).Unscaled());

        weaponPanelTutorialShowingSignal.Dispatch(false);
        background.Node.SetActive(false);
        Node.SetActive(false);
    }

    private IEnumerator<Wait> UntilPressed(Button[] buttons)
    {
        buttonClicked = false;
        foreach (var button in buttons)
            button.Clicked += OnButtonClick;

        yield return Wait.Until(() => buttonClicked);

        foreach (var button in buttons)
            button.Clicked -= OnButtonClick;
    }

    private void OnButtonClick() => buttonClicked = true;

    private void SetText(WeaponPanelTutorialStep step) => text.Term = "WeaponPanelTutorial/" + step.textKey;

    private void FadeIn(Visual visual, float alpha)
    {
        visual.Alpha = 0;
        visual.TweenAlpha(alpha, fadingDuration).Unscaled();
    }
}
