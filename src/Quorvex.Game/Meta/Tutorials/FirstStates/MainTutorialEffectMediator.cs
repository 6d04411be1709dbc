/*
 * Turns game events into calls of View.ShowNextHint, which itself decides whether a hint is due.
 * Begin makes the first call once play is going and the hints are handed over; later calls come
 * from finished steps, level starts and the closing menu.
 */
namespace Quorvex.Game.Meta.Tutorials.FirstStates;

/// <summary>Asks for the next hint object whenever play begins or a step ends.</summary>
public sealed class MainTutorialEffectMediator : BaseMediator<MainTutorialEffectView>
{
    private const float DelayAfterWin = 1;
    private const float DelayAfterMenu = 3;

    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly GetNextHintSignal getNextHintSignal = null!;
    [Inject] private readonly LevelPlayStartSignal levelPlayStartSignal = null!;
    [Inject] private readonly OnSceneViewUnloadedSignal onSceneViewUnloadedSignal = null!;

    protected override void OnRegister()
    {
        Run(Begin());
        Listen(getNextHintSignal, View.ShowNextHint);
        // The hint is chosen when the delay ends, so it follows the enemy state of that moment.
        Listen(levelPlayStartSignal, () => After(Wait.Seconds(DelayAfterWin), View.ShowNextHint));
        Listen(onSceneViewUnloadedSignal, ProcessSceneViewUnloaded);
    }

    private IEnumerator<Wait> Begin()
    {
        yield return Wait.Until(() => gameModel.IsGameGoing);
        // With the view's default limit of 2, states 0 and 1 are taught and later ones switch the
        // node off.
        if (statesManager.CurrentEnemyStateNum >= View.LastTutorialStateNum)
        {
            Node.SetActive(false);
            yield break;
        }

        // The hint list is empty until set-up, so an earlier call would show nothing.
        yield return Wait.Until(() => View.IsSetUp);
        View.ShowNextHint();
    }

    private void ProcessSceneViewUnloaded(SceneViewInfo closed)
    {
        if (closed.Type == SceneViewType.Menu)
            After(Wait.Seconds(DelayAfterMenu), View.ShowNextHint);
    }
}
