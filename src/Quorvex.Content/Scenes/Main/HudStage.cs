namespace Quorvex.Content.Scenes.Main;

/// <summary>What the player reads during a level: buttons, counters, the waves bar, the boss panel, arrows and flashes.</summary>
public static class HudStage
{
    private const float Margin = 24;
    private const float ButtonSize = 108;

    public static void Build(MainStage stage)
    {
        var (hud, common) = (stage.Hud, stage.Common);
        var xp = CurrencyCounters.XpBar(out var xpView, out common.XpIcon).Pinned(Align.TopLeft, Margin, -150);
        xpView.PlayUpgradeAnim = true;
        Node[] topBar =
        [
            Buttons.Square("pause", out var pause).Pinned(Align.TopLeft, Margin, -Margin).With(new PauseButtonView { button = pause }),
            MenuButton().Pinned(Align.TopLeft, Margin + ButtonSize + 12, -Margin),
            xp,
            XpTotal().Pinned(Align.TopLeft, Margin + 108, -220),
            WavesBar.Build(out var banner).Astride(Align.Top, 0, -114),
            hud.Currencies,
        ];
        hud.PlayScreen.Holding(topBar[..^1]).Holding(
            banner,
            Texts.Plain("", Texts.Large, 600).Pinned(Align.Center, 0, 300).Grab(out common.InterTimerText),
            Tags.Clock(out var seconds, 168).Pinned(Align.BottomLeft, Margin, 480).Inactive().With(new LevelTimerView { text = seconds }).Keep(out var timer));
        common.LevelTimer = timer;
        common.PlayArea = new PlayArea(hud.Left, hud.Right, topBar, stage.WeaponStrip);
        AddDebugTexts(stage);
        AddCounters(hud, common);

        // The notices and the banner at the end of a wave hang under the waves bar, where the event's counters reach in from the
        // left; the side columns go down with the notices.
        var eventCounters = common.PlayArea.CounterRow!;
        hud.HangUnder(eventCounters);
        banner.Add(new StandsUnder { row = eventCounters });
        hud.Top.Holding(BossPanel.Build(hud.Top));
        hud.Overlay.MoveToLastSibling();
        hud.Indicators.Holding(RedFrame(), IndicatorArrows.Landmark(), IndicatorArrows.DestroyedTower(), IndicatorArrows.Enemy(out var enemyArrow), IndicatorArrows.Straggler(enemyArrow), IndicatorArrows.Camp());
        hud.Canvas.With(hud.Buttons, new LendsHudCover { area = common.PlayArea }, new UICanvasView { playScreen = hud.PlayScreen, menuScreen = Boxes.Layer("Menu screen").Under(hud.Canvas) });
        common.PlayerView.Node.Holding(OverHeadTexts.Build());
        stage.Initialize.UICanvas = hud.Canvas;
    }

    /// <summary>The frame counter and the weapon's traits, which only the debug commands show.</summary>
    private static void AddDebugTexts(MainStage stage)
    {
        var common = stage.Common;
        var fps = Texts.Plain("", Texts.Small).Grab(out Label rate);
        common.FpsCounterCanvas = Boxes.Screen("Frame counter", CanvasOrders.Notice, fps.Pinned(Align.BottomRight, -Margin, 300))
            .With(new FpsCounterView { text = rate })
            .Inactive()
            .Under(stage.Ui);
        var traits = Texts.Plain("", Texts.Small, 520, 8).Justified(Align.TopLeft).Grab(out Label list);
        var panel = Panels.Shade(560, 360, traits.Stretched(new Edges(18, 12, 18, 12))).Pinned(Align.Left, Margin, -200);
        common.TraitsText = Boxes.Screen("Weapon traits", CanvasOrders.Notice, panel)
            .With(new TraitsTextView { traitsText = list })
            .Inactive()
            .Under(stage.Ui);
    }

    private static void AddCounters(HudSlots hud, CommonOptions common)
    {
        hud.Currencies.Holding(
            MainCounter(CurrencyType.Soft, out common.SoftCurrencyIcon),
            MainCounter(CurrencyType.Hard, out common.HardCurrencyIcon),
            MainCounter(CurrencyType.Ticket, out common.TicketCurrencyIcon));
        // Side by side, between the experience total above and the column of side buttons below.
        // They cover the world only in an event level, where they are shown, so the signs and arrows keep clear of them then.
        common.PlayArea!.CounterRow = Boxes.Row(12, MainCounter(CurrencyType.EventCurrencySoft, out common.EventSoftCurrencyIcon), MainCounter(CurrencyType.EventCurrencyHard, out common.EventHardCurrencyIcon))
            .Named("Event counters")
            .Pinned(Align.TopLeft, Margin + 24, -290)
            .Under(hud.PlayScreen);
        (common.SoftCurrencyIconAlternativeCounter, common.HardCurrencyIconAlternativeCounter) = (common.SoftCurrencyIcon, common.HardCurrencyIcon);
        (common.TicketCurrencyIconAlternativeCounter, common.XpIconAlternativeCounter) = (common.TicketCurrencyIcon, common.XpIcon);
    }

    private static Node MainCounter(CurrencyType type, out Node icon)
    {
        var counter = CurrencyCounters.Counter(type, out icon, 216).Grab(out CurrencyAmountTextView view);
        view.IsMainCounter = true;
        view.shopEnabler = view.isEventCurrency ? null : counter.Blocking().Add<Button>();
        return counter;
    }

    /// <summary>The experience gathered so far, under the bar that shows the way to the next level.</summary>
    private static Node XpTotal() => Boxes.Row(
            8,
            Texts.Plain("0", Texts.Small).Grab(out Label amount),
            Texts.Term("MainUi/xp", Texts.Small).Colored(Skin.Muted))
        .Named("Experience total")
        .With(new XpTextView { xpText = amount });

    // One picture, because the button is hidden by disabling its image.
    private static Node MenuButton()
    {
        var mark = Symbols.Figure("home", 56, 49, 54);
        var sprite = Skin.Once("Menu button", () => Painter.Paint("home", 112, 112, paint =>
            Skin.Raise(paint, Figure.Box(0, 0, 112, 112, 32), Skin.Blue).Fill(mark.Grown(4), Palette.Ink).Fill(mark, Color.White)));
        return Buttons.Around(Pictures.Icon(sprite, ButtonSize), out var button).With(new MenuButtonView { button = button, image = button.Image! });
    }

    private static Node RedFrame()
    {
        var sprite = Skin.Once("Red frame", () => Painter.Paint("Red frame", 128, 128, paint =>
            paint.Fill(Figure.Everything - Figure.Box(16, 16, 96, 96, 40), Skin.Red, blur: 44), 60));
        var frame = Boxes.Layer("Frame").Inactive().With(new Image { Sprite = sprite, BorderScale = 4 }, out var image);
        var flash = new Clip("Flash", 0.5f, (_, phase) => image.Alpha = 0.8f * float.SinPi(MathF.Sqrt(phase)))
        {
            Loops = true,
            Events = [(0.98f, nameof(RedFrameView.OnAnimationCycleComplete))],
        };
        return Boxes.Layer("Red frame", frame).With(new Animator(flash) { Enabled = false }, out var animator).With(new RedFrameView { frame = frame, animator = animator });
    }
}
