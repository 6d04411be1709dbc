namespace Quorvex.Content.Screens.Meta;

/// <summary>The missions: tabs for the day and the week, a row for each mission, and buttons that claim every reward at once.</summary>
public static class MissionsScreens
{
    private const int Rows = 7;
    private const float RowWidth = 960;
    private const float RowHeight = 156;
    // From the row's middle: two lines end just above the bar, one line sits midway between the row's top and the bar.
    private const float DescriptionPosY = 34.5f;
    private const float TabWidth = 360;
    private const float TabHeight = 108;
    private const float TabGap = 24;
    private const float RowGap = 12;
    // The popup has the whole screen under its ribbon and no navigation bar, so its rows stand further apart and the claim
    // buttons end near the bottom instead of above an empty band.
    private const float PopupRowGap = 36;

    // How far in from its tab's side a tab's dot stands, to its middle. On the corner itself it stood out past the side, and the
    // day's dot came within a few pixels of the week's tab and its outline across the gap, where it read as theirs.
    private const float DotInset = 40;

    // How far above its tab's top a tab's dot stands, to its middle. A word as long as the Russian week's fills its tab to within
    // a dot's width of the side, so the dot keeps off it by standing on the tab's top edge: its lower half ends above the word's
    // line, which starts some 24 under the top.
    private const float DotRise = 6;
    private const float ClockWidth = 300;
    private const float TimerGap = 12;
    // The exact time takes what the clock leaves of a row's width: its prefix is long in some languages, and squeezed any
    // narrower it would shrink below the smallest readable size.
    private const float ExactTimeWidth = RowWidth - ClockWidth - TimerGap;

    public static Node Popup()
    {
        var list = List(out var view, PopupTabs, PopupRowGap);
        var popup = Screens.Popup.Page("Missions/title", list.Pinned(Align.Top, 0, -12));
        return popup.For(new MissionsPopupView { closeButton = popup.CloseButton, list = view, pauseGame = true, playOpenSound = true });
    }

    public static Node Page()
    {
        var list = List(out var view, PageTabs, RowGap);
        // The navigation bar names the page, so the list takes the whole height.
        return Boxes.Layer("Missions page", Panels.Backdrop(), list.Pinned(Align.Top, 0, -MenuFrame.PageMargins.Top - 24))
            .With(new MissionsMenuPageView { menuPage = MenuPage.MissionsPage, initFromMenuManager = true, list = view });
    }

    /// <summary>The play screen's button: a scroll of tasks, with a dot while something waits.</summary>
    public static Node HudButton()
    {
        var node = Buttons.Side(Symbols.Of("scroll-unfurled", Skin.Gold), "Missions/title", out var button, Skin.Blue).Named("Missions button");
        var dot = Tags.Dot().Astride(Align.TopRight, -12, -12).Inactive();
        button.Face!.Holding(dot);
        return node.With(new MissionsPopupButtonView { button = button, upgradeUnlockedIcon = dot });
    }

    private static Node List(out MissionsPageView view, Func<(Node Strip, BaseMissionsTabPanel Panel)> tabs, float rowGap)
    {
        var panels = Enumerable.Range(0, Rows).Select(_ => Row()).ToList();
        var (strip, tabPanel) = tabs();
        var exact = Texts.Plain("", Texts.Small, ExactTimeWidth).Justified(Align.Right).Colored(Skin.Muted).Grab(out Label exactTime);
        var clock = Tags.Clock(out var time, ClockWidth);
        var column = Boxes.Column(
            18,
            strip,
            Boxes.Row(TimerGap, exact, clock),
            Boxes.Column(rowGap, panels.Select(panel => panel.Node)).Named("Rows"),
            Boxes.Row(30, Buttons.Confirm("Missions/claim_all", out var claim, 420), Buttons.Rewarded("Missions/claim_all_x2", out var twice, 420)));
        view = column.Add(new MissionsPageView
        {
            missionPanels = panels,
            tabPanel = tabPanel,
            claimButton = claim,
            claimX2Button = twice,
            claimButtonDisabler = claim.Node.Add(new DisabledButtonComponent { button = claim }),
            claimX2ButtonDisabler = twice.Node.Add(new DisabledButtonComponent { button = twice }),
            timerText = exact.Add(new TimerText { timerText = exactTime, prefixTerm = "missions_ends_in", useLocalizedTimer = true }),
            basicTimer = clock.Add(new BasicTimer { timerText = time, hideImage = true }),
        });
        return column;
    }

