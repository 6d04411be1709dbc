namespace Quorvex.Game.Meta.Tutorials.Steps;

/// <summary>Runs a list of steps with the game paused, lifting each step's target above a dark layer.</summary>
public sealed class TutorialHandler : BaseView
{
    public required TutorialPointer pointer;
    public required UiGroup fadingGroup;
    public required Label descriptionText;

    /// <summary>The layer above the dark one into which targets are lifted.</summary>
    public required Node parentForButtons;

    public required Image background;
    public required Node tapAnywhereText;
    public float fadingDuration = 0.3f;

    [Inject] private readonly OnInventoryTutorialStepStartedSignal onInventoryTutorialStepStartedSignal = null!;

    private readonly Stack<(Node Lifted, Node Parent, int Index)> lifted = new();
    private TutorialStep[] steps = [];
    private int step = -1;
    private bool isClicked;
    private bool isComplete;
    private bool resetTime;
    private bool forceFaded;
    private float stepStartedTime;
    private float startMaxTextSize;
    private float? previousAlpha;

    /// <summary>Raised once per run.</summary>
    public Signal FinishTutorial { get; } = new();

    /// <summary>From the pre-activation or start of a list to its end, which may come after the tutorial counts as finished.</summary>
    public bool InProgress { get; private set; }

    /// <summary>
    /// Takes a list before its targets exist, so that a screen can hand over the first. A new list counts as not finished yet,
    /// so that its own finish is raised even after an earlier run's.
    /// </summary>
    public void PreactivateTutorial(TutorialStep[] newSteps) => (steps, step, InProgress, isComplete) = (newSteps, -1, true, false);

    public void SetNextStepReferences(ReferencesForTutorialStep references)
    {
        if (!InProgress || step + 1 >= steps.Length)
            return;

        var next = steps[step + 1];
        next.Target = references.Target;
        next.Subtargets = references.Subtargets;
        next.ComponentsToDisable = references.ComponentsToDisable ?? next.ComponentsToDisable;
        next.TextTarget = references.TextTarget ?? next.TextTarget;
    }

    public void StartTutorial(TutorialStep[] newSteps, float overrideFadeTime = 0)
    {
        if (!InProgress)
            PreactivateTutorial(newSteps);

        if (!forceFaded)
            FadeIn(overrideFadeTime);

        ShowStep(0);
        resetTime = Time.Scale > 0;
        Time.Scale = 0;
    }

    public void NextStep()
    {
        if (isClicked || !InProgress || step < 0)
            return;

        isClicked = true;
        Run(EndStep());
    }

    /// <summary>Brings the dark layer up ahead of the first step.</summary>
    public void ForceFading(float overrideFadeTime)
    {
        forceFaded = true;
        FadeIn(overrideFadeTime);
        ClearStep();
    }

    /// <summary>Sets the dark layer's alpha until the effect stops; a second setting in one run keeps the first alpha to go back to.</summary>
    public void SetBackgroundAlpha(float alpha)
    {
        previousAlpha ??= background.Alpha;
        background.Alpha = alpha;
    }

    public void SetTextEmpty() => SetText("");

    public void ForceFinish()
    {
        StopRoutines();
        PutBack();
        StopEffect();
        InProgress = false;
        Complete();
    }

    public void StopEffect()
    {
        if (resetTime && steps is not [.., { DontResumeGame: true }])
            Time.Scale = 1;

        background.Alpha = previousAlpha ?? background.Alpha;
        (resetTime, forceFaded, previousAlpha) = (false, false, null);
        fadingGroup.Node.SetActive(false);
    }

    // Taken once, not at each start: a run that ended on a step with a size of its own would hand that size on to the next.
    protected override void OnCreated() => startMaxTextSize = descriptionText.FontSize;

    protected override void OnUpdate()
    {
        if (InProgress && step >= 0 && steps[step] is { ClickAnywhere: true } current
            && Time.RealNow - stepStartedTime >= current.TimeToSkip && (Input.Pressed || Input.Held))
            NextStep();
    }

    private void FadeIn(float overrideFadeTime)
    {
        fadingGroup.BlocksPointer = true;
        fadingGroup.Alpha = 0;
        fadingGroup.Node.SetActive(true);
        fadingGroup.TweenAlpha(1, overrideFadeTime > 0 ? overrideFadeTime : fadingDuration).Unscaled();
    }

    private void ShowStep(int index)
    {
        (step, isClicked) = (index, false);
        var current = steps[index];
        var target = current.Target!;
        current.ComponentsToDisable.ForEach(component => component.Enabled = false);
        target.SetActive(true);
        var (neighbours, texts, cells) = (Neighbours(target), TextsBeside(target), CellsAround(target, current.Subtargets));
        Lift(target);
        current.Subtargets?.ForEach(Lift);

        tapAnywhereText.SetActive(current.ClickAnywhere);
        pointer.arrow.SetActive(!current.ClickAnywhere && !current.DisableArrow);
        pointer.PointAt(target.Rect.WorldArea, neighbours);
        pointer.arrow.LocalPosition += current.positionOffset;
        if (current.TextTarget is { } place)
            pointer.PutCaption(place.Position);

        descriptionText.FontSize = current.OverrideMaxTextSize > 0 ? current.OverrideMaxTextSize : startMaxTextSize;
        SetText(current.TextOverride.Length > 0 ? Localization.Translate("TextHints/" + current.TextOverride) : "");
        PlaceCaption(current, target, neighbours, texts, cells);
        stepStartedTime = Time.RealNow;
        onInventoryTutorialStepStartedSignal.Dispatch(index);
    }

