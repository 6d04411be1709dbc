namespace Quorvex.Content.Templates.Towers;

/// <summary>The panel over a tower, and the arrow that bobs there while its next level is affordable.</summary>
internal static class TowerInfoSign
{
    private const float Width = 480;
    private const float Height = 300;
    private const float UpgradeButtonHeight = 156;

    // The upgrade button hangs under the card: its middle is this far below the card's bottom edge.
    private const float UpgradeButtonDrop = 66;

    // How far the card reaches up and down from its middle, in world units, and down as far as the upgrade button when that shows.
    private const float HalfHeight = Height / 2 * PadSigns.SignScale;
    private const float ReachWithButton = (Height / 2 + UpgradeButtonDrop + UpgradeButtonHeight / 2) * PadSigns.SignScale;

    // How far across the ground, in world units, the pads lie that the card keeps off: those it could reach from over its tower.
    private const float PadsNear = 10;

    public static Node Build(out TowerInfoPanel panel)
    {
        var up = Symbols.Of("up", Skin.Green);
        var arrow = new Node("Upgrade arrow").At(0, 3.8f, 0).Inactive().Bobbing(0.25f, 0.9f)
            .With(new Billboard(), new SpriteRenderer { Sprite = up, Size = new(1) });
        var card = Panels.Card(Skin.Panel, Width, Height,
            Boxes.Row(12, Pictures.Icon(null, 68).Grab(out Image typeIcon), Texts.Term("Towers/level", 56).Grab(out LocalizedLabel level))
                .Fixed(Width - 28, 88).Backed(Skin.Rounded).Pinned(Align.Top, 0, -14).Keep(out var header),
            Row(out var damageIcon, out var damage, out var damageGain).Pinned(Align.Top, 0, -108),
            Row(out var rateIcon, out var rate, out var rateGain).Pinned(Align.Top, 0, -188),
            Buttons.Of(Skin.Green, 360, UpgradeButtonHeight, out var upgrade,
                Boxes.Row(6, Pictures.Symbol("up", 72),
                    Texts.Plain("", 64).WithSprites(CurrencyIcons.Of(CurrencyType.Soft)).Grab(out Label cost)))
                .Named("Upgrade tower").Astride(Align.Bottom, 0, -UpgradeButtonDrop));

        var sign = PadSigns.Floating("Tower panel", PadSigns.PanelsOrder, card).At(0, 6.4f, 0).Inactive().With(new UiGroup(), out var group);
        // The card hangs over the ground beyond its tower, where the state's other pads may lie: it stands off those, as the soldier
        // goes on to the next one while the card is still up; and off the tower it describes, and any other built near, which stand
        // as tall as the soldier. The point has it keep off the soldier too, who stands by the tower while the card is up.
        var signs = new Node("Signs").Holding(sign, arrow);
        var clearance = sign.Add(new HudClearance
        {
            HalfWidth = Width / 2 * PadSigns.SignScale,
            Above = HalfHeight,
            Below = HalfHeight,
            Areas = HudSlots.KeptClearByPanels,
            KeptOffHalfWidth = HudSlots.SoldierHalfWidth,
            KeptOffHeight = HudSlots.SoldierHeight,
            KeptOffBelow = (camera, into) =>
            {
                PadRing.AddNear(camera, signs.Position, PadsNear, into);
                TowerFootprint.AddNear(camera, signs.Position, PadsNear, into);
            },
        });
        // The card keeps clear for its upgrade button only while that shows: reserved when hidden, its room would wedge the card
        // between the pads around the tower with nowhere left to stand.
        sign.Add(new ReachOfHangingButton
        {
            Clearance = clearance,
            Button = upgrade.Node,
            Without = HalfHeight,
            With = ReachWithButton,
        });
        panel = sign.Add(new TowerInfoPanel
        {
            panelBody = group,
            clearance = clearance,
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
            typeBackIconImage = header.Require<Image>(),
            damageImage = damageIcon,
            fireRateImage = rateIcon,
            upgradeButton = upgrade,
            upgradeCost = cost,
            upgradeArrow = arrow,
            greenArrow = new SpriteSet(up),
            redArrow = new SpriteSet(Symbols.Of("down", Skin.Red)),
        });
        return signs;
    }

    private static Node Row(out Image icon, out Label value, out LocalizedLabel gain) => Boxes.Of(Width - 56, 80,
        Pictures.Icon(null, 68).Grab(out icon).Pinned(Align.Left),
        Texts.Plain("", 54, 150).Justified(Align.Left).Grab(out value).Pinned(Align.Left, 84),
        Texts.Term(LocalizedLabel.NoTerm, 50, 200).Justified(Align.Right).Grab(out gain).Pinned(Align.Right));
}
