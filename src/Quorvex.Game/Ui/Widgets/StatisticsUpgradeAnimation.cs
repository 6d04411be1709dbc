using System.Globalization;

namespace Quorvex.Game.Ui.Widgets;

/// <summary>Counts a column of statistics up to their new values, one after the other, while the texts of their next gains are swapped.</summary>
public class StatisticsUpgradeAnimation : Component
{
    private const float PopScale = 1.2f;

    public required Label[] statisticsCurrent;
    public required Label[] statisticsNext;
    public float timeChangingValue = 3;
    public float speedOfDecreasingScale = 2;
    public float fadeOfNextCurrencysDureation = 0.5f;

    /// <summary>Decimals of the current values: as many as the smallest step between two of them needs, or a step reads as no change.</summary>
    public int shownDecimals = 1;

    /// <summary>Written after every current value, such as "%" for a chance.</summary>
    public string Unit { get; set; } = "";

    private Routine? countUp;
    private bool initWasCalled;
    private Vector3 startScale;
    private float[] lastValues = [];

    /// <summary>Tells the owner to refresh its own texts.</summary>
    public Signal OnStatsNeedBeUpdatedSignal { get; } = new();

    public bool IsAnimating => countUp is { IsDone: false };

    public void Init()
    {
        if (startScale == Vector3.Zero && statisticsCurrent.Length > 0)
            startScale = statisticsCurrent[0].Node.LocalScale;

        if (lastValues.Length == 0)
            lastValues = new float[statisticsCurrent.Length];
    }

    public virtual void UpdateStatistics(float[] newValues, string[]? addValues = null)
    {
        if (!Node.IsLive || !initWasCalled)
        {
            UpdateStatisticsWithoutAnimation(newValues, addValues);
            return;
        }

        StopAllAnims();
        foreach (var next in statisticsNext)
            next.TweenAlpha(0, fadeOfNextCurrencysDureation).Unscaled().OnComplete(() => WriteNext(addValues));

        countUp = Run(CountUp(newValues));
    }

    public virtual void UpdateStatisticsWithoutAnimation(float[] newValues, string[]? addValues = null)
    {
        Init();
        initWasCalled = true;
        WriteNext(addValues);
        for (var i = 0; i < statisticsCurrent.Length; i++)
            Write(i, newValues[i], shownDecimals);
    }

    public virtual void DeleteNotVisibleTexts(int newArrayLength) =>
        (statisticsCurrent, statisticsNext) = ([.. statisticsCurrent.Take(newArrayLength)], [.. statisticsNext.Take(newArrayLength)]);

    public void StopAllAnims()
    {
        var wasAnimating = IsAnimating;
        countUp?.Stop();
        foreach (var next in statisticsNext)
        {
            Tween.KillOf(next, complete: true);

            // The stopped count would have faded it in again.
            if (wasAnimating)
                next.Alpha = 1;
        }
    }

    // Off while a count runs, which shrinks only the value it is counting: one already counted keeps its last pop until the
    // whole count is over.
    protected override void OnUpdate()
    {
        if (startScale == Vector3.Zero || IsAnimating)
            return;

        foreach (var text in statisticsCurrent)
            Shrink(text);
    }

    private static double Rounded(float value, int decimals) => Math.Round(value, decimals);

    // A count steps through the shown tenths, whole-number stats included, and pops its text at each one; it steps finer only
    // where its own values need it ("5.15"), never finer than `shownDecimals`, so that a whole stat never counts through "147.33".
    private int CountDecimals(float from, float to) => Math.Min(shownDecimals, Math.Max(1, Math.Max(DecimalsOf(from), DecimalsOf(to))));

    private int DecimalsOf(float value)
    {
        var decimals = 0;
        while (decimals < shownDecimals && Rounded(value, decimals) != Rounded(value, shownDecimals))
            decimals++;
        return decimals;
    }

    private IEnumerator<Wait> CountUp(float[] newValues)
    {
        for (var i = 0; i < statisticsCurrent.Length; i++)
        {
            var rate = (newValues[i] - lastValues[i]) / timeChangingValue;
            var decimals = CountDecimals(lastValues[i], newValues[i]);
            for (var seconds = 0f; rate > 0 && seconds < timeChangingValue; seconds += Time.RealDelta)
            {
                Shrink(statisticsCurrent[i]);
                var shown = MathF.Min(lastValues[i] + rate * Time.RealDelta, newValues[i]);
                if (Rounded(shown, decimals) > Rounded(lastValues[i], decimals))
                    statisticsCurrent[i].Node.LocalScale = startScale * PopScale;

                Write(i, shown, decimals);
                yield return Wait.Frame;
            }

            Write(i, newValues[i], shownDecimals);
        }

        foreach (var next in statisticsNext)
        {
            Tween.KillOf(next, complete: true);
            next.TweenAlpha(1, fadeOfNextCurrencysDureation).Unscaled();
        }
    }

    private void Shrink(Label text) =>
        text.Node.LocalScale = Vectors.MoveTowards(text.Node.LocalScale, startScale, speedOfDecreasingScale * Time.RealDelta);

    private void Write(int index, float value, int decimals)
    {
        lastValues[index] = value;
        statisticsCurrent[index].Text = Rounded(value, decimals).ToString(CultureInfo.InvariantCulture) + Unit;
    }

    private void WriteNext(string[]? addValues)
    {
        OnStatsNeedBeUpdatedSignal.Dispatch();
        foreach (var (next, text) in statisticsNext.Zip(addValues ?? []))
            next.Text = text;
    }
}
