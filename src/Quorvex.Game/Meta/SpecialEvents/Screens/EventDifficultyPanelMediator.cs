/*
 * Steps the saved difficulty up or down and redraws the panel after each accepted step. Levels are
 * zero-based indices, and the save's done count doubles as the index of the highest one unlocked.
 * ProcessClick checks the step, writes it to the save and calls UpdateLabels, which passes the
 * view its flags.
 */
namespace Quorvex.Game.Meta.SpecialEvents.Screens;

/// <summary>Moves the selected difficulty within those unlocked. Inside an event level the panel is not shown.</summary>
public sealed class EventDifficultyPanelMediator : BaseMediator<EventDifficultyPanelView>
{
    [Inject] private readonly SpecialEventOptions options = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;

    private SaveInfo Save => dataManager.SaveInfo;

    protected override void OnRegister()
    {
        if (GlobalData.I.IsEventLevelActivated)
        {
            View.Node.SetActive(false);
            return;
        }

        View.Init();
        Listen(View.OnDifficultyButtonClick, ProcessClick);
        UpdateLabels();
    }

    private void UpdateLabels()
    {
        var (selected, done) = (Save.SelectedSpecialEventDifficultyLevel, Save.DoneSpecialEventDifficultyLevels);
        View.UpdateView(selected, selected == done, options.DifficultyLevelsCount == selected + 1, Save.NeedShowNewDifficultyUnlocked);
        // The view has already been given the flag, so the notice is drawn once and then dropped.
        // While a lower difficulty is selected the flag stays set and the notice keeps showing.
        if (selected == done && Save.NeedShowNewDifficultyUnlocked)
            Save.NeedShowNewDifficultyUnlocked = false;
    }

    private void ProcessClick(EventDifficultyPanelView.DifficultyButtonType type)
    {
        var next = Save.SelectedSpecialEventDifficultyLevel + (type == EventDifficultyPanelView.DifficultyButtonType.Increase ? 1 : -1);
        // With 3 done, a step from 3 to 4 is refused, and so is one from 0 to -1. The count is
        // tested too, because the done value may reach past the last difficulty.
        if (next < 0 || next > Save.DoneSpecialEventDifficultyLevels || next >= options.DifficultyLevelsCount)
            return;

        Save.SelectedSpecialEventDifficultyLevel = next;
        UpdateLabels();
        soundsManager.PlayByType(SoundType.MenuScreenChange);
    }
}
