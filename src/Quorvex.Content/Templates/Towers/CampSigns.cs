namespace Quorvex.Content.Templates.Towers;

/// <summary>What floats over the camp: its level, its hit points and the sign that it is under fire.</summary>
internal sealed class CampSigns
{
    private const float BarWidth = 320;
    private const float BadgeSize = 96;

    // How far the bar may be pushed from over the camp, in reference pixels: about as far as it stands above the camp's middle.
    // Pushed farther, it would hang under the HUD for a camp gone under it or off the screen, so it hides while that lasts.
    private const float MostShift = 220;

    /// <param name="soldier">The soldier, whom the bar must never hide; none before he is placed.</param>
    /// <param name="pads">
    /// Adds where the pads near the camp, and the towers built on them, lie on the screen, which the bar hangs over and must not hide.
    /// </param>
    public CampSigns(Func<Node?> soldier, Action<Camera, List<ScreenRect>> pads)
    {
        BarBackground = Meters.Bar(BarWidth, 52, Skin.Green, out var slider);
        var badge = Boxes.Of(BadgeSize, BadgeSize, Texts.Term("Camp/level", 56, 84).Grab(out LocalizedLabel level).Pinned(Align.Center, 0, 3))
            .Backed(Skin.Disc(Skin.Blue)).Pinned(Align.Center, -BarWidth / 2 - 6);
        level.SetParameters(1);

        Level = level;
        Danger = Pictures.Symbol("crosshair", 150, Skin.Red).Pinned(Align.Center, 0, 115).Inactive();
        // Kept out from under the HUD, where a fight at the far side of the camp, or at the edge of the screen, would hide it; off
        // the soldier when he stands beyond the camp; and off the pads near the camp, its own and those of the state or the ship
        // it stands on, and the towers built on them, which lie beside the camp where it hangs as the camp turns with the road.
        var floating = PadSigns.Floating("Bar", PadSigns.CampSignsOrder, BarBackground, badge, Danger).With(new HudClearance
        {
            // The badge stands out at the left; the bar is measured as if it stood out as far at the right.
            HalfWidth = (BarWidth / 2 + 6 + BadgeSize) * PadSigns.SignScale,
            Above = BadgeSize / 2 * PadSigns.SignScale,
            Below = BadgeSize / 2 * PadSigns.SignScale,
            Areas = HudSlots.KeptClearByPanels,
            KeptOff = soldier,
            KeptOffHalfWidth = HudSlots.SoldierHalfWidth,
            KeptOffHeight = HudSlots.SoldierHeight,
            MostShift = MostShift,
            KeptOffBelow = pads,
        });
        Bar = new Node("Hit points").Holding(floating)
            .Add(new HitpointsBar
            {
                progressBar = slider,
                progressImage = slider.FillImage!,
                stagesGradient = Skin.Health,
                IgnoreProgress = true
            });
        Root = new Node("Camp signs").At(0, 5, 0).Holding(Bar.Node);
    }

    public Node Root { get; }

    public HitpointsBar Bar { get; }

    public Node BarBackground { get; }

    public LocalizedLabel Level { get; }

    public Node Danger { get; }
}
