using Quorvex.Game.Tests.Levels;

namespace Quorvex.Game.Tests.Tutorials;

/// <summary>The dark screen that leads a player without the menu to the HUD's upgrade button.</summary>
public sealed class UpgradeTutorialTests
{
    [Fact]
    public void ClosingTheWinPopupAtTheTutorialStateLeadsToTheUpgradeButtonAndThenToTheWeaponsUpgrade()
    {
        AfterTheTutorialStateIsWon((game, view) =>
        {
            AssertLedToTheButton(game, view, "MainUi/tutor_open_upgrades");

            // The button's caption is lit with it in every language, also where it is wider than the tile, as in German, and the hole
            // follows a change of language.
            var english = Localization.CurrentLanguage;
            foreach (var language in Localization.Languages)
            {
                game.Do(() => Localization.CurrentLanguage = language.Name);
                game.Step(2);
                AssertLedToTheButton(game, view, "MainUi/tutor_open_upgrades");
            }

            game.Do(() => Localization.CurrentLanguage = english);
            game.Step(2);
            game.Press(game.Find<UpgradePlayerButtonView>().Node);
            game.WaitUntil(() => view.spotlight.descriptionText.Term == "MainUi/tutor_upgrade_weapon" && view.spotlight.fadingGroup.Alpha >= 1);
            var popup = game.Find<PlayerUpgradePopupView>();
            Assert.InRange(Vector2.Distance(popup.TutorialMaskTarget.WorldArea.Center, view.spotlight.maskImage.Rect.WorldArea.Center), 0, 4);
            Assert.Equal(0f, Time.Scale);
            Assert.False(popup.scrollRect.Enabled, "The list scrolls under the lesson.");

            // The button stands beside the pistol's stats and what the upgrade adds to them, and over the next card's level that
            // opens it.
            Assert.Contains(TextsAround(popup, popup.TutorialMaskTarget.Node), label => popup.WeaponPanels[0].statPanels.Any(row => label.Node.IsInside(row.Node)));
            AssertInTheClear(view, popup, popup.TutorialMaskTarget.Node);

            game.Press(popup.TutorialMaskTarget.Node);
            game.WaitUntil(() => !view.spotlight.fadingGroup.Node.IsLive);
            Assert.Contains(TutorialType.Upgrade, game.Profile.ReadSave().DoneTutorials);
            Assert.True(popup.scrollRect.Enabled);
            game.Press(popup.closeButton!);
            game.WaitUntil(() => Time.Scale == 1 && game.Get<IGameModel>().IsGameGoing);
        });
    }

