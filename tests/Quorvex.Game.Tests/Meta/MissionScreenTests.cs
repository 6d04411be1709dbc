using Quorvex.Game.Tests.Advertising;

namespace Quorvex.Game.Tests.Meta;

public sealed class MissionScreenTests
{
    // The smallest size a text is drawn at.
    private const float SmallestSize = 30;

    [Theory]
    [InlineData("Claim all", 60)]
    [InlineData("All x2", 120)]
    public void ClaimingAllPaysEveryDoneMissionOnce(string button, int paid) => Profile.PlayAt(3, game =>
    {
        // Out of the rows' order, so that each claim moves the missions between the panels.
        game.Save.DailyMissions = [Done(30), Done(10), Going(3, 10), Done(20)];
        game.Save.DailyMissionsEndDate = DateManager.Now + TimeSpan.FromHours(5.5);
        game.Open(SceneViewType.MissionsPopup);
        Assert.True(game.Shows("3\\10"));
        var earlier = game.DesignEvents.Count();

        game.SetCoins(0);
        game.Press(button);
        if (button == "All x2")
            game.Press("Grant reward");

        game.Step(3);
        var list = game.Find<MissionsPageView>();
        Assert.False(list.claimButton.IsUsable);
        game.Do(() => list.OnClaimButtonClicked.Dispatch(1));
        game.Step(2);
        Assert.Equal(paid, game.Coins());
        Assert.Equal([true, true, false, true], game.Save.DailyMissions.Select(mission => mission.IsRewardClaimed));

        // One event a mission, with the hours left to the set's end in their fraction.
        var completed = game.DesignEvents.Skip(earlier).Where(text => text.StartsWith("mission_completed:")).ToList();
        Assert.Equal(3, completed.Count);
        Assert.All(completed, text => Assert.Matches(@"^mission_completed:Daily:KillEnemies:\d+:3:5\.\d+$", text));
    });

    [Fact]
    public void TheLevelsButtonShowsADotUntilTheMissionsHaveBeenSeen() => Profile.PlayAt(3, game =>
    {
        game.Press("Play");
        game.Wait(2);
        var button = game.Find<MissionsPopupButtonView>();
        game.WaitUntil(() => button.Node.LocalScale.X > 0.99f);
        Assert.True(button.upgradeUnlockedIcon.IsActive);
        game.Press(button.button);
        game.WaitUntil(() => game.IsOpen(SceneViewType.MissionsPopup));
        Assert.True(game.Save.MissionPopUpWasOpened);
        Assert.False(button.upgradeUnlockedIcon.IsActive);
    });

    [Fact]
    public void ARowShowingWhenTheLanguageChangesIsWrittenInTheNewOne() => Profile.PlayAt(3, game =>
    {
        game.Save.DailyMissions = [Going(3, 10)];
        game.Open(SceneViewType.MissionsPopup);
        var row = game.FindAll<MissionPanel>().Single(panel => panel.Node.IsActive);
        Assert.Equal("Defeat 10 enemies", row.descriptionText.Text);

        game.Do(() => Localization.CurrentLanguage = "Russian");
        game.Step(1);
        Assert.Equal("Победи 10 врагов", row.descriptionText.Text);
    });

    /// <summary>A description that takes both its lines, as many do in Russian, ends above its row's bar instead of on it.</summary>
    [Fact]
    public void EveryRowsDescriptionKeepsClearOfItsBar() => Profile.PlayAt(3, game =>
    {
        game.Save.DailyMissions = [Going(3, 10), Going(0, 35)];
        game.Open(SceneViewType.MissionsPopup);
        var rows = game.FindAll<MissionPanel>().Where(panel => panel.Node.IsActive).ToList();
        Assert.Equal(2, rows.Count);
        foreach (var row in rows)
        {
            var (text, bar) = (row.descriptionText.Rect.WorldArea, row.progressBar.Node.Rect.WorldArea);
            Assert.True(text.Min.Y >= bar.Max.Y, $"\"{row.descriptionText.Text}\" reaches down to {text.Min.Y}, onto the bar whose top is {bar.Max.Y}");
        }
    });

