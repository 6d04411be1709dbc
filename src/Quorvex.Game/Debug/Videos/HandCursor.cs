namespace Quorvex.Game.Debug.Videos;

/// <summary>A hand drawn at the pointer for recordings: it taps on a short click and presses down while held.</summary>
public sealed class HandCursor : Component
{
    public const string ClickTrigger = "OnClick";
    public const string HoldingFlag = "IsHolding";

    public required UiRect canvasRect;
    public required UiRect cursorContainer;
    public required Animator animator;
    public Key enablingKey = Key.F9;
    public float holdingTime = 0.3f;

    private float currentHoldingTime;

    /// <summary>A screen point as a place on the canvas, counted from its centre.</summary>
    private Vector2 ToCanvas(Vector2 screenPoint)
    {
        var area = canvasRect.WorldArea;
        return ((screenPoint - area.Min) / area.Size - new Vector2(0.5f)) * canvasRect.Size;
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(enablingKey))
            cursorContainer.Node.SetActive(!cursorContainer.Node.IsActive);

        if (cursorContainer.Node.IsActive)
            cursorContainer.AnchoredPosition = ToCanvas(Input.Pointer);

        if (Input.Released)
        {
            if (currentHoldingTime < holdingTime)
                animator.SetTrigger(ClickTrigger);
            else
                animator.SetBool(HoldingFlag, false);
        }
        else if (Input.Pressed)
        {
            currentHoldingTime = 0;
        }
        else if (Input.Held)
        {
            // Real time, so that a press still turns into a hold while a popup has paused the game.
            currentHoldingTime += Time.RealDelta;
            if (currentHoldingTime > holdingTime)
                animator.SetBool(HoldingFlag, true);
        }
    }
}
