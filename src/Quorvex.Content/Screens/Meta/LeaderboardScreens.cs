/*
 * Builds the tournament popup, with its ranking list, goal card and tutorial, and the button that
 * opens it, and registers the theme and avatar pictures under paths. Popup creates the tournament
 * panel and the tutorial panel side by side in one dialog, with the tutorial switched off, and
 * passes references to both on to the popup view. Row makes the list's entries and the two pinned
 * copies of the player's row alike, so they share one layout. RegisterPictures has to run before
 * anything asks for those paths.
 */
namespace Quorvex.Content.Screens.Meta;

/// <summary>The leaderboard popup of a running tournament, its rows, and the play screen's button that opens it.</summary>
public static class LeaderboardScreens
{
    private const float RowWidth = Screens.Popup.Inner;
    private const float RowHeight = 132;
    /// <summary>
    /// A row of 132 and the gap of 12 make 144, so the list shows five rows at a time: 5 * 144 =
    /// 720.
    /// </summary>
    private const float ListHeight = 720;

    // Each theme of the cycle: its picture for the title, and the colour of its header and card outlines.
    private static readonly (string Name, string Symbol, Color Color)[] Themes =
    [
        ("desert", "sun", Skin.Orange),
        ("arctic", "snowflake-1", Skin.Blue),
        ("jungle", "pine-tree", Skin.Green),
    ];

    /// <summary>
    /// In order of place, first to third. Row turns them into the medal sprites by position, so the
    /// order decides who gets which colour.
    /// </summary>
    private static readonly Color[] Medals = [Skin.Gold, Color.Hex(0xD5DCEB), Color.Hex(0xD98A4A)];

    /// <summary>
    /// The face that draws a competitor's name. The Chinese face holds only the characters that the Japanese one lacks,
    /// so Chinese names begin with the Japanese face and borrow the rest.
    /// </summary>
    public static IReadOnlyList<LanguageNicknameEntry> NicknameFonts { get; } =
    [
        new(NicknameLanguage.English, Fonts.Main),
        new(NicknameLanguage.Japanese, Fonts.Japanese),
        new(NicknameLanguage.Chinese, Fonts.Japanese),
        new(NicknameLanguage.Korean, Fonts.Korean),
    ];

    /// <summary>Files the pictures that the tournaments and the rows name by path.</summary>
    public static void RegisterPictures()
    {
        // Each theme yields three pictures whose paths are its name plus a fixed ending, so a name
        // changed in Themes changes the paths too. The loop variables are new in every pass, so
        // each factory keeps its own symbol and colour.
        foreach (var (name, symbol, color) in Themes)
        {
            Assets.Add($"Tournaments/{name}_title", () => Symbols.Of(symbol, color.Lighter(0.25f)));
            Assets.Add($"Tournaments/{name}_background", () => Skin.Slab(color.Darker(0.2f)));
            Assets.Add($"Tournaments/{name}_outline", () => Skin.Hollow(color));
        }

        for (var i = 0; i < Avatars.All.Count; i++)
        {
            // The local copy is needed because a for loop has a single i: a factory that read i
            // after the loop would find it equal to Count, past the end of the list. The path
            // takes the number with at least two digits, so index 3 becomes "Avatars/03".
            var avatar = Avatars.All[i];
            Assets.Add($"Avatars/{i:D2}", () => avatar);
        }
    }