    /// <summary>
    /// The exact reset time, at its longest, is drawn at its full size in every language rather than shrunk to fit, on both tabs;
    /// and the clock beside it writes the time the same way, its units and digits as they stand in the exact time, so that one
    /// time never reads two ways. Japanese named the units in words in the one and in letters in the other.
    /// </summary>
    [Fact]
    public void TheResetTimeReadsOneWayAtFullSizeInEveryLanguage() => Profile.PlayAt(3, game =>
    {
        game.Save.DailyMissionsEndDate = DateManager.Now + new TimeSpan(23, 59, 51);
        game.Save.WeeklyMissionsEndDate = DateManager.Now + new TimeSpan(6, 23, 59, 51);
        game.Open(SceneViewType.MissionsPopup);
        var list = game.Find<MissionsPageView>();
        var (time, clock) = (list.timerText.timerText, list.basicTimer.timerText);
        var faults = new List<string>();
        foreach (var tab in new[] { list.tabPanel.DailyButton, list.tabPanel.WeeklyButton })
        {
            game.Press(tab);
            foreach (var language in Localization.Languages)
            {
                // The countdowns write themselves again on the next second, in the new language.
                game.Do(() => Localization.CurrentLanguage = language.Name);
                game.Wait(1.1f);
                if (time.ShownFontSize < time.FontSize)
                    faults.Add($"{language.Name}: \"{time.Text}\" shrinks to {time.ShownFontSize:0.#} of {time.FontSize}");
                if (clock.ShownFontSize < SmallestSize || clock.Overflows)
                    faults.Add($"{language.Name}: the clock's \"{clock.Text}\" is drawn at {clock.ShownFontSize:0.#}{(clock.Overflows ? ", out of its box" : "")}");
                if (!time.Text.Contains(clock.Text, StringComparison.Ordinal))
                    faults.Add($"{language.Name}: \"{time.Text}\" writes the clock's \"{clock.Text}\" another way");
            }
        }

        Assert.Empty(faults);
    });

    /// <summary>A claimed, a claimable and a running row each show their own parts, and taking a reward stamps its row.</summary>
    [Fact]
    public void EachRowShowsWhatItsMissionsStateNeeds() => Profile.PlayAt(3, game =>
    {
        var (claimed, claimable, going) = (Done(10), Done(20), Going(3, 10));
        claimed.IsRewardClaimed = true;
        game.Save.DailyMissions = [claimed, claimable, going];
        game.Open(SceneViewType.MissionsPopup);
        var rows = game.FindAll<MissionPanel>().Where(panel => panel.Node.IsActive).ToDictionary(panel => panel.CurrentMissionData!);

        var row = rows[claimed];
        Assert.Equal(MissionPanel.ClaimedDescriptionPosY, row.descriptionText.Rect.AnchoredPosition.Y, 3);
        Assert.True(row.descriptionText.Rect.WorldArea.Min.Y >= row.Node.Rect.WorldArea.Min.Y);
        Assert.False(row.progressBar.Node.IsActive || row.claimButton.Node.IsActive || row.claimRewardText.Node.IsActive);
        Assert.False(row.rewardBackImage.Node.IsActive || row.rewardAmount.Node.IsActive || row.animator.Enabled);
        Assert.True(row.doneImage.IsActive);

        row = rows[claimable];
        Assert.Equal(row.defaultDescriptionPosY, row.descriptionText.Rect.AnchoredPosition.Y, 3);
        Assert.True(row.claimButton.Node.IsActive && row.claimRewardText.Node.IsActive && row.rewardBackImage.Node.IsActive);
        Assert.Same(row.notClaimedRewardBackSprite, row.rewardBackImage.Sprite);
        Assert.Same(row.notClaimedBackSprite, row.backgroundImage.Sprite);
        Assert.True(row.animator.Enabled && row.animator.GetBool(MissionPanel.CompletedParameter));
        Assert.False(row.doneImage.IsActive);

        row = rows[going];
        Assert.True(row.progressBar.Node.IsActive);
        Assert.False(row.claimButton.Node.IsActive || row.claimRewardText.Node.IsActive || row.animator.GetBool(MissionPanel.CompletedParameter));
        Assert.Same(row.defaultRewardBackSprite, row.rewardBackImage.Sprite);

        // The popup stops the clock, so the stamp must run on real time.
        game.Press(rows[claimable].claimButton);
        game.Step(1);
        row = game.FindAll<MissionPanel>().Single(panel => ReferenceEquals(panel.CurrentMissionData, claimable));
        Assert.True(row.animator.Enabled && row.animator.IsPlaying(row.rewardedAnim.Name));
        game.WaitUntil(() => !row.animator.IsPlaying(row.rewardedAnim.Name), 3);
        Assert.True(row.doneImage.IsActive);
        Assert.Equal(1, row.doneImage.LocalScale.X, 3);
    });