    /// <summary>
    /// The lesson opens as the camera still glides to the soldier after a won state, so that he moves on the screen under the dark
    /// layer; here he is moved under a camera that has come to rest, which does the same to his place on the screen. Each move
    /// that brings him under the caption places it where aiming the lesson afresh would, without searching the screen again, as
    /// nothing else on it has moved: from over him to under him, back to its first place once he comes onto it there, a step
    /// down where he only reaches into it, and on under him as he follows it across.
    /// </summary>
    [Fact]
    public void WhileTheCameraGlidesTheCaptionKeepsOffTheSoldierWhereAimingAfreshWouldPutItWithoutSearchingTheScreenAgain()
    {
        AfterTheTutorialStateIsWon((game, view) =>
        {
            game.WaitUntil(() => !game.Runtime.Drawing.Director.IsBlending);

            // Only the soldier is kept off here: the camp and the points, which the caption keeps off as well, are put away.
            game.Do(() =>
            {
                game.Get<CommonOptions>().PlayerCampView.Node.SetActive(false);
                foreach (var point in game.FindAll<BaseTowerPointView>().Select(point => point.Node).Concat(game.FindAll<AttackPointView>().Select(point => point.Node)))
                    point.SetActive(false);
            });

            var (soldier, caption) = (game.Soldier.Node, view.spotlight.pointer.caption);
            var landed = soldier.Position;
            Rect Standing() => HudClearance.Standing(Camera.Main!, soldier.Position, view.spotlight.soldierHalfWidth, view.spotlight.soldierHeight, 0) is { } seen
                ? new Rect(seen.Min, seen.Max)
                : throw new InvalidOperationException("The soldier is out of sight.");
            (Vector3 Place, Vector2 Size) Caption() => (caption.Position, caption.Rect.Size);
            void AimAfresh()
            {
                game.Do(() => view.StartTutorialStage(0));
                game.Step(2);
            }

            // Out of his way the caption stands where the lesson first puts it; he lands under that place, and it goes over him.
            soldier.Position = landed + new Vector3(0, 0, -8);
            AimAfresh();
            var first = caption.Position;
            soldier.Position = landed;
            AimAfresh();
            Assert.True(caption.Rect.WorldArea.Min.Y >= Standing().Max.Y, "The caption does not stand over the soldier where he landed.");

            (Vector3 Move, string Goes)[] glide = [(new(0, 0, 1), "under him"), (new(0, 0, -3), "back"), (new(0, 0, 2.5f), "under him"), (new(3, 0, 1), "under him")];
            foreach (var (move, goes) in glide)
            {
                soldier.Position = landed + move;
                Assert.False(Standing().Intersect(caption.Rect.WorldArea).IsEmpty, $"At {move} the soldier does not come under the caption.");
                var allocated = GC.GetAllocatedBytesForCurrentThread();
                game.Step();
                allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
                var placed = Caption();
                AimAfresh();

                Assert.Equal(Caption(), placed);

                // The waiting game's own frames allocate under a kilobyte while the won state's coins settle; aiming afresh, which
                // lays out and searches the screen again, some 10 KB.
                Assert.InRange(allocated, 0, 4 * 1024);
                var (area, standing) = (caption.Rect.WorldArea, Standing());
                Assert.True(goes == "back" ? caption.Position == first : area.Max.Y <= standing.Min.Y,
                    $"At {move} the caption at {area} is not {goes}, from the soldier at {standing}.");
            }
        });
    }

    /// <summary>
    /// While the game waits on a lesson of the HUD's upgrade button, without the menu after the won state and with it as the
    /// second state opens, the player still sees the camp, the pads and the attack point: the caption lies over none of them.
    /// </summary>
    [Theory]
    [InlineData(Presets.Classic)]
    [InlineData(Presets.Default)]
    public void TheUpgradeButtonsCaptionLeavesTheCampAndThePadsInSight(string preset)
    {
        void Check(GameDriver game, TutorialSpotlight spotlight)
        {
            game.WaitUntil(() => !game.Runtime.Drawing.Director.IsBlending);
            game.Step(2);
            var (camera, caption) = (Camera.Main!, spotlight.pointer.caption.Rect.WorldArea);
            var ground = game.FindAll<BaseTowerPointView>().Select(point => point.Node).Concat(game.FindAll<AttackPointView>().Select(point => point.Node))
                .Prepend(game.Get<CommonOptions>().PlayerCampView.Node);
            foreach (var thing in ground)
            {
                var corners = thing.FindAll<Renderer>().SelectMany(shape => Corners(shape.Bounds)).Select(corner => camera.WorldToScreen(corner).XY()).ToList();
                var drawn = new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
                Assert.True(drawn.Intersect(caption).IsEmpty, $"The caption at {caption} lies over {thing.Name} at {drawn}.");
            }
        }

        if (preset == Presets.Classic)
        {
            AfterTheTutorialStateIsWon((game, view) => Check(game, view.spotlight));
            return;
        }

        using var profile = new Profile { Preset = preset }.SkipTo(1).EditSave(save => save.DoneTutorials.Remove(TutorialType.Upgrade));
        profile.Play(game =>
        {
            game.StartPlaying();
            var view = game.Find<PlayerAndWeaponUpgradeTutorialView>(includeInactive: true);
            game.WaitUntil(() => view.spotlight.fadingGroup.Node.IsLive && view.spotlight.fadingGroup.Alpha >= 1, 10);
            Check(game, view.spotlight);
        }, CampaignPlay.PlainLevels);
    }

