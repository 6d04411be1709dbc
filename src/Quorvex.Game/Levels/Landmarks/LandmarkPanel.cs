namespace Quorvex.Game.Levels.Landmarks;

/// <summary>A panel that hangs over a landmark, faces the camera and fades in and out.</summary>
public abstract class LandmarkPanel : Component
{
    public required Canvas canvas;
    public required UiGroup panelBody;
    public required LocalizedLabel titleText;
    public float fadeInTime = 0.5f;
    public float fadeOutTime = 3;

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
        if (IsShowing && Camera.Main is { } camera)
            canvas.Node.Rotation = camera.Node.Rotation;
    }

    private Tween Fade(bool isShowing, float seconds)
    {
        // A panel that is fading away must not catch the drag with which the player starts to fight.
        IsShowing = panelBody.BlocksPointer = isShowing;
        fadeTween?.Kill();
        return fadeTween = panelBody.TweenAlpha(isShowing ? 1 : 0, seconds);
    }
}