    public static Node Popup()
    {
        var tournament = TournamentPanel(out var parts);
        var tutorial = TutorialPanel(out var lesson, out var next);
        var popup = Screens.Popup.Dialog("Tournaments/title", Skin.Purple, tournament, tutorial);
        // The info button is added after the dialog is built, under its content but floating, so
        // that it sits on the top left corner instead of taking a place in the column.
        var info = Buttons.Round("i", out var infoButton, Skin.Blue, 96).Floating().Astride(Align.TopLeft, 24, -24).Under(popup.Content);
        // TutorialPanel fills the lesson but does not attach it. The popup view is given just the
        // panel's node, so the lesson has to be a component on that node.
        tutorial.With(lesson);
        // The list's rows come from a template, while the two pinned rows already exist and are
        // passed in separately. The view therefore fills the player's data into up to three
        // places.
        return popup.For(new TournamentPopupView
        {
            closeButton = popup.CloseButton,
            infoButton = infoButton,
            continueButton = next,
            tournamentNameText = parts.Title,
            timerText = parts.Ends,
            themeImage = parts.Theme,
            outlineImage = parts.Outline,
            goalPanel = parts.Goal,
            leaderboardScroll = parts.Scroll,
            leaderboardContent = parts.Rows,
            leaderboardItemPrefab = new Template(() => Row()),
            avatarSprites = [.. Avatars.All],
            tutorialPanel = tutorial,
            tournamentPanel = tournament,
            timerUpdateText = parts.NextUpdate,
            playerPositionTop = parts.Top,
            playerPositionBottom = parts.Bottom,
            pauseGame = true,
            playOpenSound = true,
        });
    }

    /// <summary>The play screen's button: a trophy over the time left, with the goal's bar beneath and a dot until opened.</summary>
    public static Node HudButton()
    {
        var node = Buttons.Side(Symbols.Of("laurels-trophy", Skin.Gold), null, out var button, Skin.Purple).Named("Tournament button");
        var dot = Tags.Dot().Astride(Align.TopRight, -12, -12).Inactive();
        var bar = Meters.Bar(120, 18, Skin.Gold, out var goal).Pinned(Align.Bottom, 0, 36);
        var clock = Texts.Plain("", Texts.Small, 184).Pinned(Align.Bottom, 0, 0).Grab(out Label time);
        // From the bottom up: the clock sits at the lower edge, the goal's bar 36 units above it,
        // and the dot on the top right corner.
        button.Face!.Holding(bar, clock, dot);
        return node.With(new TournamentPopupButtonView
        {
            button = button,
            upgradeUnlockedIcon = dot,
            goalSlide = goal,
            basicTimer2 = clock.Add(new BasicTimer2 { timerText = time, disableClockAnimation = true }),
        });
    }

    /// <summary>
    /// Carries the controls that TournamentPanel makes and the popup view needs, so the panel can
    /// hand them over in one out parameter.
    /// </summary>
    private sealed record Parts(Image Title, BasicTimer2 Ends, TimerText NextUpdate, Image Theme, Image Outline, GoalPanel Goal,
        ScrollView Scroll, UiRect Rows, BotLeaderboardItem Top, BotLeaderboardItem Bottom);

    private static Node TournamentPanel(out Parts parts)
    {
        // The orange slab, the orange outline and the missing title picture are only starting
        // looks. The view receives all three images, so it can give them the pictures of the
        // current theme.
        var header = Boxes.Of(RowWidth, 168).Backed(Skin.Slab(Skin.Orange)).Grab(out Image theme).Holding(
            Boxes.Layer("Outline").Backed(Skin.Hollow(Skin.Orange)).Grab(out Image outline),
            Pictures.Icon(null, 132).Pinned(Align.Left, 30, 0).Grab(out Image title),
            Boxes.Column(
                12,
                GameWidgets.Countdown(out var ends, 360),
                Boxes.Row(8, Pictures.Symbol("clockwise-rotation", 40, Skin.Muted), Texts.Plain("", Texts.Small, 420).Justified(Align.Left).Grab(out Label update)))
                .Aligned(Align.Right).Pinned(Align.Right, -30, 0));
        var rows = Boxes.Column(12).Named("Rows");
        var list = Boxes.Scroll(RowWidth, ListHeight, rows, out var scroll).Named("Leaderboard");
        // These two copies lie over the list's edges, for the times when the player's own row is
        // scrolled out of sight. They come after the list in the board so that they cover it, and
        // both start switched off.
        var top = Row().Named("Player pinned at the top").Pinned(Align.Top).Inactive();
        var bottom = Row().Named("Player pinned at the bottom").Pinned(Align.Bottom).Inactive();
        var board = Boxes.Of(RowWidth, ListHeight, list.Pinned(Align.Center), top, bottom).Backed(Skin.Hollow(Skin.Inset));
        var column = Boxes.Column(18, header, Goal(out var goal), board).Named("Tournament");
        // The timer text goes on the label's own node, and the pinned rows are passed as their
        // item components, since the view fills them in the same way as the list's rows.
        parts = new Parts(title, ends, update.Node.Add(new TimerText { timerText = update, prefixTerm = "next_update" }), theme, outline, goal,
            scroll, rows.Rect, top.Require<BotLeaderboardItem>(), bottom.Require<BotLeaderboardItem>());
        return column;
    }