    private static IEnumerable<Vector3> Corners(Bounds box) =>
        from corner in Enumerable.Range(0, 8)
        select new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z);

    [Fact]
    public void AtTheTutorialStateThePlayerWhoCannotPayTheUpgradeKeepsPlayingUntilHeCan()
    {
        using var profile = new Profile { Preset = Presets.Classic }.SkipTo(1).EditSave(save =>
        {
            save.DoneTutorials.Remove(TutorialType.Upgrade);
            save.SoftCount = 0;
        });
        profile.Play(game =>
        {
            Assert.Equal(game.Get<RemoteConfigOptions>().UpgradeTutorialShowingStateNum, game.Get<StatesManager>().CurrentEnemyStateNum);
            var view = game.Find<UpgradeTutorialEffectView>(includeInactive: true);
            game.Wait(5);
            Assert.False(view.spotlight.fadingGroup.Node.IsLive);
            Assert.True(game.Get<IGameModel>().IsGameGoing);

            game.Do(() => game.Get<CurrencyManager>().AddCurrency(CurrencyType.Soft, 1_000));
            game.WaitUntil(() => view.spotlight.fadingGroup.Node.IsLive && view.spotlight.fadingGroup.Alpha >= 1, 10);
            AssertLedToTheButton(game, view, "MainUi/tutor_open_upgrades");
        }, CampaignPlay.PlainLevels);
    }

    /// <summary>
    /// The soldier's lesson waits a moment after the level opens, with the game going: coins spent on a tower meanwhile would
    /// have it lead to a level-up that cannot be paid, on a screen held dark. It waits for the coins to come back instead, as
    /// it does for a player who opens the level without them; but not for those that fly in as the state is won, with the game
    /// stopped for the win's screens, which it would hold under its dark layer. It comes with the next coins picked up in play.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSoldiersLessonWaitsForCoinsThatComeInPlayNotWithTheWin(bool spentAfterTheLevelOpens)
    {
        using var profile = SoldiersLevelDue(coins: spentAfterTheLevelOpens ? 100_000 : 0);
        profile.Play(game =>
        {
            var view = game.Find<UpgradeTutorialEffectView>(includeInactive: true);
            var coins = game.Get<CurrencyManager>();
            void Spend() => game.Do(() => coins.RemoveCurrency(CurrencyType.Soft, coins.Currencies[CurrencyType.Soft]));
            Spend();
            game.Wait(5);
            Assert.False(view.spotlight.fadingGroup.Node.IsLive, "the level-up can no longer be paid");
            Assert.True(game.Get<IGameModel>().IsGameGoing);

            game.StartAttack();
            var flag = game.Campaign.CurrentEnemyState.Flag;
            game.FightUntil(() =>
            {
                Spend();
                return flag.IsCapturingAllowed;
            });
            game.Teleport(flag.Node.Position - Vector3.UnitZ);
            game.WaitUntil(() =>
            {
                Spend();
                return game.Get<IGameModel>().IsLevelWin;
            });
            game.Do(() => coins.AddCurrencyWithFx(CurrencyType.Soft, 100_000));
            game.Wait(6);
            Assert.False(view.spotlight.fadingGroup.Node.IsLive, "the coins came with the win");
            game.WaitUntil(() =>
            {
                if (game.Control("No thanks") is not null)
                    game.Press("No thanks");
                return game.Get<IGameModel>().IsGameGoing;
            });
            Assert.False(view.spotlight.fadingGroup.Node.IsLive, "no coins have come in play yet");

            game.Do(() => coins.AddCurrencyWithFx(CurrencyType.Soft, 10));
            game.WaitUntil(() => view.spotlight.fadingGroup.Node.IsLive && view.spotlight.fadingGroup.Alpha >= 1, 10);
            AssertLedToTheButton(game, view, "Untranslated/tutor_level_ready");
        }, WithTheSoldiersLesson);
    }

    [Fact]
    public void TheSoldiersLevelIsTaughtWithItsOwnTextFromTheFirstStage()
    {
        using var profile = SoldiersLevelDue();
        profile.Play(game =>
        {
            var view = game.Find<UpgradeTutorialEffectView>(includeInactive: true);
            game.WaitUntil(() => view.spotlight.fadingGroup.Node.IsLive && view.spotlight.fadingGroup.Alpha >= 1, 20);
            AssertLedToTheButton(game, view, "Untranslated/tutor_level_ready");

            game.Press(game.Find<UpgradePlayerButtonView>().Node);
            game.WaitUntil(() => view.spotlight.descriptionText.Term == "Untranslated/tutor_upgrade_player" && view.spotlight.fadingGroup.Alpha >= 1);
            var popup = game.Find<PlayerUpgradePopupView>();
            Assert.InRange(Vector2.Distance(popup.PlayerTutorialMaskTarget.WorldArea.Center, view.spotlight.maskImage.Rect.WorldArea.Center), 0, 4);

            // Over the soldier's button stand his stats.
            Assert.Contains(TextsAround(popup, popup.PlayerTutorialMaskTarget.Node), label => popup.statsPanels.Any(row => label.Node.IsInside(row.Node)));
            AssertInTheClear(view, popup, popup.PlayerTutorialMaskTarget.Node);
        }, WithTheSoldiersLesson);
    }

    // Other screens, and longer texts, give the caption rooms of other widths, some exactly as wide as the caption.
    [Theory]
    [InlineData(480, 1080, "de")]
    [InlineData(600, 800, "de")]
    [InlineData(960, 540, "ru")]
    [InlineData(540, 960, "ru")]
    [InlineData(1280, 720, "en")]
    public void OnOtherScreensTheSoldiersLessonKeepsItsCaptionWholeReadableAndInTheClear(int width, int height, string language)
    {
        using var profile = new Profile { Preset = Presets.Classic, SystemLanguage = language }.SkipTo(4).EditSave(save =>
        {
            save.DoneTutorials.Remove(TutorialType.PlayerUpgrade);
            save.PlayerXp = 1e6f;
            save.SoftCount = 100_000;
        });
        profile.Play(game =>
        {
            game.Do(() => game.Runtime.Device.ScreenSize = new Vector2(width, height));
            var view = game.Find<UpgradeTutorialEffectView>(includeInactive: true);
            game.WaitUntil(() => view.spotlight.fadingGroup.Node.IsLive && view.spotlight.fadingGroup.Alpha >= 1, 20);
            game.Press(game.Find<UpgradePlayerButtonView>().Node);
            game.WaitUntil(() => view.spotlight.descriptionText.Term == "Untranslated/tutor_upgrade_player" && view.spotlight.fadingGroup.Alpha >= 1);

            var (caption, text) = (view.spotlight.pointer.caption.Rect.WorldArea, view.spotlight.descriptionText.Node.Require<Label>());
            Assert.Equal(caption, caption.Intersect(new Rect(Vector2.Zero, App.ScreenSize)));
            Assert.False(text.Overflows);
            Assert.InRange(text.ShownFontSize, text.FontSize * 0.7f, text.FontSize);
            var popup = game.Find<PlayerUpgradePopupView>();
            AssertInTheClear(view, popup, popup.PlayerTutorialMaskTarget.Node);
        }, WithTheSoldiersLesson);
    }

    // The lesson as a player without the menu meets it: the state at which it is taught is won, and its win popup closed.
    private static void AfterTheTutorialStateIsWon(Action<GameDriver, UpgradeTutorialEffectView> scenario)
    {
        using var profile = new Profile { Preset = Presets.Classic }.SkipTo(0).EditSave(save =>
        {
            save.DoneTutorials.Remove(TutorialType.Upgrade);
            save.SoftCount = 100_000;
        });
        profile.Play(game =>
        {
            game.StartPlaying();
            game.WinState();
            game.Wait(2);
            game.Press("No thanks");
            var view = game.Find<UpgradeTutorialEffectView>(includeInactive: true);
            game.WaitUntil(() => view.spotlight.fadingGroup.Node.IsLive && view.spotlight.fadingGroup.Alpha >= 1, 10);
            scenario(game, view);
        }, CampaignPlay.PlainLevels);
    }

    // The popup's list fills the screen, and the lesson dims all of it but the button it points at. The arrow keeps off every text
    // of the popup, such as the soldier's stats over his button, the pistol's stat gains beside its own and the heading of the
    // weapons' list. The caption stands whole and at its lessons' size on the dimmed cards further down the list, clear of the
    // button and the arrow, of the soldier's panel, of the list's heading with its lines and of the close button.
    private static void AssertInTheClear(UpgradeTutorialEffectView view, PlayerUpgradePopupView popup, Node target)
    {
        var (caption, arrow) = (view.spotlight.pointer.caption.Rect.WorldArea, view.spotlight.pointer.arrow.Children[0].Rect.WorldArea);
        Node[] kept = [target, popup.stagePanel!, popup.weaponsHeading!, popup.closeButton!.Node];
        Assert.All(kept.Select(node => node.Rect.WorldArea).Append(view.spotlight.maskImage.Rect.WorldArea).Append(arrow), place =>
            Assert.True(place.Intersect(caption).IsEmpty, $"The caption at {caption} lies over {place}"));
        Assert.Equal(caption, caption.Intersect(new Rect(Vector2.Zero, App.ScreenSize)));
        var text = view.spotlight.descriptionText.Node.Require<Label>();
        Assert.False(text.Overflows);
        Assert.Equal(text.FontSize, text.ShownFontSize);
        Assert.All(TextsAround(popup, target), label =>
        {
            var place = label.Node.Rect.WorldArea;
            Assert.True(place.Intersect(arrow).IsEmpty, $"The arrow at {arrow} lies over \"{label.Text}\" at {place}");
        });
    }

    /// <summary>A player under Classic whose soldier's level-up is earned and has not been taught; his coins pay for it unless fewer are given.</summary>
    private static Profile SoldiersLevelDue(int coins = 100_000) => new Profile { Preset = Presets.Classic }.SkipTo(4).EditSave(save =>
    {
        save.DoneTutorials.Remove(TutorialType.PlayerUpgrade);
        save.PlayerXp = 1e6f;
        save.SoftCount = coins;
    });

    private static void WithTheSoldiersLesson()
    {
        CampaignPlay.PlainLevels();
        PresetLibrary.Expand<ABTestsConfig>(config => config.EnablePlayerUpgradeTutor = true);
    }

    private static List<Label> TextsAround(PlayerUpgradePopupView popup, Node target) =>
        [.. popup.Node.FindAll<Label>().Where(label => label.Node.IsLive && label.Text != "" && !label.Node.IsInside(target))];

    private static void AssertLedToTheButton(GameDriver game, UpgradeTutorialEffectView view, string term)
    {
        Assert.Equal(term, view.spotlight.descriptionText.Term);
        Assert.Equal((0f, false), (Time.Scale, game.Get<IGameModel>().IsGameGoing));

        var (hole, button) = (view.spotlight.maskImage.Rect.WorldArea, game.Find<UpgradePlayerButtonView>().Node.Rect.WorldArea);
        Assert.True(hole.Contains(button.Min) && hole.Contains(button.Max) && Vector2.Distance(hole.Center, button.Center) < 4,
            $"The hole {hole} is not around the button {button}.");

        // The hole's gold frame covers its outer 16 pixels; the button's caption stays clear of it.
        var clear = hole.Inset(16 * Canvas.ScreenScale);
        foreach (var caption in game.Find<UpgradePlayerButtonView>().Node.FindAll<Label>().Where(label => label.Text != ""))
        {
            var drawn = caption.DrawnWorldArea;
            Assert.True(clear.Contains(drawn.Min) && clear.Contains(drawn.Max),
                $"{Localization.CurrentLanguage}: \"{caption.Text}\" at {drawn} reaches under the frame of the hole {hole}.");
        }

        Assert.False(view.spotlight.maskImage.CatchesPointer);

        // The game waits with the soldier in sight: the caption lies over neither his feet nor his head.
        var (soldier, camera, text) = (game.Soldier.Node.Position, Camera.Main!, view.spotlight.pointer.caption.Rect.WorldArea);
        foreach (var height in new[] { 0f, 0.9f, 1.8f })
        {
            var seen = camera.WorldToScreen(soldier + new Vector3(0, height, 0)).XY();
            Assert.False(text.Contains(seen), $"{Localization.CurrentLanguage}: the caption at {text} hides the soldier at {seen}.");
        }
    }
}
