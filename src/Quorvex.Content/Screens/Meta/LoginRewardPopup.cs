namespace Quorvex.Content.Screens.Meta;

/// <summary>
/// The daily login reward: seven days in a grid, the chests that every so many claims bring in two rows under them, large
/// enough to tell apart, and the claim buttons.
/// </summary>
public static class LoginRewardPopup
{
    private const int Days = 7;
    private const int PlacesPerDay = 3;
    // As many as the preset's cycle of chests, in rows under the days.
    private const int Chests = 8;
    private const int ChestsPerRow = 4;
    private const float ChestSize = 144;
    private const float ChestGap = 24;
    private const float BarHeight = 24;
    private const float BarGap = 8;
    private const float DayWidth = 186;
    private const float DayHeight = 276;
    private const float DayPopSeconds = 0.3f;
    private const float DayPopStagger = 0.05f;

    private static readonly ItemType[] Rewards =
        [ItemType.Currency_Soft, ItemType.Currency_Hard, ItemType.Ticket, ItemType.Xp, ItemType.EventCurrencySoft, ItemType.EventCurrencyHard];

    public static Node Build()
    {
        var windows = Enumerable.Range(0, Days).Select(_ => Day()).ToList();
        var cases = Enumerable.Range(0, Chests).Select(_ => Case()).ToList();
        var chestRow = Boxes.Grid(ChestsPerRow, new Vector2(ChestSize, ChestSize + BarGap + BarHeight), ChestGap, cases.Select(chest => chest.Root))
            .Named("Chests");
        var days = Boxes.Grid(4, new Vector2(DayWidth, DayHeight), 18, windows.Select(window => window.Node));
        var popup = Popup.Dialog(
            "LoginReward/title",
            Skin.Yellow,
            days,
            Texts.Term("LoginReward/chests", Texts.Body, Popup.Inner).Colored(Skin.Gold),
            chestRow,
            Boxes.Row(30, Buttons.Confirm("Common/claim", out var claim, 360), Buttons.Rewarded("LoginReward/double", out var twice, 390)));
        popup.CloseButton.Node.SetActive(false);
        return popup.For(new LoginRewardPopupView
        {
            animator = days.Add(new Animator(DaysPoppingIn(windows)) { Unscaled = true, Enabled = false }),
            claimRewardButton = claim,
            claimRewardX2Button = twice,
            dailyRewardWindows = windows,
            weeklyRewardView = chestRow.Add(new GettingChestRewardBar
            {
                rewardChests = cases.ConvertAll(chest => chest.Case),
                progressbars = cases.ConvertAll(chest => chest.Bar),
            }),
            itemsSpritesData = RewardPictures(),
            rarityVisuals = [.. Enum.GetValues<InventoryItemRarityType>().Select(rarity => new ItemRarityVisuals(rarity, Cells.Background(Skin.Rarity(rarity))))],
            playOpenSound = true,
            openSound = SoundType.LevelAchievement,
        });
    }

    /// <summary>
    /// The pictures of what a day can hold: the currencies and experience, and the chests, which a day shows although its
    /// claim does not give them.
    /// </summary>
    private static ItemsSpritesData RewardPictures()
    {
        var pictures = CurrencyIcons.DataOf(Rewards);
        pictures.ItemsTypesAndSprites.AddRange(Enum.GetValues<ChestVisualType>()
            .Select(look => new TypesAndSprites(ItemData.GetItemTypeFromChestVisualType(look), InventoryPictures.Chest(look))));
        return pictures;
    }

    /// <summary>The days come in one after another, each with a little overshoot.</summary>
    private static Clip DaysPoppingIn(List<DailyRewardPanel> windows) => Clip.Driving("Open", DayPopSeconds + (Days - 1) * DayPopStagger, phase =>
    {
        var seconds = phase * (DayPopSeconds + (Days - 1) * DayPopStagger);
        for (var day = 0; day < windows.Count; day++)
        {
            var own = Math.Clamp((seconds - day * DayPopStagger) / DayPopSeconds, 0, 1);
            windows[day].Node.Scaled(0.6f + 0.4f * Ease.OutBack.Evaluate(own));
        }
    });