    /// <summary>The page's tabs: the open one shows its bright face with the scroll on it, and the gold outline turns towards it.</summary>
    private static (Node, BaseMissionsTabPanel) PageTabs()
    {
        var daily = Buttons.Tab("Missions/daily", TabWidth, out var dailyButton, out var dailyMask);
        var weekly = Buttons.Tab("Missions/weekly", TabWidth, out var weeklyButton, out var weeklyMask);
        (dailyButton.GreysWhenUnavailable, weeklyButton.GreysWhenUnavailable) = (false, false);
        // A light straddling the gap between the tabs, so it stays where it is whichever face holds it; each face shows only
        // its own half, a glow at its inner end, and no more than fades out before the face's rounded corners: the face clips
        // it to its square, so a round glow as tall as the face would show past those corners, a pale patch by the other tab's
        // dot. It is white, a shine on the face: gold blended into the blue would read as a smudge of green.
        var art = Pictures.Glow(TabHeight * 1.5f, Color.White.WithAlpha(0.45f)).Sized(TabHeight * 1.5f, TabHeight / 2)
            .Astride(Align.Right, TabGap / 2, 0);
        dailyMask.With(new ClipRect()).Holding(art);
        weeklyMask.With(new ClipRect());
        // Drawn round the weekly tab; mirrored, it rounds the daily one.
        var outline = Boxes.Of(TabWidth * 2 + TabGap, TabHeight,
            Boxes.Of(TabWidth + 12, TabHeight + 12).Backed(Skin.Selection, Skin.Gold).Pinned(Align.Right, 6, 0)).Named("Outline");
        var strip = Boxes.Of(TabWidth * 2 + TabGap, TabHeight,
            Boxes.Row(TabGap, daily.Holding(Dot(out var dailyDot)), weekly.Holding(Dot(out var weeklyDot))).Pinned(Align.Center),
            outline.Pinned(Align.Center)).Named("Tabs");
        return (strip, strip.Add(new MissionsPageTabPanel
        {
            dailyButton = dailyButton,
            weeklyButton = weeklyButton,
            dailyClaimNotification = dailyDot,
            weeklyClaimNotification = weeklyDot,
            dailyTabMask = dailyMask,
            weeklyTabMask = weeklyMask,
            outlineImage = outline,
            artImage = art,
        }));
    }

    /// <summary>The popup's tabs: the open one lit blue, the other sunk and dimmed.</summary>
    private static (Node, BaseMissionsTabPanel) PopupTabs()
    {
        Node Tab(string term, out Button button, out Image face, out Node dot) => Buttons.Around(
            Panels.Card(Skin.Inset, TabWidth, TabHeight, Texts.Term(term, 40, TabWidth - 36).Pinned(Align.Center, 0, 6)).Grab(out face),
            out button).Holding(Dot(out dot));

        var strip = Boxes.Row(TabGap, Tab("Missions/daily", out var daily, out var dailyImage, out var dailyDot),
            Tab("Missions/weekly", out var weekly, out var weeklyImage, out var weeklyDot)).Named("Tabs");
        return (strip, strip.Add(new MissionsPopupTabPanel
        {
            dailyButton = daily,
            weeklyButton = weekly,
            dailyClaimNotification = dailyDot,
            weeklyClaimNotification = weeklyDot,
            dailyImage = dailyImage,
            weeklyImage = weeklyImage,
            activeSprite = Skin.Slab(Skin.Blue),
            inactiveSprite = Skin.Slab(Skin.Inset),
            activeColor = Color.White,
            inactiveColor = Skin.Muted,
        }));
    }

