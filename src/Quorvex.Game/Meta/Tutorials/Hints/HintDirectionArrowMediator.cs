/*
 * Signals add and remove targets in a queue whose first entry the view displays. AddRequest
 * appends, and ProcessTargetReached removes a target and brings up the next. A win or a flag
 * signal empties the whole queue, while HideAndSave takes out just the first entry and keeps it
 * for a later restore.
 */
namespace Quorvex.Game.Meta.Tutorials.Hints;

/// <summary>Keeps the queue of requests for the ground arrow; the first is the one shown.</summary>
public sealed class HintDirectionArrowMediator : BaseMediator<HintDirectionArrowView>
{
    [Inject] private readonly HintsManager hintsManager = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly SetHintDirectionSignal setHintDirectionSignal = null!;
    [Inject] private readonly DisableHintDirectionSignal disableHintDirectionSignal = null!;
    [Inject] private readonly FlagCapturingAllowedSignal flagCapturingAllowedSignal = null!;
    [Inject] private readonly ShowFlagDirectionSignal showFlagDirectionSignal = null!;
    [Inject] private readonly LevelPlayStartSignal levelPlayStartSignal = null!;
    [Inject] private readonly ProcessStateWinSignal processStateWinSignal = null!;
    [Inject] private readonly OnPlayerFollowedSignal onPlayerFollowedSignal = null!;
    [Inject] private readonly HideAndSaveCurrentHintSignal hideAndSaveCurrentHintSignal = null!;
    [Inject] private readonly RestoreSavedHintSignal restoreSavedHintSignal = null!;

    private readonly List<HintRequest> requests = [];
    /// <summary>
    /// A single slot: each new save replaces the one before.
    /// </summary>
    private HintRequest? savedRequest;

    protected override void OnRegister()
    {
        // With the UI blocked, no signal is listened to, so the queue stays empty.
        if (gameModel.BlockAllUI)
        {
            Node.SetActive(false);
            return;
        }

        View.Init();
        Listen(setHintDirectionSignal, AddRequest);
        Listen(disableHintDirectionSignal, ProcessTargetReached);
        Listen(flagCapturingAllowedSignal, ClearRequests);
        Listen(showFlagDirectionSignal, ClearRequests);
        Listen(levelPlayStartSignal, ShowFirstRequest);
        Listen(processStateWinSignal, ForceHide);
        Listen(onPlayerFollowedSignal, View.ProcessPlayerFollowed);
        Listen(hideAndSaveCurrentHintSignal, HideAndSave);
        // With nothing saved the target is null and AddRequest ignores it; otherwise the saved
        // request joins at the back of the queue.
        Listen(restoreSavedHintSignal, () => AddRequest(savedRequest?.Target, savedRequest?.Id ?? ""));
    }

    private void AddRequest(Node? target, string id)
    {
        if (!target.Exists())
            return;

        requests.Add(new HintRequest(target, id));
        // Only a request that finds the queue empty is shown at once; others wait their turn.
        if (requests.Count == 1)
            ShowFirstRequest();
    }

    private void ProcessTargetReached(Node? target)
    {
        // Matches by target, not by ID, and removes one request at most. A target that was not
        // requested leaves the arrow as it is.
        var index = requests.FindIndex(request => request.Target == target);
        if (index < 0)
            return;

        requests.RemoveAt(index);
        View.HideTextHint();
        // With A and B queued, reaching A brings up B, and reaching B first shows A again.
        if (requests.Count == 0)
            View.Hide();
        else
            ShowFirstRequest();
    }

    private void ShowFirstRequest()
    {
        if (requests is [var first, ..])
            View.Show(first);
    }

    private void ClearRequests()
    {
        requests.Clear();
        View.Hide();
    }

    /// <summary>
    /// Unlike ClearRequests, a win also clears the text hints held by HintsManager.
    /// </summary>
    private void ForceHide()
    {
        requests.Clear();
        View.ForceHide();
        hintsManager.ClearTextHints();
    }

    private void HideAndSave()
    {
        // An empty queue leaves the earlier saved request in place.
        if (requests is not [var first, ..])
            return;

        savedRequest = first;
        requests.RemoveAt(0);
        View.Hide();
    }
}