    /// <summary>The rows are handed their missions afresh on each claim, and the coins still rise from the rows of the missions paid.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClaimsCoinsRiseFromItsRow(bool all) => Profile.PlayAt(3, game =>
    {
        game.Save.DailyMissions = [Going(3, 10), Done(30), Going(3, 10), Done(10), Going(3, 10), Done(20), Going(3, 10)];
        game.Open(SceneViewType.MissionsPopup);
        game.Step(2);
        var list = game.Find<MissionsPageView>();
        var rows = game.FindAll<MissionPanel>().Where(panel => panel.Node.IsActive).ToList();
        var paid = rows.Where(panel => panel.CurrentMissionData!.MissionInfo.Reward.Amount == 10 || all && panel.claimButton.Node.IsActive).ToList();
        var centres = rows.ToDictionary(panel => panel, panel => panel.Node.Rect.WorldArea.Center.Y);

        // Where each coin is first seen: the stream launches them one after another, the first at once.
        var starts = new Dictionary<FlyingCurrencyItem, float>();
        void Watch() => game.FindAll<FlyingCurrencyItem>().ForEach(coin => starts.TryAdd(coin, coin.Node.Position.Y));
        game.Do(() =>
        {
            (all ? list.claimButton : paid[0].claimButton).Click();
            Watch();
        });
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step(1);
            game.Do(Watch);
        }

