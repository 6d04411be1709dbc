namespace Quorvex.Game.Levels.Landmarks;

/// <summary>A panel that hangs over a landmark, faces the camera and fades in and out.</summary>
public abstract class LandmarkPanel : Component
{
    public required Canvas canvas;
    public required UiGroup panelBody;
    public required LocalizedLabel titleText;
    public float fadeInTime = 0.5f;
    public float fadeOutTime = 3;

    /// <summary>Half the panel's width in world units, and the reference pixels at each side of the screen that the HUD's
    /// button columns take: the panel slides sideways to stay between them. No margin leaves it where it hangs.</summary>
    public float halfWidth;
    public float screenSideMargin;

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
        if (screenSideMargin <= 0 || halfWidth <= 0 || canvas.Node.Parent is not { } anchor)
            return;

        var right = camera.Node.Right;
        var middle = camera.WorldToScreen(anchor.Position).X;
        var halfPixels = MathF.Abs(camera.WorldToScreen(anchor.Position + right * halfWidth).X - middle);
        if (halfPixels <= 0)
            return;

        var width = App.ScreenSize.X;
        var margin = screenSideMargin * Canvas.ScreenScale;
        var shift = 2 * halfPixels > width - 2 * margin ? width / 2 - middle
            : Math.Max(0, margin - (middle - halfPixels)) + Math.Min(0, width - margin - (middle + halfPixels));
        canvas.Node.Position = anchor.Position + right * (shift * halfWidth / halfPixels);
    }

    private Tween Fade(bool isShowing, float seconds)
    {
        // A panel that is fading away must not catch the drag with which the player starts to fight.
        IsShowing = panelBody.BlocksPointer = isShowing;
        fadeTween?.Kill();
        return fadeTween = panelBody.TweenAlpha(isShowing ? 1 : 0, seconds);
    }
}