    /// <summary>
    /// One day: its number, up to three rewards, a tick on its corner once passed, and while it is today's a gold frame that
    /// beats round it over a bright glow, so that the day to claim stands out from the others at a glance.
    /// </summary>
    private static DailyRewardPanel Day()
    {
        var places = Enumerable.Range(0, PlacesPerDay).Select(_ => Place()).ToList();
        var card = Panels.Card(
            Skin.Card,
            DayWidth,
            DayHeight,
            Boxes.Layer(
                    "Today",
                    Pictures.Glow(DayWidth * 1.4f, Color.White.WithAlpha(0.55f)).Pinned(Align.Center, 0, -22),
                    Boxes.Of(DayWidth + 24, DayHeight + 24).Backed(Skin.Selection, Skin.Gold).Pinned(Align.Center))
                .Inactive().Keep(out var today),
            Texts.Term("LoginReward/day", Texts.Small, DayWidth - 24).Pinned(Align.Top, 0, -12).Grab(out LocalizedLabel number),
            Boxes.Column(6, places.Select(place => place.Node)).Pinned(Align.Center, 0, -22),
            Cells.Done().Keep(out var passed));
        // Today's frame and glow breathe round the rewards; the other days stand still.
        var active = Clip.Driving(DailyRewardPanel.ActiveTrigger, 1.2f, phase =>
        {
            today.SetActive(true);
            today.Scaled(1 + 0.05f * MathF.Pow(MathF.Sin(phase * MathF.PI), 2));
        }, loops: true);
        var animator = card.Add(new Animator(new Clip("Idle", 1), active) { Unscaled = true }.OnTrigger(DailyRewardPanel.ActiveTrigger));
        return card.Grab(out Image back).Named("Day").Add(new DailyRewardPanel
        {
            dayCountText = number,
            backImage = back,
            animator = animator,
            activeSprite = Skin.Slab(Skin.Orange),
            placeForRewards = places,
            inactivePart = passed,
        });
    }

    private static PlaceForReward Place()
    {
        var row = Boxes.Row(6, Pictures.Icon(null, 60).Grab(out Image icon), Texts.Plain("", Texts.Small, 96).Justified(Align.Left).Grab(out Label amount))
            .Fixed(DayWidth - 24, 64);
        return row.Add(new PlaceForReward { image = icon, value = amount, prefix = "x" });
    }

    /// <summary>One chest of the cycle over the bar of the claims towards it.</summary>
    private static (Node Root, LoginRewardCase Case, Slider Bar) Case()
    {
        var cell = Boxes.Of(ChestSize, ChestSize).Backed(Cells.Background(Skin.Card)).Grab(out Image background).Holding(
            // The rays of a due chest shine from behind it, so that it stands out rather than fades, and a gold frame beats
            // round it: at this size the rays alone leave it looking paler, not chosen.
            Boxes.Layer(
                "Due",
                Pictures.Rays(ChestSize * 1.6f, Skin.Gold.WithAlpha(0.6f)),
                Boxes.Of(ChestSize + 12, ChestSize + 12).Backed(Skin.Selection, Skin.Gold).Pinned(Align.Center).Keep(out var frame)).Inactive().Keep(out var due),
            Pictures.Icon(null, ChestSize - 20).Pinned(Align.Center, 0, 3).Grab(out Image chest),
            Cells.Cover("check-mark", Skin.Gain).Keep(out var passed));
        // The due chest's frame beats and the chest rocks in it, until the claim takes it.
        var beating = Clip.Driving("Due", 1, phase =>
        {
            frame.Scaled(1 + 0.06f * float.SinPi(2 * phase));
            chest.Node.Turned(0, 0, 6 * float.SinPi(2 * phase));
        }, loops: true);
        var animator = cell.Add(new Animator(beating) { Unscaled = true, Enabled = false });
        var view = cell.Add(new LoginRewardCase
        {
            activeUIParent = due,
            passedCaseUIParent = passed,
            animator = animator,
            chestImage = chest,
            backGroundImage = background,
        });
        return (Boxes.Column(BarGap, cell, Meters.Bar(ChestSize, BarHeight, Skin.Gold, out var bar)).Named("Chest"), view, bar);
    }
}