    private void PlaceCaption(TutorialStep current, Node target, List<Rect> neighbours, List<Rect> texts, List<Rect> cells)
    {
        // Below a target low on a page the caption would lie over the menu's bar of pages, or over another control or text: it
        // moves to the nearest place clear of them. It keeps off the cells of the grid that holds the target or what is lifted
        // with it as well, between which the arrow may stand.
        var caption = pointer.caption.Rect.WorldArea;
        var overCells = cells.Exists(cell => !cell.Intersect(caption).IsEmpty);
        if (!pointer.caption.IsLive || (current.TextTarget is not null && !overCells))
            return;

        // A caption put where its screen chose that lies over the cells, as under a merge list long enough to reach the foot of
        // the screen, has no room clear of them at its full size but over the screen's title: it stands whole over the dimmed
        // cells instead, next to the lifted ones it speaks of and clear of them, of the target and of the screen's other texts.
        if (current.TextTarget is null || !pointer.PutCaptionOver(target.Rect.WorldArea, KeptOffOverCells(current.Subtargets, neighbours, texts, cells)))
            pointer.KeepCaptionClear(target.Rect.WorldArea, [.. neighbours, .. cells], texts);
    }

    // What a caption over the cells keeps off: the lifted cells, and the controls and texts of the screen outside the cells.
    private static List<Rect> KeptOffOverCells(List<Node>? subtargets, List<Rect> neighbours, List<Rect> texts, List<Rect> cells) =>
    [
        .. (subtargets ?? []).Select(node => node.Rect.WorldArea),
        .. neighbours.Concat(texts).Where(place => !cells.Exists(cell => cell.Intersect(place) == place)),
    ];

    // Where the controls on the screen stand before the target is lifted, such as the button beside it, which the arrow keeps
    // off. Those of a grid that holds the target are left out: a cell has cells on every side, and the arrow goes beside it as
    // for a target on its own. So is anything that holds the target, and what is drawn on another canvas, such as the page under
    // the popup that the target is on. The cards beside the target in its row or column count whole, such as the other chests
    // of the shop beside the free one: the arrow would lie across their pictures, where they hold no control.
    private List<Rect> Neighbours(Node target)
    {
        var (grid, area) = (target.Parent?.Get<GridLayout>() is not null ? target.Parent : null, target.Rect.WorldArea);
        var canvas = target.FindInParents<Canvas>();
        var beside = grid is null && target.Parent is { } line && line.Get<Layout>() is not null
            ? line.Children.Where(node => node != target && node.IsLive)
            : [];
        return
        [
            .. from node in SceneLoader.FindAll<Control>().Select(control => control.Node).Concat(beside)
               where node.IsLive && !node.IsInside(target) && !node.IsInside(Node) && (grid is null || !node.IsInside(grid))
                   && node.FindInParents<Canvas>() == canvas
               let place = node.Rect.WorldArea
               where !place.IsEmpty && place.Intersect(area) != area
               select place,
        ];
    }

    // The cells of the grids that hold the target or its subtargets, the target and those among them, where they stand before
    // they are lifted.
    private static List<Rect> CellsAround(Node target, List<Node>? subtargets) =>
    [
        .. from grid in (subtargets ?? []).Prepend(target).Select(node => node.Parent).OfType<Node>().Distinct()
           where grid.Get<GridLayout>() is not null
           from cell in grid.Children
           where cell.IsLive && !cell.Rect.WorldArea.IsEmpty
           select cell.Rect.WorldArea,
    ];

    // The texts on the target's canvas outside it, which the caption keeps off where it can.
    private List<Rect> TextsBeside(Node target)
    {
        var canvas = target.FindInParents<Canvas>();
        return
        [
            .. from label in SceneLoader.FindAll<Label>()
               let node = label.Node
               where label.Text != "" && node.IsLive && !node.IsInside(target) && !node.IsInside(Node) && node.FindInParents<Canvas>() == canvas
               let place = node.Rect.WorldArea
               where !place.IsEmpty
               select place,
        ];
    }

    private IEnumerator<Wait> EndStep()
    {
        PutBack();
        ClearStep();

        // The effect stops before the finish is raised: the finish may start the next tutorial, whose dark layer it would take away.
        if (step == steps.Length - 1)
        {
            StopEffect();
            InProgress = false;
            Complete();
            yield break;
        }

        if (steps[step].SaveTutorial)
            Complete();

        var next = steps[step + 1];
        yield return Wait.Until(() => next.Target.Exists());
        if (next.DelayStart)
        {
            fadingGroup.Alpha = 0;
            yield return Wait.RealSeconds(next.DelayTime);
            fadingGroup.Alpha = 1;
        }

        ShowStep(step + 1);
    }

    private void Complete()
    {
        if (isComplete || steps.Length == 0)
            return;

        isComplete = true;
        FinishTutorial.Dispatch();
    }

    private void ClearStep()
    {
        pointer.arrow.SetActive(false);
        tapAnywhereText.SetActive(false);
        SetTextEmpty();
    }

    private void SetText(string text)
    {
        descriptionText.Text = text;
        pointer.caption.SetActive(text.Length > 0);
    }

    private void Lift(Node node)
    {
        lifted.Push((node, node.Parent!, node.SiblingIndex));
        node.Rect.MoveUnder(parentForButtons);
    }

    // In reverse order, so that each sibling index means again what it meant when it was noted.
    private void PutBack()
    {
        while (lifted.TryPop(out var entry))
        {
            if (!entry.Lifted.Exists())
                continue;

            if (entry.Parent.Exists())
            {
                entry.Lifted.Rect.MoveUnder(entry.Parent);
                entry.Lifted.SiblingIndex = entry.Index;
            }
            else
            {
                entry.Lifted.Destroy();
            }
        }

        steps.ElementAtOrDefault(step)?.ComponentsToDisable.ForEach(component => component.Enabled = true);
    }
}