        Assert.Equal(all ? 3 : 1, paid.Count);
        Assert.True(starts.Count > 1);
        Assert.All(starts.Values, y => Assert.Contains(centres.MinBy(row => MathF.Abs(row.Value - y)).Key, paid));
    });

    /// <summary>
    /// A tab's dot shows only while the other tab is open and its own set has a reward waiting, and the countdown is to the
    /// second for the day's set and to the minute for the week's.
    /// </summary>
    [Fact]
    public void TheTabsDotsAndCountdownFollowTheOpenTab() => Profile.PlayAt(3, game =>
    {
        game.Save.DailyMissions = [Done(10), Going(3, 10)];
        game.Save.WeeklyMissions = [Done(20)];
        game.Save.DailyMissionsEndDate = DateManager.Now + new TimeSpan(5, 12, 40);
        game.Save.WeeklyMissionsEndDate = DateManager.Now + new TimeSpan(3, 4, 5, 40);
        game.Open(SceneViewType.MissionsPopup);
        game.Step(2);
        var list = game.Find<MissionsPageView>();
        var tabs = Assert.IsType<MissionsPopupTabPanel>(list.tabPanel);
        Assert.False(tabs.dailyClaimNotification.IsActive);
        Assert.True(tabs.weeklyClaimNotification.IsActive);
        Assert.Same(tabs.activeSprite, tabs.dailyImage.Sprite);
        Assert.Matches(@"^New missions in 05h 12m [34]\ds$", list.timerText.timerText.Text);

        game.Press(tabs.WeeklyButton);
        game.Step(2);
        Assert.True(tabs.dailyClaimNotification.IsActive);
        Assert.False(tabs.weeklyClaimNotification.IsActive);
        Assert.Same(tabs.activeSprite, tabs.weeklyImage.Sprite);
        Assert.Matches(@"^New missions in 03d 04h 05m$", list.timerText.timerText.Text);

        // Taking the week's reward leaves only the day's dot, and taking the day's then clears it.
        game.Press(list.claimButton);
        game.Step(2);
        Assert.True(tabs.dailyClaimNotification.IsActive);
        game.Press(tabs.DailyButton);
        game.Press(list.claimButton);
        game.Step(2);
        Assert.False(tabs.dailyClaimNotification.IsActive || tabs.weeklyClaimNotification.IsActive);
    });

    /// <summary>
    /// A tab's dot keeps off its tab's word in every language, the longest Russian one included, on the popup's tabs and on the
    /// page's. With the week's tab open, the day's dot also stands within its own tab's side, and a tab's gap clear of the week's
    /// tab, so that it reads as the day's: the week's outline stands out round it too.
    /// </summary>
    [Theory]
    [MemberData(nameof(LanguagesOnBothTabStrips))]
    public void TheDaysDotStandsOnTheDaysTabClearOfTheWeeks(string language, bool popup) => Profile.PlayAt(12, game =>
    {
        game.Do(() =>
        {
            (game.Save.DailyMissions, game.Save.WeeklyMissions) = ([Done(10)], [Done(20)]);
            Localization.CurrentLanguage = language;
        });
        if (popup)
        {
            game.Open(SceneViewType.MissionsPopup);
        }
        else
        {
            // The menu goes to other pages once the weapons' pictures are made.
            game.WaitUntil(() => game.Get<ImageSaveManager>().WeaponsSaved);
            game.Press(MenuPages.EntryOf(MenuPage.MissionsPage).Symbol);
        }

        bool Shown(MissionsPageView list) => list.Node.IsLive && (list.tabPanel is MissionsPopupTabPanel) == popup;
        game.WaitUntil(() => game.FindAll<MissionsPageView>().Any(Shown), 10);
        game.Wait(1);
        var tabs = game.FindAll<MissionsPageView>().First(Shown).tabPanel;
        AssertClearOfItsWord(tabs.weeklyClaimNotification, tabs.WeeklyButton);

        game.Press(tabs.WeeklyButton);
        game.Wait(0.5f);
        AssertClearOfItsWord(tabs.dailyClaimNotification, tabs.DailyButton);
        var (dot, daily, weekly) = (tabs.dailyClaimNotification.Rect.WorldArea, tabs.DailyButton.Node.Rect.WorldArea, tabs.WeeklyButton.Node.Rect.WorldArea);
        var gap = (weekly.Min.X - dot.Max.X) / Canvas.ScreenScale;
        Assert.True(dot.Max.X <= daily.Max.X + 0.5f, $"The day's dot at {dot} stands out past its tab at {daily}");
        Assert.True(gap >= 24, $"The day's dot at {dot} is {gap} canvas units from the week's tab at {weekly}");
    });

    public static TheoryData<string, bool> LanguagesOnBothTabStrips()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var language in new[] { "English", "Russian", "Japanese", "German", "Spanish" })
        {
            cases.Add(language, true);
            cases.Add(language, false);
        }

        return cases;
    }

    private static void AssertClearOfItsWord(Node dot, Button tab)
    {
        Assert.True(dot.IsLive);
        var (disc, word) = (dot.Rect.WorldArea, tab.Node.Find<Label>()!);
        var drawn = word.DrawnWorldArea;
        Assert.True(disc.Min.Y >= drawn.Max.Y || disc.Min.X >= drawn.Max.X,
            $"The dot at {disc} lies on \"{word.Text}\", drawn at {drawn}");
    }

    /// <summary>The page stays live beside the main page, so it reads the missions again each time the menu goes to it.</summary>
    [Fact]
    public void TheMenusPageShowsProgressMadeWhileItWasAside() => Profile.PlayAt(12, game =>
    {
        var going = Going(0, 1);
        game.Do(() => game.Save.DailyMissions = [going]);
        // The menu goes to other pages once the weapons' pictures are made.
        game.WaitUntil(() => game.Get<ImageSaveManager>().WeaponsSaved);
        game.Press(MenuPages.EntryOf(MenuPage.MissionsPage).Symbol);
        game.WaitUntil(() => game.FindAll<MissionsPageView>().Count > 0, 10);
        game.Wait(1);
        game.Press(MenuPages.EntryOf(MenuPage.MainPage).Symbol);
        game.Wait(1);

        game.Do(() => going.CurrentAmount = 1);
        game.Press(MenuPages.EntryOf(MenuPage.MissionsPage).Symbol);
        game.Wait(1);
        var row = game.FindAll<MissionPanel>().Single(panel => ReferenceEquals(panel.CurrentMissionData, going));
        Assert.True(row.claimButton.Node.IsActive);
        Assert.True(game.Find<MissionsPageView>().claimButton.IsUsable);
    });

    private static SavedMissionData Done(int coins) => new()
    {
        MissionInfo = new() { Type = MissionType.KillEnemies, TargetAmount = 1, Reward = new(CurrencyType.Soft, coins) },
        CurrentAmount = 1,
    };

    private static SavedMissionData Going(int done, int target) => new()
    {
        MissionInfo = new() { Type = MissionType.KillEnemies, TargetAmount = target, Reward = new(CurrencyType.Soft, 500) },
        CurrentAmount = done,
    };
}