    /// <summary>
    /// The texts and the bar start at 156, which is the 18 of inset, the 120 of the skull's box and
    /// 18 of space. The card's description field is the text that comes with the counted bar, so it
    /// shows the progress and not a sentence of its own.
    /// </summary>
    private static Node Goal(out GoalPanel panel)
    {
        var card = Panels.Card(
            Skin.Card,
            RowWidth,
            180,
            Boxes.Of(120, 120).Backed(Skin.Hollow(Skin.Inset)).Pinned(Align.Left, 18, 0).Holding(Pictures.Symbol("death-skull", 96, Skin.Loss).Pinned(Align.Center)),
            Texts.Plain("", Texts.Body, 420).Justified(Align.Left).Pinned(Align.TopLeft, 156, -22).Grab(out Label title),
            Meters.Counted(420, Skin.Gold, out var bar, out var progress).Pinned(Align.BottomLeft, 156, 26),
            Boxes.Column(
                6,
                Boxes.Row(8, Pictures.Symbol("star", 52, Skin.Gold), Texts.Plain("", Texts.Body, 130).Justified(Align.Left).Grab(out Label points)),
                Boxes.Row(8, Pictures.Icon(CurrencyIcons.Of(CurrencyType.Soft), 52), Texts.Plain("", Texts.Body, 130).Justified(Align.Left).Grab(out Label coins)))
                .Pinned(Align.Right, -24, 0));
        panel = card.Named("Goal").Add(new GoalPanel { goalTitle = title, goalDescription = progress, progressBar = bar, pointsText = points, currencyAmount = coins });
        return card;
    }

    /// <summary>One competitor: the place as a medal or a number, the face, the name, the score and what the place would win.</summary>
    private static Node Row()
    {
        // Left empty here: the item fills it from the Prize template, so a place can win any
        // number of prizes, and the row grows leftwards from its right-hand pin.
        var prizes = Boxes.Row(12).Named("Prizes");
        // The columns follow from each other: the place takes 96 from 18, the face begins at 18 +
        // 96 + 12 = 126, and the name and score begin at 126 + 104 + 20 = 250. Medal and number
        // share one box and both start switched off, so the item has to switch on the one that
        // fits.
        var row = Panels.Card(
            Skin.Card,
            RowWidth,
            RowHeight,
            Boxes.Of(96, 96).Pinned(Align.Left, 18, 0).Holding(
                Pictures.Icon(null, 96).Grab(out Image medal).Inactive(),
                Texts.Plain("", Texts.Large, 96).Grab(out Label rank).Inactive()),
            Boxes.Of(104, 104).Backed(Skin.Disc(Skin.Inset)).Pinned(Align.Left, 126, 0).Holding(Pictures.Icon(null, 96).Pinned(Align.Center).Grab(out Image face)),
            Texts.Plain("", Texts.Body, 300).Justified(Align.Left).Pinned(Align.TopLeft, 250, -18).Grab(out Label name),
            Boxes.Row(8, Pictures.Symbol("star", 40, Skin.Gold), Texts.Plain("", Texts.Body, 200).Justified(Align.Left).Grab(out Label score))
                .Pinned(Align.BottomLeft, 250, 18),
            prizes.Pinned(Align.Right, -24, 0));
        // The same row serves the player and the others; the item tells them apart by putting the
        // orange or the plain slab on the card's image.
        return row.Grab(out Image back).Named("Competitor").With(new BotLeaderboardItem
        {
            rankText = rank,
            rankIcon = medal,
            nameText = name,
            scoreText = score,
            avatarIcon = face,
            placesSprites = [.. Medals.Select(color => Symbols.Of("medal", color))],
            rewardItem = new Template(Prize),
            rewardsContainer = prizes.Rect,
            playerBg = Skin.Slab(Skin.Orange),
            botBg = Skin.Slab(Skin.Card),
            cardImageBg = back,
            languageNicknameEntries = [.. NicknameFonts],
        });
    }

