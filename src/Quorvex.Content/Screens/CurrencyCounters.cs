namespace Quorvex.Content.Screens;

/// <summary>Balances that keep themselves up to date.</summary>
public static class CurrencyCounters
{
    /// <summary>A counter for a popup or a page. <paramref name="icon"/> is where flying currency lands.</summary>
    public static Node Counter(CurrencyType type, out Node icon, float width = 240) =>
        Tags.Counter(CurrencyIcons.Of(type), out var amount, out icon, width).Named($"{type} counter").With(new CurrencyAmountTextView
        {
            currencyText = amount,
            type = type,
            isEventCurrency = type is CurrencyType.EventCurrencySoft or CurrencyType.EventCurrencyHard,
        });

    /// <summary>The player's level in a star, and his way to the next.</summary>
    public static Node XpBar(out PlayerXpBarView view, out Node icon, float width = 240)
    {
        var progress = Texts.Term(LocalizedLabel.NoTerm, Texts.Small, width).Stretched(new Edges(42, 0, 10, 0)).Grab(out LocalizedLabel text);
        var bar = Meters.Bar(width - 36, 52, Palette.Sea, out var slider, progress).Pinned(Align.Right);
        var star = icon = Pictures.Symbol("star", 96, Skin.Blue).Pinned(Align.Left, -12, 4).Holding(
            Texts.Plain("1", Texts.Body, 60).Pinned(Align.Center, 0, -2).Grab(out Label level));
        var levelUp = Clip.Driving("levelup", 0.6f, phase => star.Scaled(1 + 0.6f * float.SinPi(phase)).Turned(0, 0, 14 * float.SinPi(4 * phase)));
        var animator = new Animator(new Clip("Idle", 1), levelUp) { Unscaled = true }.OnTrigger("levelup").AtEnd("levelup", "Idle");
        view = new PlayerXpBarView { progressBar = slider, levelNumberText = level, levelProgressText = text, levelAnimator = animator };
        return Boxes.Of(width, 72, bar, star).Named("Experience").With(animator, view);
    }
}
