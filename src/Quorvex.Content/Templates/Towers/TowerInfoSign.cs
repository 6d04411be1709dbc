namespace Quorvex.Content.Templates.Towers;

/// <summary>The panel over a tower, and the arrow that bobs there while its next level is affordable.</summary>
internal static class TowerInfoSign
{
    private const float Width = 470;
    private const float Height = 270;

    private static readonly Color Gain = Color.Hex(0x6CF05A);
    private static readonly Sprite Up = Arrow("Signs/Up", Gain, 0);
    private static readonly Sprite Down = Arrow("Signs/Down", Palette.Theirs, 180);

    public static Node Build(out TowerInfoPanel panel)
    {
        var arrow = new Node("Upgrade arrow").At(0, 3.6f, 0).Inactive().Bobbing(0.25f, 0.9f)
            .With(new Billboard(), new SpriteRenderer { Sprite = Up, Size = new(0.95f) });
        var button = SignParts.Plate(Palette.Ink, out var rim).Named("Upgrade tower").Put(0, -Height / 2 - 62, 330, 140).Holding(
            SignParts.Plate(Palette.Leaf).Put(0, 3, 316, 120).Keep(out var face).Holding(
                SignParts.Icon(Up, out _).Put(-108, 0, 70, 70),
                SignParts.Text(62, Align.Center, out var cost).Put(36, 0, 210, 90)));
        (rim.CatchesPointer, cost.Sprites) = (true, PadSigns.Coin);

        var sign = SignParts.Canvas("Tower panel", 3).At(0, 6, 0).Inactive().With(new UiGroup(), out var group).Holding(
            SignParts.Plate(Palette.Ink).Put(0, 0, Width + 14, Height + 14),
            SignParts.Plate(Color.Hex(0x34468F)).Put(0, 0, Width, Height),
            SignParts.Plate(Color.White, out var typeBack).Put(0, Height / 2 - 44, Width, 88),
            SignParts.Icon(null, out var typeIcon).Put(-Width / 2 + 52, Height / 2 - 44, 66, 66),
            SignParts.Term("Towers/level", 56, Align.Center, out var level).Put(30, Height / 2 - 44, 350, 76),
            Row(0, out var damageIcon, out var damage, out var damageGain),
            Row(-82, out var rateIcon, out var rate, out var rateGain),
            button.With(new Button { Face = face }, out var upgrade));
        panel = sign.Add(new TowerInfoPanel
        {
            panelBody = group,
            levelText = level,
            damageNextStatText = damageGain,
            fireRateNextStatText = rateGain,
            StatisticsUpgradeAnimation = sign.Add(new StatisticsUpgradeAnimation
            {
                statisticsCurrent = [damage, rate],
                statisticsNext = [damageGain.Label, rateGain.Label],
                timeChangingValue = 0.4f,
                fadeOfNextCurrencysDureation = 0.12f,
            }),
            typeIconImage = typeIcon,
            typeBackIconImage = typeBack,
            damageImage = damageIcon,
            fireRateImage = rateIcon,
            upgradeButton = upgrade,
            upgradeCost = cost,
            upgradeArrow = arrow,
            greenArrow = new SpriteSet(Up),
            redArrow = new SpriteSet(Down),
        });
        return new Node("Signs").Holding(sign, arrow);
    }

    private static Node Row(float y, out Image icon, out Label value, out LocalizedLabel gain) => new Node("Stat").Put(0, y, Width, 76).Holding(
        SignParts.Icon(null, out icon).Put(-Width / 2 + 52, 0, 62, 62),
        SignParts.Text(54, Align.Left, out value).Put(-58, 0, 150, 72),
        SignParts.Term(LocalizedLabel.NoTerm, 50, Align.Right, out gain).Put(118, 0, 200, 72));

    private static Sprite Arrow(string name, Color color, float turn) => Painter.Paint(name, 96, 96, sign =>
    {
        var arrow = Figure.Polygon(48, 12, 84, 50, 63, 50, 63, 84, 33, 84, 33, 50, 12, 50).Turned(turn, 48, 48);
        sign.Fill(arrow.Grown(8), Palette.Ink).Fill(arrow.Grown(1), color.Lighter(0.25f), color.Darker(0.1f));
    });
}
