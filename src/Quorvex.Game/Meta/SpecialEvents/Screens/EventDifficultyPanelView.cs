/*
 * Draws the selected difficulty and turns the two buttons into one signal that carries the
 * direction. It holds no selection of its own: the mediator answers the signal and calls
 * UpdateView with fresh values. Init attaches the click handlers, so it must run once per view, or
 * a click would be dispatched twice.
 */
namespace Quorvex.Game.Meta.SpecialEvents.Screens;

/// <summary>The difficulty of the next event level, and the two buttons that step through those unlocked.</summary>
public sealed class EventDifficultyPanelView : BaseView
{
    /// <summary>
    /// Zero-based index of the first medium difficulty: 0 to 4 are easy, 5 to 8 medium, and 9
    /// onwards hard.
    /// </summary>
    private const int FirstMedium = 5;
    private const int FirstHard = 9;

    public enum DifficultyButtonType
    {
        Increase,
        Decrease,
    }

    public required Button increaseButton;
    public required Button decreaseButton;
    public required LocalizedLabel difficultyLocalize;
    public required Image decreaseIcon;
    public required Image increaseIcon;
    public required Sprite unlockedButtonSprite;
    public required Sprite lockedButtonSprite;
    public required Node newDifficultyUnlockedIcon;

    public Signal<DifficultyButtonType> OnDifficultyButtonClick { get; } = new();

    public void Init()
    {
        increaseButton.Clicked += () => OnDifficultyButtonClick.Dispatch(DifficultyButtonType.Increase);
        decreaseButton.Clicked += () => OnDifficultyButtonClick.Dispatch(DifficultyButtonType.Decrease);
    }

    /// <summary>Easy 1-5, medium 1-4, then hard from 1; the last of all reads "max".</summary>
    public void UpdateView(int selected, bool nextIsLocked, bool isMaximum, bool isNew)
    {
        newDifficultyUnlockedIcon.SetActive(isNew);
        if (isMaximum)
        {
            // The text is set directly here, so the localizing component is switched off; the
            // other branch switches it on again when the player steps back down.
            difficultyLocalize.Enabled = false;
            difficultyLocalize.Label.Text = Localization.Translate("Event/max").ToUpperInvariant();
        }
        else
        {
            difficultyLocalize.Enabled = true;
            // The number restarts at 1 in each band: index 6 gives medium 6 - 5 + 1 = 2, and index
            // 9 gives hard 1.
            var (term, number) = selected switch
            {
                < FirstMedium => ("Event/easy_difficult", selected + 1),
                < FirstHard => ("Event/medium_difficult", selected - FirstMedium + 1),
                _ => ("Event/hard_difficult", selected - FirstHard + 1),
            };
            difficultyLocalize.SetTerm(term, number);
        }

        Lock(decreaseButton, decreaseIcon, selected == 0);
        // The last difficulty locks the increase button even when it is already done, as nothing
        // follows it.
        Lock(increaseButton, increaseIcon, nextIsLocked || isMaximum);
    }

    private void Lock(Button button, Image icon, bool locked)
    {
        button.Interactable = !locked;
        icon.Sprite = locked ? lockedButtonSprite : unlockedButtonSprite;
    }
}