    private static Node Prize() => Boxes.Column(0, Pictures.Icon(null, 56).Grab(out Image icon), Texts.Plain("", Texts.Small, 120).Grab(out Label amount))
        .Named("Prize")
        .With(new LeaderboardRewardItem
        {
            hardCurrencySprite = CurrencyIcons.Of(CurrencyType.Hard),
            softCurrencySprite = CurrencyIcons.Of(CurrencyType.Soft),
            currencyImage = icon,
            currencyAmountText = amount,
        });

    /// <summary>Goal, then points, then prizes, joined by arrows that pop in one after the other.</summary>
    private static Node TutorialPanel(out TournamentTutorial lesson, out Button next)
    {
        var goal = Lesson("death-skull", Skin.Loss, "Tournaments/tutorial_goal");
        var points = Lesson("star", Skin.Gold, "Tournaments/tutorial_points");
        var reward = Lesson("laurels-trophy", Skin.Gold, "Tournaments/tutorial_prizes");
        // Both arrows point down, because the steps are stacked. The names follow the lesson's
        // fields: "right" stands between goal and points, "left" between points and prizes, so
        // exchanging them would make the arrows appear in the wrong order.
        var (right, left) = (Pictures.Symbol("down", 72, Skin.Gold), Pictures.Symbol("down", 72, Skin.Gold));
        var column = Boxes.Column(12, goal, right, points, left, reward, Buttons.Confirm("Common/continue", out next, 420)).Named("Tutorial").Inactive();
        lesson = new TournamentTutorial { goalPanel = goal.Rect, pointsPanel = points.Rect, rewardPanel = reward.Rect, leftArrow = left.Rect, rightArrow = right.Rect };
        return column;
    }

    // A step of the lesson is read alone, as it pops in, so its words are large: three lines of them fill its card.
    private const int LessonLines = 3;
    private const float LessonSymbol = 144;
    private const float LessonInset = 24;
    /// <summary>
    /// Three lines of large text plus an inset of 24 above and below. It is a property and not a
    /// constant because the text's height comes from a call.
    /// </summary>
    private static float LessonHeight => Texts.Height(Texts.Large, LessonLines) + 2 * LessonInset;

    /// <summary>
    /// The text begins after an inset, the symbol and another inset, 24 + 144 + 24 = 192, and its
    /// width gives up three insets, so it ends 24 before the card's right edge. LessonLines sets
    /// both the line limit and the card's height, which keeps the words inside.
    /// </summary>
    private static Node Lesson(string symbol, Color color, string term) => Panels.Card(
        Skin.Card,
        RowWidth,
        LessonHeight,
        Pictures.Symbol(symbol, LessonSymbol, color).Pinned(Align.Left, LessonInset, 0),
        Texts.Term(term, Texts.Large, RowWidth - LessonSymbol - 3 * LessonInset, LessonLines).Balanced().Justified(Align.Left)
            .Pinned(Align.Left, LessonSymbol + 2 * LessonInset, 0));
}
