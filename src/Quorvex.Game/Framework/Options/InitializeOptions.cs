namespace Quorvex.Game.Framework.Options;

/// <summary>Lists what appears and disappears when the menu or a level starts, and applies such lists at once or staggered.</summary>
public sealed class InitializeOptions : BaseOptions
{
    /// <summary>Covers the main scene from the end of the loading scene until the menu or the level is ready.</summary>
    public required Node LoadingCanvas;

    public required ProgressBar LoadingBar;
    public AsyncStatesMapLoader StatesMapLoader = null!;
    public Node UICanvas = null!;

    // The menu's scenery
    public LocalizedLabel MenuStateNameLocalize = null!;
    public Label MenuWavesAmountText = null!;
    public Renderer PlayerCampIsland = null!;
    public MenuClouds MenuClouds = null!;
    public MenuJets MenuJets = null!;

    public List<InitializeActivatingInfo> LevelStartActivatingInfos = [];
    public List<InitializeActivatingInfo> MenuStartActivatingInfos = [];

    public float InitializeScaleDuration = 1;
    public float MenuStatesFlagScale = 1.3f;
    public float SpawnScaleAnimationMaxDelay = 1;
    public int SpawnScaleDelaysMaxCount = 10;

    /// <summary>Runs <paramref name="show"/> once the loading screen has gone. Asked for while it is still up, a popup would
    /// stand first in the queue with the menu waiting behind it, over a world that is not yet framed.</summary>
    public IEnumerator<Wait> OnceLoadingHasGone(Action show)
    {
        yield return Wait.Until(() => !LoadingCanvas.IsActive);
        show();
    }

    public void ProcessStartObjects(List<InitializeActivatingInfo> list)
    {
        for (var i = 0; i < list.Count; i++)
            ProcessActivatingInfo(list[i], withAnim: false, isInverse: false);
    }

    /// <summary>Cancels the delayed entries of an earlier pass, and returns the new pass for the caller to run.</summary>
    public IEnumerator<Wait> ProcessStartObjectsRoutine(List<InitializeActivatingInfo> list, bool isInverse = false)
    {
        StopRoutines();
        return ProcessStartObjectsRoutine(list, SpawnScaleAnimationMaxDelay, SpawnScaleDelaysMaxCount, isInverse);
    }

    /// <summary>Applies the entries with animation, in about <paramref name="maxDelaysCount"/> batches.</summary>
    public IEnumerator<Wait> ProcessStartObjectsRoutine(
        List<InitializeActivatingInfo> list, float maxDelay, int maxDelaysCount, bool isInverse = false)
    {
        var batch = maxDelaysCount == 0 ? 0 : list.Count / maxDelaysCount;
        var pause = Wait.Seconds(maxDelay / list.Count);
        var applied = 0;

        // By index, because states that finish loading meanwhile add their entries.
        for (var i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            if (isInverse && !entry.IsInversable)
                continue;

            if (!isInverse && entry.EnableDelay > 0)
                Run(WaitProcessActivate(entry, withAnim: true, isInverse, entry.EnableDelay));
            else
                ProcessActivatingInfo(entry, withAnim: true, isInverse);

            if (applied++ >= batch)
            {
                yield return pause;
                applied = 1;
            }
        }
    }

    public IEnumerator<Wait> WaitProcessActivate(InitializeActivatingInfo entry, bool withAnim, bool isInverse, float delay)
    {
        yield return Wait.RealSeconds(delay);
        ProcessActivatingInfo(entry, withAnim, isInverse);
    }

    public void ProcessActivatingInfo(InitializeActivatingInfo entry, bool withAnim, bool isInverse)
    {
        var active = entry.IsActive != isInverse;
        switch (entry.ActivatingType, entry.TargetObject)
        {
            case (InitializeActivatingType.SetActive, Node node):
                node.SetActive(active);
                break;

            case (InitializeActivatingType.EnableBehaviour, Component component):
                component.Enabled = active;
                break;

            case (InitializeActivatingType.ScaleAnimation, Node node) when withAnim:
                if (active)
                    node.SetActive(true);

                node.TweenScale(entry.TargetScale, InitializeScaleDuration).OnComplete(() => node.SetActive(active));
                break;

            case (InitializeActivatingType.ScaleAnimation, Node node):
                node.LocalScale = entry.TargetScale;
                node.SetActive(active);
                break;
        }
    }
}
