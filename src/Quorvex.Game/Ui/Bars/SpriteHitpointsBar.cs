namespace Quorvex.Game.Ui.Bars;

/// <summary>
/// The health bar that floats over a unit, with a shield strip and a level badge. Its owner shows and hides it.
/// The bar's own +x points to the left of the screen, so that the fill drains towards the left and the badge stands there.
/// </summary>
public sealed class SpriteHitpointsBar : Component
{
    // The hit's punch goes out and back three times: six moves in its quarter of a second.
    private const int PunchSwings = 3;

    public required SpriteRenderer progressImage;
    public required SpriteRenderer background;
    public required SpriteRenderer levelIcon;
    public required Sprite bossSprite;
    public required Sprite commonSprite;
    public required Gradient stagesGradient;
    public required Label levelText;
    public SpriteRenderer? shieldImage;

    /// <summary>The maximum health that makes the bar one unit wide.</summary>
    public float referenceHealth = 100;

    public Vector2 minMaxSize = new(1, 2);
    public Vector2 fillOffset = new(0.08f);
    public float animationStrength = 2;
    public float animationDuration = 0.25f;
    public float hideDelay = 3;
    public float levelNumberOffset = 0.24f;
    public float blinkSpeedIncrement = 0.6f;
    public float maxBlinkSpeedMultiplier = 4;
    public float blinkTime = 0.5f;
    public float timeBetweenBlinks = 0.6f;
    public float bossLevelTextScale = 0.4f;
    public float zOfsetForLevelIconIfBoss = 0.33f;
    public float yOfsetForLevelTextIfBoss = 0.33f;
    public float baseZOfsetForLevelIcon;
    public float baseYOfsetForLevelText;

    private Sequence? blinkSequence;
    private Tween? punch;

    /// <summary>Seconds after the last damage after which the owner should hide the bar.</summary>
    public float HideDelay => hideDelay;

    public bool ShieldIsBlinking { get; private set; }

    public void SetSize(float maxHealth, float referenceHealthOverride = 0)
    {
        var reference = referenceHealthOverride == 0 ? referenceHealth : referenceHealthOverride;
        background.Size = background.Size with { X = Scalar.Clamp(maxHealth / reference, minMaxSize.X, minMaxSize.Y) };
        progressImage.Size = background.Size - fillOffset;
    }

    public void SetProgress(float progress, bool animate = true, float shieldProgress = 0)
    {
        Place(progressImage, progress);
        progressImage.Tint = stagesGradient.Evaluate(Scalar.Clamp01(progress));
        if (shieldImage is not null)
        {
            Place(shieldImage, shieldProgress);
            shieldImage.Node.SetActive(shieldProgress > 0);
        }

        if (!animate)
            return;

        // One punch per bar, replayed from the rest scale on every hit: a crowded fight hits bars many times a frame.
        if (punch is null)
            punch = Node.PunchScale(new Vector3(animationStrength / 10), animationDuration, PunchSwings);
        else
            punch.Replay();
    }

    public void SetIcon(bool isBoss)
    {
        var (icon, text) = (levelIcon.Node, levelText.Node);
        var z = isBoss ? zOfsetForLevelIconIfBoss : baseZOfsetForLevelIcon;
        levelIcon.Sprite = isBoss ? bossSprite : commonSprite;
        icon.LocalPosition = new Vector3(levelNumberOffset + progressImage.Size.X / 2, icon.LocalPosition.Y, z);
        text.LocalPosition = text.LocalPosition with { Y = isBoss ? yOfsetForLevelTextIfBoss : baseYOfsetForLevelText };
        icon.SetActive(true);
    }

    public void SetText(int level, bool isBoss)
    {
        levelText.Text = $"{level}";
        if (isBoss)
            levelText.Node.LocalScale = new Vector3(bossLevelTextScale);
    }

    public void SetShieldBlinking(bool start)
    {
        ShieldIsBlinking = start;
        if (start && shieldImage is not null)
        {
            if (blinkSequence is not { IsAlive: true })
                blinkSequence = Blink(shieldImage);

            blinkSequence.Play();
        }
        else if (blinkSequence is not null)
        {
            blinkSequence.Rewind();
            blinkSequence.TimeScale = 1;
        }
    }

    private Sequence Blink(SpriteRenderer shield) => new Sequence()
        .Then(shield.TweenAlpha(0, blinkTime))
        .Then(shield.TweenAlpha(1, blinkTime))
        .Loops(Tween.Forever, yoyo: true)
        .Delayed(timeBetweenBlinks - blinkTime)
        .OnLoop(SpeedUpBlinking)
        .Targeting(this);

    // Each blink comes a little sooner than the last, up to the top speed: a shield renewed while it blinks would otherwise
    // end up flickering at the frame rate.
    private void SpeedUpBlinking()
    {
        var faster = blinkSequence!.TimeScale + blinkSpeedIncrement;
        blinkSequence.TimeScale = MathF.Min(maxBlinkSpeedMultiplier, MathF.Max(faster, 0));
    }

    private void Place(SpriteRenderer strip, float progress)
    {
        var (frame, node) = (background.Size, strip.Node);
        var width = frame.X * Scalar.Clamp01(progress);
        strip.Size = new Vector2(MathF.Max(width - fillOffset.X, 0), frame.Y - fillOffset.Y);
        node.LocalPosition = node.LocalPosition with { X = (frame.X - width) / 2 * node.LocalScale.X };
    }
}
