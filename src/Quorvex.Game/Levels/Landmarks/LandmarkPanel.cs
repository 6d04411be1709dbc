namespace Quorvex.Game.Levels.Landmarks;

/// <summary>A panel that hangs over a landmark, faces the camera and fades in and out.</summary>
public abstract class LandmarkPanel : Component
{
    public required Canvas canvas;
    public required UiGroup panelBody;
    public required LocalizedLabel titleText;
    public float fadeInTime = 0.5f;
    public float fadeOutTime = 3;

    /// <summary>The rectangles of the screen that the HUD takes, which the panel moves out from under. With none it still keeps
    /// inside the screen's edges.</summary>
    public IReadOnlyList<HudArea> hudAreas = [];

    /// <summary>
    /// The soldier, whom the panel keeps off by <see cref="keptOffGap"/> reference pixels where there is room, asked for on every
    /// frame (none while there is nobody), and the box standing on his feet that he takes, in world units.
    /// </summary>
    public Func<Node?>? keptOff;
    public float keptOffHalfWidth;
    public float keptOffHeight;
    public float keptOffGap = 12;

    /// <summary>Reference pixels a second at which the panel goes from where it stood to a new clear place.</summary>
    private const float Glide = 1600;

    private Tween? fadeTween;

    // How far from its anchor the panel was moved on the last frame to be clear, in world units, and how far it stood from it: it
    // glides to a new place, such as off the soldier as he walks onto it, rather than leap there. None when it has just come.
    private Vector3 kept;
    private Vector3? stood;

    public bool IsShowing { get; private set; }

    public virtual void Init()
    {
        panelBody.Alpha = 0;
        canvas.Node.SetActive(false);
    }

    public virtual void Show()
    {
        // Shown again while it fades away, it glides on from where it stands rather than leap to its place.
        if (!canvas.Node.IsActive)
            stood = null;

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
        ReadAtTheHudsSizes(camera);
        KeepClearOfTheHud(camera);
    }

    /// <summary>
    /// Scales the sheet so that a reference pixel of it takes as many screen pixels at its foot, where its smallest words stand,
    /// as one of the HUD: drawn in the world, it would otherwise read smaller the farther the camera stands.
    /// </summary>
    private void ReadAtTheHudsSizes(Camera camera)
    {
        var perUnit = HudClearance.PixelsPerUnit(camera, canvas.Node.Position);
        if (perUnit > 0)
            canvas.Node.LocalScale = new Vector3(Canvas.ScreenScale / perUnit);
    }

    private void KeepClearOfTheHud(Camera camera)
    {
        if (canvas.Node.Parent is not { } anchor)
            return;

        // The window hangs up from the sheet, which is scaled from reference pixels to world units.
        var (halfWidth, height) = (canvas.Node.Rect.Size.X / 2 * canvas.Node.LocalScale.X, panelBody.Node.Rect.Size.Y * canvas.Node.LocalScale.Y);
        var soldier = keptOff?.Invoke() is { } figure
            ? HudClearance.Standing(camera, figure.Position, keptOffHalfWidth, keptOffHeight, keptOffGap * Canvas.ScreenScale)
            : null;
        var reach = new Vector3(halfWidth, height, 0);
        var (place, pixels, area) = HudClearance.Clear(camera, anchor.Position, camera.Node.Up, reach, hudAreas, canvas, soldier);

        // Moved off the soldier, it stays on the side it was moved to on the last frame, stepping on from where it stood, while that
        // leaves it clear and not much farther from its place: with him walking past, the nearest clear side changes from frame to
        // frame, and the panel would leap from one to another and back. Once he is out of its way it takes the nearest place again.
        if (pixels > 0 && kept != Vector3.Zero && soldier is { } box
            && box.Overlap(HudClearance.Clear(camera, anchor.Position, camera.Node.Up, reach, hudAreas, canvas).Area) > 0)
        {
            var size = MathF.Max(area.Max.X - area.Min.X, area.Max.Y - area.Min.Y);
            var again = HudClearance.Clear(camera, anchor.Position + kept, camera.Node.Up, reach, hudAreas, canvas, soldier);
            var (from, to) = (camera.WorldToScreen(anchor.Position).XY(), camera.WorldToScreen(again.Place).XY());
            if (again.Pixels <= size && Vector2.Distance(from, to) <= pixels + size
                && HudClearance.Clear(camera, again.Place, camera.Node.Up, reach, hudAreas, canvas, soldier).Pixels == 0)
            {
                (place, area) = (again.Place, again.Area);
            }
        }

        kept = pixels > 0 ? place - anchor.Position : Vector3.Zero;
        if (stood is { } before)
        {
            var (from, to) = (camera.WorldToScreen(anchor.Position + before).XY(), camera.WorldToScreen(place).XY());
            var (way, step) = (Vector2.Distance(from, to), Glide * Canvas.ScreenScale * Time.Delta);
            if (way > step)
            {
                var glided = anchor.Position + Vector3.Lerp(before, place - anchor.Position, step / way);
                area = area.Moved(camera.WorldToScreen(glided).XY() - to);
                place = glided;
            }
        }

        stood = place - anchor.Position;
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
