namespace Quorvex.Engine.Ui.World;

/// <summary>
/// How a sign that keeps clear of the HUD changes whether and where it shows, for <see cref="HudClearance"/>: it fades out and in
/// rather than popping as it must hide and may show again, and where the HUD's cover changes under it, as when a lesson's panel
/// comes up, it eases to its new place rather than leaping there. Both run on unscaled time, so that they end while the game is
/// paused. Moves of its own, as its anchor goes across the screen, are followed at once.
/// </summary>
internal sealed class ClearanceEasing
{
    /// <summary>How long a sign takes to fade out or in, in seconds.</summary>
    public const float FadeSeconds = 0.18f;

    /// <summary>How long a sign takes to ease to where a change of the HUD's cover moves it, in seconds.</summary>
    public const float MoveSeconds = 0.2f;

    /// <summary>
    /// A move of fewer pixels than this, beyond how far the anchor itself moved across the screen, on a frame when the cover changed,
    /// is followed at once: a button that grows in changes the cover a little on every frame, and a sign beside it already moves
    /// smoothly with it; and a sign that its anchor slides along under the HUD keeps clear of it, whatever else in the HUD changes.
    /// </summary>
    public const float LeastJump = 2;

    // Where the sign stood off its anchor on the last frame, in world units, with the part of that still to ease away.
    private Vector3 stood;
    private Vector3 easingFrom;
    private float easedFor = MoveSeconds;
    private int coverChanges;
    private bool wasShown;
    private bool settled;

    /// <summary>How much of the sign shows, from 0 for none to 1 for all of it.</summary>
    public float Alpha { get; private set; } = 1;

    /// <summary>Whether the sign is drawn at all: while it must show, and while it is still fading out.</summary>
    public bool Drawn => wasShown || Alpha > 0;

    /// <summary>Whether the HUD's cover has changed since the sign last stood, so that it may need to ease.</summary>
    public bool CoverChanged(int changes) => settled && changes != coverChanges;

    /// <summary>Forgets the last frame, for a sign that was turned off: it next shows or hides at once, where it must stand.</summary>
    public void Reset() => settled = false;

    /// <summary>
    /// Where, off its anchor, the sign stands on this frame, given where the clearance would set it (<paramref name="offset"/>),
    /// whether it must show, the count of the HUD's cover changes, how many pixels a world unit takes at the anchor (needed only
    /// when the cover changed), how many pixels the anchor moved across the screen since the last frame, and the unscaled seconds
    /// since the last frame. A sign that must hide fades out where it last stood.
    /// </summary>
    public Vector3 Stand(Vector3 offset, bool shown, int changes, float pixelsPerUnit, float anchorMoved, float seconds)
    {
        var coverChanged = changes != coverChanges;
        coverChanges = changes;
        return Stand(offset, shown, coverChanged, pixelsPerUnit, anchorMoved, seconds);
    }

    /// <summary>
    /// As <see cref="Stand(Vector3, bool, int, float, float, float)"/>, for a sign that always shows and whose place may leap of its
    /// own, as one hopping over another sign: any such leap is eased, as a change of the HUD's cover would be.
    /// </summary>
    public Vector3 Follow(Vector3 offset, float pixelsPerUnit, float anchorMoved, float seconds) =>
        Stand(offset, true, true, pixelsPerUnit, anchorMoved, seconds);

    private Vector3 Stand(Vector3 offset, bool shown, bool coverChanged, float pixelsPerUnit, float anchorMoved, float seconds)
    {
        if (!settled)
        {
            (settled, wasShown, Alpha, stood, easedFor) = (true, shown, shown ? 1 : 0, offset, MoveSeconds);
            return offset;
        }

        Alpha = shown ? MathF.Min(1, Alpha + seconds / FadeSeconds) : MathF.Max(0, Alpha - seconds / FadeSeconds);
        var cameBack = shown && !wasShown;
        wasShown = shown;
        if (!shown)
            return stood;

        if (cameBack)
        {
            (stood, easedFor) = (offset, MoveSeconds);
            return offset;
        }

        if (coverChanged && Vector3.Distance(stood, offset) * pixelsPerUnit > LeastJump + anchorMoved)
            (easingFrom, easedFor) = (stood - offset, 0);

        easedFor = MathF.Min(MoveSeconds, easedFor + seconds);
        stood = offset + easingFrom * (1 - Ease.OutCubic.Evaluate(easedFor / MoveSeconds));
        return stood;
    }
}
