namespace Quorvex.Game.Inventory.Power.Screens;

/// <summary>
/// The toast that counts the total power from its old value to its new one, pumping the number on every step and slowing down
/// over the last steps, next to the change with a green or red arrow. It runs on unscaled time.
/// </summary>
public sealed class TotalPowerChangeNotificationView : BaseView
{
    public required Node content;
    public required Label totalText;
    public required Label deltaText;
    public required SpriteSet redArrow;
    public required SpriteSet greenArrow;

    /// <summary>The box that the two texts stand in, which the plate around it fits.</summary>
    public required Node textBox;

    /// <summary>
    /// How wide the two texts may stand together, their offset included. Past it both shrink, each no further than its label's
    /// smallest size; the change stops first, being the smaller, and the total gives up the rest.
    /// </summary>
    public float widestTexts = float.PositiveInfinity;

    public float xOffset = 10;
    public float fadeInTime = 1;
    public float fadeOutTime = 1;
    public float pumpScale = 1.2f;
    public Ease pumpInEase = Ease.OutQuad;
    public float pumpInPercentTime = 0.33f;
    public Ease pumpOutEase = Ease.OutQuad;
    public float pumpOutPercentTime = 0.66f;
    public Func<float, float> pumpSlowDownToMaxCycleTime = phase => 0.02f + 0.2f * phase * phase;
    public int desiredSlowingDownCycles = 20;
    public float minCycleTime = 0.005f;

    private const string RedTagOpen = "<color=#FF6161>";
    private const string GreenTagOpen = "<color=#46F609>";
    private const string YellowTagOpen = "<color=#FFE90C>";
    private const string ColorTagClose = "</color>";
    private const string SpriteTag = "<sprite index=0>";
    private const string PlusSign = " +";
    private const string MinusSign = " -";

    [Inject] private readonly HapticManager hapticManager = null!;

    private UiGroup group = null!;
    private Tween? fade;
    private Sequence? pump;
    private int previous;
    private int current;
    private float totalSize;
    private float deltaSize;

    public void Init()
    {
        group = content.Require<UiGroup>();
        (totalSize, deltaSize) = (totalText.FontSize, deltaText.FontSize);
        content.SetActive(false);
    }

    public void Show(int previousTotal, int currentTotal)
    {
        (previous, current) = (previousTotal, currentTotal);
        var delta = current - previous;
        group.Alpha = 0;
        content.SetActive(true);
        WriteTexts(delta);
        Stop();
        fade = group.TweenAlpha(1, fadeInTime).Unscaled().OnComplete(() => Count(delta));
    }

    private void WriteTexts(int delta)
    {
        var rises = delta > 0;
        deltaText.Text = (rises ? GreenTagOpen : RedTagOpen) + " " + (rises ? PlusSign : MinusSign) + Math.Abs(delta) + ColorTagClose + SpriteTag;
        deltaText.Sprites = rises ? greenArrow : redArrow;

        // The two texts stand centred together, placed once for the whole count from the wider of its two ends, so that
        // neither moves while the total gains or loses a digit.
        var (totalWidth, deltaWidth) = FitSizes();
        var half = (totalWidth + deltaWidth) / 2;
        totalText.Node.LocalPosition = totalText.Node.LocalPosition with { X = totalWidth / 2 - half + xOffset };
        deltaText.Node.LocalPosition = deltaText.Node.LocalPosition with { X = half - deltaWidth / 2 + xOffset };
        textBox.Rect.Size = textBox.Rect.Size with { X = 2 * (half + MathF.Abs(xOffset)) };
        totalText.Text = YellowTagOpen + previous + ColorTagClose;
    }

    /// <summary>Gives the texts their sizes for this count, and says how wide the total at its widest and the change stand.</summary>
    private (float Total, float Delta) FitSizes()
    {
        (totalText.FontSize, deltaText.FontSize) = (totalSize, deltaSize);
        var (total, change) = (WidestTotal(), deltaText.Measure().X);
        var room = widestTexts - 2 * MathF.Abs(xOffset);
        if (total + change <= room)
            return (total, change);

        var deltaScale = MathF.Max(room / (total + change), (deltaText.MinFontSize ?? deltaSize) / deltaSize);
        deltaText.FontSize = deltaSize * deltaScale;
        totalText.FontSize = MathF.Max(totalSize * (room - change * deltaScale) / total, totalText.MinFontSize ?? totalSize);
        return (WidestTotal(), deltaText.Measure().X);
    }

    // A count runs between its two ends, and no total between them has more digits than both.
    private float WidestTotal()
    {
        totalText.Text = current.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var end = totalText.Measure().X;
        totalText.Text = previous.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return MathF.Max(end, totalText.Measure().X);
    }

    /// <summary>One step a point; only the last steps slow down along the curve.</summary>
    private void Count(int delta)
    {
        var steps = Math.Abs(delta);
        var fast = Math.Max(0, steps - desiredSlowingDownCycles);
        pump = new Sequence().Unscaled().Targeting(this);
        for (var step = 0; step < steps; step++)
        {
            var value = (int)Math.Round(previous + (current - previous) * MathF.Min(1, (step + 1f) / steps));
            var cycle = step < fast ? minCycleTime : pumpSlowDownToMaxCycleTime((step - fast + 1f) / (steps - fast));
            pump.Then(() =>
            {
                totalText.Text = YellowTagOpen + value + ColorTagClose;
                hapticManager.Vibrate(HapticPatterns.PresetType.OnPowerChange);
            });
            pump.Then(totalText.Node.TweenScale(pumpScale, cycle * pumpInPercentTime).Eased(pumpInEase));
            pump.Then(totalText.Node.TweenScale(1, cycle * pumpOutPercentTime).Eased(pumpOutEase));
        }

        pump.OnComplete(FadeOut);
    }

    private void FadeOut()
    {
        Stop();
        fade = group.TweenAlpha(0, fadeOutTime).Unscaled().OnComplete(() => content.SetActive(false));
    }

    private void Stop()
    {
        fade?.Kill();
        pump?.Kill();
    }
}