    private static Node Dot(out Node dot) => Tags.Dot().Astride(Align.TopRight, -DotInset, DotRise).Inactive().Keep(out dot);

    private static MissionPanel Row()
    {
        var reward = Boxes.Row(6, Pictures.Icon(CurrencyIcons.Of(CurrencyType.Soft), 56).Grab(out Image currency),
            Texts.Plain("", Texts.Body, 120).Justified(Align.Left).Grab(out Label amount)).Named("Reward");
        var rewardBack = Boxes.Of(216, 60).Backed(Skin.Hollow(Skin.Inset)).Holding(reward.Pinned(Align.Center, 4, 0)).Grab(out Image rewardBackImage);
        var claim = Buttons.Captioned(Skin.Green, "Common/claim", out var button, 216, null, 76);
        var row = Panels.Card(
            Skin.Card,
            RowWidth,
            RowHeight,
            Boxes.Of(120, 120).Backed(Skin.Hollow(Skin.Inset)).Pinned(Align.Left, 18, 0).Holding(
                Pictures.Icon(null, 96).Pinned(Align.Center).Grab(out Image icon)),
            Texts.Plain("", Texts.Small, 540, 2).Justified(Align.Left).Pinned(Align.Left, 156, DescriptionPosY).Grab(out Label description),
            Meters.Counted(420, Skin.Gold, out var bar, out var progress).Pinned(Align.BottomLeft, 156, 18),
            rewardBack.Pinned(Align.TopRight, -18, -6),
            claim.Pinned(Align.BottomRight, -18, 10),
            Pictures.Symbol("check-mark", 96, Skin.Gain).Pinned(Align.Right, -60, 0).Inactive().Keep(out var done));

        // Still, the waiting reward breathing, and the check mark stamped in with a hop of the row once the reward is taken.
        var idle = Clip.Driving("Idle", 0.1f, _ =>
        {
            rewardBack.Scaled(1);
            done.Scaled(1);
            row.Scaled(1);
        });
        var completed = Clip.Driving("Completed", 1.2f, phase => rewardBack.Scaled(1 + 0.06f * MathF.Pow(MathF.Sin(phase * MathF.PI), 2)), loops: true);
        var rewarded = Clip.Driving("Rewarded", 0.45f, phase =>
        {
            done.Scaled(1.8f - 0.8f * Ease.OutBack.Evaluate(phase));
            row.Scaled(1 + 0.05f * MathF.Sin(phase * MathF.PI));
        });
        var animator = row.Add(new Animator(idle, completed, rewarded) { Unscaled = true }
            .OnTrigger(MissionPanel.RewardTrigger, rewarded.Name)
            .AtEnd(rewarded.Name, completed.Name)
            .Toggle(MissionPanel.CompletedParameter, idle.Name, completed.Name));

        return row.Grab(out Image back).Named("Mission").Add(new MissionPanel
        {
            icon = icon,
            descriptionText = description,
            progressText = progress,
            claimRewardText = claim.Find<Label>()!,
            currencyIcon = currency,
            rewardAmount = amount,
            progressBar = bar,
            doneImage = done,
            backgroundImage = back,
            rewardBackImage = rewardBackImage,
            claimButton = button,
            animator = animator,
            completedAnim = completed,
            rewardedAnim = rewarded,
            defaultBackSprite = Skin.Slab(Skin.Card),
            notClaimedBackSprite = Skin.Slab(Skin.Green.Darker(0.15f)),
            defaultRewardBackSprite = Skin.Hollow(Skin.Inset),
            notClaimedRewardBackSprite = Skin.Hollow(Skin.Green.Darker(0.45f)),
            softSprite = CurrencyIcons.Of(CurrencyType.Soft),
            hardSprite = CurrencyIcons.Of(CurrencyType.Hard),
            defaultDescriptionPosY = DescriptionPosY,
        });
    }
}
