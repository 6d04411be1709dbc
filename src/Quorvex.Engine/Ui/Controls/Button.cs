namespace Quorvex.Engine.Ui.Controls;

/// <summary>Raises <see cref="Clicked"/> when it is tapped. Its face sinks while it is held.</summary>
public class Button : Control, IPressTarget, ITapTarget
{
    private const float SunkScale = 0.93f;
    private const float RiseSeconds = 0.12f;

    private bool isHeld;
    private float depth;

    public event Action? Clicked;

    /// <summary>The part that sinks. It should be a child, so that the button's own scale stays free for animations.</summary>
    public Node? Face { get; set; }

    /// <summary>The button's background.</summary>
    public Image? Image { get; set; }

    public bool GreysWhenUnavailable { get; set; } = true;

    public void ClearListeners() => Clicked = null;

    /// <summary>Acts as a tap does, if the button is usable.</summary>
    public void Click()
    {
        if (IsUsable)
            OnClick();
    }

    void IPressTarget.OnPress(PointerEvent pointer)
    {
        isHeld = IsUsable;
        if (isHeld)
            Sink(1);

        OnHoldChanged(true);
    }

    void IPressTarget.OnRelease(PointerEvent pointer)
    {
        isHeld = false;
        OnHoldChanged(false);
    }

    void ITapTarget.OnTap(PointerEvent pointer) => Click();

    protected virtual void OnClick() => Clicked?.Invoke();

    protected virtual void OnHoldChanged(bool held)
    {
    }

    protected override void OnUpdate()
    {
        if (depth > 0 && !isHeld)
            Sink(MathF.Max(depth - Time.RealDelta / RiseSeconds, 0));
    }

    protected override void OnDisabled()
    {
        isHeld = false;
        if (depth > 0)
            Sink(0);
    }

    private void Sink(float newDepth)
    {
        depth = newDepth;
        Face?.LocalScale = new Vector3(float.Lerp(1, SunkScale, depth));
    }
}
