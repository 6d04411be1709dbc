namespace Quorvex.Game.Meta.Tutorials.Hints;

/// <summary>Something that the ground arrow can be pointed at. It shows once, until it is reset.</summary>
public sealed class NavigationHint : Component
{
    public string id = "";

    /// <summary>Shows at most once per save.</summary>
    public bool ShowOnce;

    public required HintType HintType;
    public Node? Target;

    private SetHintDirectionSignal? setHintDirectionSignal;
    private DisableHintDirectionSignal? disableHintDirectionSignal;
    private NavigationHintUsed? navigationHintUsed;
    private bool isActivated;

    public void SetUp(SetHintDirectionSignal setSignal, DisableHintDirectionSignal disableSignal) =>
        (setHintDirectionSignal, disableHintDirectionSignal) = (setSignal, disableSignal);

    public void SetUsedSignal(NavigationHintUsed usedSignal) => navigationHintUsed = usedSignal;

    public void SetActive()
    {
        if (isActivated)
            return;

        navigationHintUsed?.Dispatch(id);
        isActivated = true;
        setHintDirectionSignal?.Dispatch(Target!, id);
    }

    /// <summary>Shows the hint afresh on another target, dropping its request for the old one.</summary>
    public void PointAt(Node? target)
    {
        Disable();
        ResetHint();
        Target = target;
        SetActive();
    }

    public void Disable()
    {
        if (isActivated)
            disableHintDirectionSignal?.Dispatch(Target!);
    }

    public void Skip() => isActivated = true;

    public void ResetHint() => isActivated = false;
}
