namespace Quorvex.Game.Levels.Landmarks;

/// <summary>A panel that hangs over a landmark, faces the camera and fades in and out.</summary>
public abstract class LandmarkPanel : Component
{
    public required Canvas canvas;
    public required UiGroup panelBody;
    public required LocalizedLabel titleText;
    public float fadeInTime = 0.5f;
    public float fadeOutTime = 3;

    /// <summary>Half the panel's width in world units, and the rectangles of the screen that the HUD takes, which the panel
    /// moves out from under. With no rectangles it still keeps inside the screen's edges.</summary>
    public float halfWidth;
    public IReadOnlyList<HudArea> hudAreas = [];

    /// <summary>
    /// The soldier, whom the panel keeps off by <see cref="keptOffGap"/> reference pixels where there is room, asked for on every
    /// frame (none while there is nobody), and the box standing on his feet that he takes, in world units.
    /// </summary>
    public Func<Node?>? keptOff;
    public float keptOffHalfWidth;
    public float keptOffHeight;
    public float keptOffGap = 12;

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
        KeepClearOfTheHud(camera);
    }

    private void KeepClearOfTheHud(Camera camera)
    {
        if (canvas.Node.Parent is not { } anchor)
            return;

        // The window hangs up from the sheet, which is scaled from reference pixels to world units.
        var height = panelBody.Node.Rect.Size.Y * canvas.Node.LocalScale.Y;
        var soldier = keptOff?.Invoke() is { } figure
            ? HudClearance.Standing(camera, figure.Position, keptOffHalfWidth, keptOffHeight, keptOffGap * Canvas.ScreenScale)
            : null;
        var (place, _, area) = HudClearance.Clear(camera, anchor.Position, camera.Node.Up, new(halfWidth, height, 0), hudAreas, canvas, soldier);
        canvas.Node.Position = place;
        HudClearance.Hang(canvas, area);
    }

    private Tween Fade(bool isShowing, float seconds)
    {
        // A panel that is fading away must not catch the drag with which the player starts to fight.
        IsShowing = panelBody.BlocksPointer = isShowing;
        fadeTween?.Kill();
        return fadeTween = panelBody.TweenAlpha(isShowing ? 1 : 0, seconds);
    }
}
