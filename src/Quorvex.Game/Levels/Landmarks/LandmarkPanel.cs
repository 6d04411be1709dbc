namespace Quorvex.Game.Levels.Landmarks;

/// <summary>A panel that hangs over a landmark, faces the camera and fades in and out.</summary>
public abstract class LandmarkPanel : Component
{
    public required Canvas canvas;
    public required UiGroup panelBody;
    public required LocalizedLabel titleText;
    public float fadeInTime = 0.5f;
    public float fadeOutTime = 3;

    /// <summary>Half the panel's width in world units, and the reference pixels at the left and the right of the screen that the
    /// HUD takes (its button columns, and on the right its wider counters): the panel slides sideways to stay between them.
    /// No margins leave it where it hangs.</summary>
    public float halfWidth;
    public float screenLeftMargin;
    public float screenRightMargin;

    private Tween? fadeTween;

    public bool IsShowing { get; private set; }

    public virtual void Init()
    {
        panelBody.Alpha = 0;
        canvas.Node.SetActive(false);
    }

    public virtual void Show()
    {
        canvas.Node.SetActive(true);
        Fade(true, fadeInTime);
    }

    public virtual void Hide() => Fade(false, fadeOutTime).OnComplete(() => canvas.Node.SetActive(false));

    protected void SetTitle(string landmarkName) => titleText.Term = "Landmarks/" + landmarkName;

    protected override void OnLateUpdate()
    {
        if (!IsShowing || Camera.Main is not { } camera)
            return;

        canvas.Node.Rotation = camera.Node.Rotation;
        KeepClearOfTheSides(camera);
    }

    private void KeepClearOfTheSides(Camera camera)
    {
        if (screenLeftMargin + screenRightMargin > 0 && canvas.Node.Parent is { } anchor)
            canvas.Node.Position = ScreenSideClamp.Clear(camera, anchor.Position, halfWidth, screenLeftMargin, screenRightMargin);
    }

    private Tween Fade(bool isShowing, float seconds)
    {
        // A panel that is fading away must not catch the drag with which the player starts to fight.
        IsShowing = panelBody.BlocksPointer = isShowing;
        fadeTween?.Kill();
        return fadeTween = panelBody.TweenAlpha(isShowing ? 1 : 0, seconds);
    }
}
