using Quorvex.Game.Tests.Levels;

namespace Quorvex.Game.Tests.Tutorials;

/// <summary>The menu tutorials: each step lifts its control above the dark layer, and the finished tutorial is saved.</summary>
public sealed class MenuTutorialTests
{
    private static readonly TutorialType[] ItemTutorials = [TutorialType.WeaponSelection, TutorialType.UpgradeWeaponInMenu, TutorialType.ItemsMerge];

    [Fact]
    public void TheInventoryAndItsScreensLeadThroughEachTutorialTheyOwnAndSaveItAtItsEnd()
    {
        using var profile = NewItemsProfile(Presets.Default);
        profile.Play(game =>
        {
            var handler = game.Find<TutorialHandler>(includeInactive: true);
            game.StartPlaying();
            Assert.False(handler.InProgress, "the upgrade and merge tutorials are not scheduled while they are blocked");

            game.Press(game.Find<UpgradePlayerButtonView>().button);
            Walk(game, handler, "pick_weapon", "equip_weapon");
            var shotgun = game.Save.SelectedInventoryWeaponInfos.Single(weapon => weapon.Id == "Shotgun");
            AssertSaved(game, TutorialType.WeaponSelection);
            Assert.DoesNotContain(TutorialType.UpgradeWeaponInMenu, game.Profile.ReadSave().DoneTutorials);

            // A screen may still ask for the blocked tutorials: the card of an item that can be upgraded, and the merge screen.
            game.Press(game.Find<InventoryPageView>().InventoryItems.First(cell => cell.ItemInfo == shotgun));
            Walk(game, handler, "upgrade_item");
            Assert.Equal(1, shotgun.ItemLevel);
            AssertSaved(game, TutorialType.UpgradeWeaponInMenu);
            CloseCard(game);

            game.Press(game.Find<MergeButtonView>().button);
            Walk(game, handler, "pick_to_merge");
            Assert.True(game.Find<MergePopupView>().mergeButton.Enabled);
            AssertSaved(game, TutorialType.ItemsMerge);
        });
    }

    [Fact]
    public void WithoutBlocksTheTutorialsFollowOneAnotherFromTheLevelsUpgradeButton()
    {
        using var profile = NewItemsProfile(Presets.Variants);
        profile.Play(game =>
        {
            var handler = game.Find<TutorialHandler>(includeInactive: true);
            game.StartPlaying();
            Walk(game, handler, "open_inventory", "pick_weapon", "equip_weapon");
            AssertSaved(game, TutorialType.WeaponSelection);
            LeaveTheMenu(game);

            Walk(game, handler, "open_inventory", "pick_to_upgrade", "upgrade_item");
            AssertSaved(game, TutorialType.UpgradeWeaponInMenu);
            CloseCard(game);
            LeaveTheMenu(game);
            // The offer that follows the upgrade comes first; the merge tutorial waits for it to close.
            Inventory.InventoryPlay.DismissOffers(game);

            Walk(game, handler, "open_inventory", "open_merge", "pick_to_merge");
            AssertSaved(game, TutorialType.ItemsMerge);
        }, () => PresetLibrary.Expand<ABTestsConfig>(config => config.BlockMergeAndUpgradeTutorials = false));
    }

    // A list long enough to reach the foot of the screen leaves the caption no room under its last row, where the screen puts it,
    // nor anywhere else clear of the cells but over the screen's title: in every language it stands whole over the dimmed cells.
    // Pairs of some kinds of weapon lengthen the list: with three kinds its last row ends by the foot of the screen, with five
    // the list runs on past it.
    [Theory]
    [InlineData("en", 3)]
    [InlineData("ru", 3)]
    [InlineData("ja", 3)]
    [InlineData("de", 3)]
    [InlineData("es", 3)]
    [InlineData("en", 5)]
    [InlineData("ru", 5)]
    [InlineData("ja", 5)]
    public void OnAMergeListThatFillsTheScreenTheCaptionKeepsOffItsCells(string language, int kinds)
    {
        using var profile = new Profile { Preset = Presets.Default, SystemLanguage = language }.SkipTo(4).EditSave(save =>
        {
            save.DoneTutorials.Remove(TutorialType.ItemsMerge);
            string[] ids = ["Assault", "Assault", "Assault"];
            InventoryItemRarityType[] pairs =
                [InventoryItemRarityType.Uncommon, InventoryItemRarityType.Rare, InventoryItemRarityType.Epic, InventoryItemRarityType.Legendary];
            save.SavedInventoryWeaponInfos.AddRange(ids.Select((id, index) => new InventorySavedItemInfo { Id = id, UniqueId = 100 + index }));
            save.SavedInventoryWeaponInfos.AddRange(
                from id in new[] { "Shotgun", "Pistol", "Assault", "MachineGun", "MAC10" }.Take(kinds)
                from rarity in pairs
                from copy in Enumerable.Range(0, 2)
                select new InventorySavedItemInfo { Id = id, UniqueId = 200 + save.SavedInventoryWeaponInfos.Count, RarityType = rarity });
        });
        profile.Play(game =>
        {
            var handler = game.Find<TutorialHandler>(includeInactive: true);
            game.StartPlaying();
            game.Press(game.Find<UpgradePlayerButtonView>().button);
            game.WaitUntil(() => game.FindAll<MergeButtonView>().Any(button => button.Node.IsLive), 10);
            game.Press(game.Find<MergeButtonView>().button);
            game.WaitUntil(() => handler.InProgress && handler.parentForButtons.Children.Count > 0, 20);
            var merge = game.Find<MergePopupView>();
            var lowest = merge.panelsContainer.Children.Where(cell => cell.IsLive && !cell.Rect.WorldArea.IsEmpty).Min(cell => cell.Rect.WorldArea.Min.Y);
            Assert.True(lowest < App.ScreenSize.Y * 0.15f, $"The list ends at {lowest}, above the foot of the screen.");
            Walk(game, handler, "pick_to_merge");
            AssertSaved(game, TutorialType.ItemsMerge);
        });
    }

    [Fact]
    public void NoScheduledRunStartsThatThePlayerCouldNotFinish()
    {
        using var profile = PastTheWeaponLessonWithAnEmptyPurse(rifles: 0);
        profile.Play(game =>
        {
            game.StartPlaying();
            game.Wait(2);
            Assert.False(game.Find<TutorialHandler>(includeInactive: true).InProgress, "nothing can be upgraded or merged");
            Assert.False(game.Get<IGameModel>().TutorialInProgress);
            Assert.Equal(1f, Time.Scale);
        }, () => PresetLibrary.Expand<ABTestsConfig>(config => config.BlockMergeAndUpgradeTutorials = false));
    }

    /// <summary>
    /// With nothing that can be paid for, the upgrade lesson is not due, but the merge may be, once a reward screen closes:
    /// the inventory then hands that lesson its Merge button rather than hold the drags and show no step.
    /// </summary>
    [Fact]
    public void AMergeLessonDueBeforeTheUpgradeLessonIsLedToTheMergeButton()
    {
        using var profile = PastTheWeaponLessonWithAnEmptyPurse(rifles: 3);
        profile.Play(game =>
        {
            var handler = game.Find<TutorialHandler>(includeInactive: true);
            game.StartPlaying();
            game.Wait(1);
            Assert.False(handler.InProgress, "the upgrade lesson comes first and cannot be paid for");

            game.Do(() => game.Get<OnSceneViewUnloadedSignal>().Dispatch(new SceneViewInfo { Type = SceneViewType.ReceivePopup }));
            Walk(game, handler, "open_inventory", "open_merge", "pick_to_merge");
            AssertSaved(game, TutorialType.ItemsMerge);
            Assert.False(SwipeAndDragController.Instance!.BlockDrag);
        }, () => PresetLibrary.Expand<ABTestsConfig>(config => config.BlockMergeAndUpgradeTutorials = false));
    }

    /// <summary>
    /// The upgrade lesson is scheduled while an upgrade can be paid for, and then waits for the level. Coins spent meanwhile
    /// would leave its inventory step with no cell to point at and the dark layer holding the screen: it waits for the next
    /// reward screen instead, and runs through once the coins are back.
    /// </summary>
    [Fact]
    public void AnUpgradeLessonWhoseCoinsAreSpentBeforeItsFirstStepWaitsForTheNextRewardScreen()
    {
        using var profile = new Profile { Preset = Presets.Variants }.SkipTo(4).EditSave(save =>
        {
            save.DoneTutorials.RemoveAll(ItemTutorials.Contains);
            save.DoneTutorials.AddRange([TutorialType.WeaponSelection, TutorialType.ItemsMerge]);
            save.SoftCount = 100_000;
            save.SavedItemParts = [new(InventoryItemPartType.Shotgun, 500), new(InventoryItemPartType.Pistol, 500)];
        });
        profile.Play(game =>
        {
            var handler = game.Find<TutorialHandler>(includeInactive: true);
            var coins = game.Get<CurrencyManager>();
            game.WaitUntil(() => game.Get<IGameModel>().TutorialInProgress, 10, "the upgrade lesson to be scheduled");
            game.Do(() => coins.RemoveCurrency(CurrencyType.Soft, coins.Currencies[CurrencyType.Soft]));
            game.StartPlaying();
            Assert.False(handler.InProgress, "no upgrade can be paid for any longer");
            Assert.False(game.Get<IGameModel>().TutorialInProgress);
            Assert.Equal(1f, Time.Scale);

            game.Do(() =>
            {
                coins.AddCurrency(CurrencyType.Soft, 100_000);
                game.Get<OnSceneViewUnloadedSignal>().Dispatch(new SceneViewInfo { Type = SceneViewType.ReceivePopup });
            });
            Walk(game, handler, "open_inventory", "pick_to_upgrade", "upgrade_item");
            AssertSaved(game, TutorialType.UpgradeWeaponInMenu);
        }, () => PresetLibrary.Expand<ABTestsConfig>(config => config.BlockMergeAndUpgradeTutorials = false));
    }

    /// <summary>
    /// The merge lesson is scheduled while three of a kind are there, and then waits for the level. One of them gone meanwhile
    /// would leave the merge screen nothing to point at and the dark layer holding the screen: the lesson lets go and waits for
    /// the next reward screen, and runs through once three are there again.
    /// </summary>
    [Fact]
    public void AMergeLessonWhoseThreeOfAKindAreGoneBeforeItsFirstStepWaitsForTheNextRewardScreen()
    {
        using var profile = PastTheWeaponLessonWithAnEmptyPurse(rifles: 3);
        profile.Play(game =>
        {
            var (handler, model) = (game.Find<TutorialHandler>(includeInactive: true), game.Get<IGameModel>());
            var inventory = game.Get<InventoryManager>();
            game.WaitUntil(() => game.IsOpen(SceneViewType.Menu));
            game.Do(() => game.Get<OnSceneViewUnloadedSignal>().Dispatch(new SceneViewInfo { Type = SceneViewType.ReceivePopup }));
            Assert.True(model.TutorialInProgress, "the merge lesson is scheduled");

            game.Do(() => inventory.RemoveInventoryItem(game.Save.SavedInventoryWeaponInfos.First(item => item.Id == "Assault")));
            game.StartPlaying();
            Assert.Equal((false, false, 1f), (handler.InProgress, model.TutorialInProgress, Time.Scale));

            game.Do(() =>
            {
                inventory.AddInventoryItem("Assault", InventoryItemType.Weapon, InventoryItemRarityType.Common, 0, false, false);
                game.Get<OnSceneViewUnloadedSignal>().Dispatch(new SceneViewInfo { Type = SceneViewType.ReceivePopup });
            });
            Walk(game, handler, "open_inventory", "open_merge", "pick_to_merge");
            AssertSaved(game, TutorialType.ItemsMerge);
        }, () => PresetLibrary.Expand<ABTestsConfig>(config => config.BlockMergeAndUpgradeTutorials = false));
    }

    [Fact]
    public void AListThatCountsAsDoneHalfwayStillRunsToItsEndAndTheNextRunIsSavedAgain() => Profile.PlayAt(4, game =>
    {
        game.StartPlaying();
        var handler = game.Find<TutorialHandler>(includeInactive: true);
        var (upgrade, shop) = (game.Find<UpgradePlayerButtonView>().Node, game.Find<ShopButtonView>().Node);
        var finished = 0;
        game.Do(() => handler.FinishTutorial.AddListener(() => finished++));
        TutorialStep[] halfway =
        [
            new() { Target = upgrade, SaveTutorial = true },
            new() { Target = shop, ClickAnywhere = true, TimeToSkip = 1 },
            new() { Target = upgrade, DontResumeGame = true },
        ];

        game.Do(() => handler.StartTutorial(halfway));
        game.Step(2);
        Assert.Equal(0f, Time.Scale);
        game.Do(() =>
        {
            handler.NextStep();
            handler.NextStep();
        });
        game.WaitUntil(() => shop.Parent == handler.parentForButtons);
        Assert.Equal((1, true), (finished, handler.InProgress));

        // A tap anywhere counts only once the step has shown for a second of real time, while the game stands still.
        game.Tap(App.ScreenSize / 2);
        Assert.Equal(shop.Parent, handler.parentForButtons);
        game.Wait(1);
        game.Tap(App.ScreenSize / 2);
        game.WaitUntil(() => upgrade.Parent == handler.parentForButtons);

        game.Do(handler.NextStep);
        game.WaitUntil(() => !handler.InProgress);
        Assert.Equal(1, finished);
        Assert.Equal(0f, Time.Scale);
        Assert.NotEqual(handler.parentForButtons, upgrade.Parent);

        game.Do(() => Time.Scale = 1);
        game.Do(() => handler.StartTutorial([new() { Target = shop }]));
        game.Step(2);
        game.Do(handler.NextStep);
        game.WaitUntil(() => !handler.InProgress);
        Assert.Equal((2, 1f), (finished, Time.Scale));
    });

    [Fact]
    public void TheFirstShopAfterTheWeaponLessonTeachesItsFreeChestAndSavesTheLesson()
    {
        using var profile = new Profile { Preset = Presets.Default }.SkipTo(4).EditSave(save =>
        {
            save.DoneTutorials.Remove(TutorialType.Shop);
            save.SavedChestShopOffers.Clear();
        });
        profile.Play(game =>
        {
            var handler = game.Find<TutorialHandler>(includeInactive: true);
            game.StartPlaying();
            game.Open(SceneViewType.ShopPopup);

            // The arrow at the free chest lies across none of the chests beside it.
            game.WaitUntil(() => handler.fadingGroup.Alpha >= 1 && handler.parentForButtons.Children.Count > 0, 20);
            game.Wait(0.3f);
            var arrow = handler.pointer.arrow.Children[0].Rect.WorldArea;
            var others = game.Find<ChestsLayerOffer>().noStoreOffers.Select(offer => offer.Node)
                .Where(card => !card.IsInside(handler.Node)).ToList();
            Assert.Equal(2, others.Count);
            Assert.All(others, card => Assert.True(card.Rect.WorldArea.Intersect(arrow).IsEmpty, $"The arrow lies over {card.Name}."));
            Walk(game, handler, "free_chest");
            game.WaitUntil(() => game.Profile.ReadSave().DoneTutorials.Contains(TutorialType.Shop), 10, "the lesson to be saved: " + game.DescribeScreen());
            Assert.NotEmpty(game.Save.SavedChestShopOffers);
        });
    }

    /// <summary>A player past the weapon lesson, with nothing to pay for an upgrade, and as many spare rifles as asked.</summary>
    private static Profile PastTheWeaponLessonWithAnEmptyPurse(int rifles) => new Profile { Preset = Presets.Variants }.SkipTo(4).EditSave(save =>
    {
        save.DoneTutorials.RemoveAll(ItemTutorials.Contains);
        save.DoneTutorials.Add(TutorialType.WeaponSelection);
        save.SoftCount = 0;
        save.SavedInventoryWeaponInfos.AddRange(Enumerable.Range(0, rifles).Select(index => new InventorySavedItemInfo { Id = "Assault", UniqueId = 100 + index }));
    });

    /// <summary>
    /// A player past the state of the inventory tutorial, with a new shotgun and three rifles to merge, and pairs of older
    /// shotguns that cannot be merged and fill the merge screen's list to a second row.
    /// </summary>
    private static Profile NewItemsProfile(string preset) => new Profile { Preset = preset }.SkipTo(4).EditSave(save =>
    {
        save.DoneTutorials.RemoveAll(ItemTutorials.Contains);
        save.SoftCount = 100_000;
        save.SavedItemParts = [new(InventoryItemPartType.Shotgun, 500), new(InventoryItemPartType.Pistol, 500)];
        string[] ids = ["Shotgun", "Assault", "Assault", "Assault"];
        save.SavedInventoryWeaponInfos.AddRange(ids.Select((id, index) => new InventorySavedItemInfo { Id = id, UniqueId = 100 + index, IsNew = true }));
        InventoryItemRarityType[] pairs = [InventoryItemRarityType.Uncommon, InventoryItemRarityType.Rare, InventoryItemRarityType.Epic];
        save.SavedInventoryWeaponInfos.AddRange(pairs.SelectMany((rarity, index) => new[] { 200 + 2 * index, 201 + 2 * index }
            .Select(uniqueId => new InventorySavedItemInfo { Id = "Shotgun", UniqueId = uniqueId, RarityType = rarity })));
    });

    /// <summary>
    /// Presses through the run step by step. Each step must show its text, with the game paused, its control lifted above the
    /// dark layer, on screen and pressable, and nothing else pressable.
    /// </summary>
    // Steps whose target has a side free of other controls: the arrow comes from there, and not across the upgrade button beside
    // the equip button or the chest beside the free one. Elsewhere (a cell in the grid, a button between others) it may lie across
    // part of a neighbour.
    private static readonly string[] StepsWithAFreeSide = ["equip_weapon", "upgrade_item", "free_chest"];

    // The arrow points at its target without lying across anything else the player may read or press: the headings of the
    // inventory list's sections, the next of which is just below its cell, and, where there is room, the controls around it.
    private static void AssertArrowCoversNothingElse(GameDriver game, TutorialHandler handler, string step)
    {
        if (!handler.pointer.arrow.IsLive)
            return;

        var arrow = handler.pointer.arrow.Children[0].Rect.WorldArea;
        var lifted = handler.parentForButtons.Children.ToList();
        var target = lifted[0].Rect.WorldArea;
        var headings = game.FindAll<InventoryPageView>().SelectMany(page => new[] { page.weaponsTitle, page.equipmentTitle, page.resourcesTitle });
        // The controls of the screen in front, the one the target was lifted from; those of the screens behind it are hidden by it.
        var controls = StepsWithAFreeSide.Contains(step) ? game.FindAll<Control>().Select(control => control.Node)
            .Where(node => node.IsLive && !node.IsInside(handler.Node) && node.FindInParents<Canvas>() is { InWorld: false })
            .GroupBy(node => node.FindInParents<Canvas>()!).MaxBy(canvas => canvas.Key.Order)?.ToList() ?? [] : [];
        var covered = controls.Concat(headings)
            .Where(node => node.IsLive && !node.IsInside(handler.Node) && !lifted.Exists(node.IsInside) && !lifted.Exists(part => part.IsInside(node)))
            .Where(node => node.Rect.WorldArea is var area && !area.Intersect(arrow).IsEmpty && area.Intersect(target) != target)
            .Select(node => node.Find<Label>()?.PlainText ?? node.Name);
        Assert.True(!covered.Any(), $"The arrow of the step \"{step}\" covers {string.Join(", ", covered)}.");
    }

    // The caption is whole on the screen, on the inventory page clear of the bar of pages under the new weapon, and on the merge
    // screen off its title and the cells it speaks of, at a size that reads; where the list leaves room under its last row, it
    // lies over none of the cells.
    private static void AssertCaptionCoversNoItem(GameDriver game, TutorialHandler handler, string step)
    {
        var caption = handler.pointer.caption.Rect.WorldArea;
        var screen = new Rect(Vector2.Zero, App.ScreenSize);
        Assert.True(screen.Contains(caption.Min) && screen.Contains(caption.Max), $"The caption of the step \"{step}\" leaves the screen at {caption}.");
        if (step == "pick_weapon" && game.FindAll<NavigationBarView>().FirstOrDefault(bar => bar.Node.IsLive) is { } bar)
            Assert.True(bar.Node.Rect.WorldArea.Intersect(caption).IsEmpty, $"The caption of the step \"{step}\" lies over the bar of pages.");

        if (game.FindAll<MergePopupView>().FirstOrDefault() is not { } merge)
            return;

        var ribbon = merge.Node.FindAll<LocalizedLabel>().First(label => label.Term == "Inventory/merge").Node.Parent!.Rect.WorldArea;
        Assert.True(ribbon.Intersect(caption).IsEmpty, $"The caption of the step \"{step}\" at {caption} lies over the title at {ribbon}.");
        var shown = handler.descriptionText.ShownFontSize;
        Assert.True(shown >= 36, $"The caption of the step \"{step}\" is drawn at {shown}, under the body text's 36.");

        var cells = game.FindAll<InventoryItem>().Where(cell => cell.Node.IsLive).ToList();
        var lifted = cells.Where(cell => cell.Node.IsInside(handler.parentForButtons)).ToList();
        var listed = cells.Where(cell => cell.Node.IsInside(merge.Node)).ToList();
        var roomBelow = listed.Count == 0 || listed.Min(cell => cell.Node.Rect.WorldArea.Min.Y) >= caption.Height * 1.5f;
        var covered = (roomBelow ? lifted.Concat(listed) : lifted)
            .Where(cell => !cell.Node.Rect.WorldArea.Intersect(caption).IsEmpty)
            .Select(cell => cell.ItemInfo?.Id);
        Assert.True(!covered.Any(), $"The caption of the step \"{step}\" covers the cells {string.Join(", ", covered)}.");
    }

    private static void Walk(GameDriver game, TutorialHandler handler, params string[] texts)
    {
        foreach (var text in texts)
        {
            var caption = Localization.Translate("TextHints/" + text);
            game.WaitUntil(() => handler.descriptionText.Text == caption && handler.fadingGroup.Alpha >= 1 && handler.parentForButtons.Children.Count > 0, 20);
            game.Wait(0.3f);
            Assert.Equal(0f, Time.Scale);

            var lifted = handler.parentForButtons.Children.ToList();
            AssertArrowCoversNothingElse(game, handler, text);
            AssertCaptionCoversNoItem(game, handler, text);
            var screen = new Rect(Vector2.Zero, App.ScreenSize);
            var pressable = UiInspector.Controls();
            Assert.All(pressable, control => Assert.True(lifted.Exists(control.Node.IsInside), $"{control.Node} is pressable beside the step \"{text}\"."));

            // The merge step lifts the three cells to choose along with the places they go to.
            var toPress = lifted.Count > 1 ? lifted.Skip(1).ToList() : lifted;
            foreach (var target in toPress)
            {
                var control = pressable.Find(seen => seen.Node.IsInside(target));
                Assert.True(control is not null, $"Nothing can be pressed in {target} at the step \"{text}\".");
                Assert.True(screen.Contains(control.Point), $"{target} is off the screen at {control.Point} at the step \"{text}\".");
                game.Press(target);
            }

            game.WaitUntil(() => handler.descriptionText.Text != caption || !handler.InProgress, 10);
        }

        game.WaitUntil(() => !handler.InProgress && !handler.fadingGroup.Node.IsActive, 10);
    }

    private static void AssertSaved(GameDriver game, TutorialType tutorial) => Assert.Contains(tutorial, game.Profile.ReadSave().DoneTutorials);

    private static void CloseCard(GameDriver game)
    {
        game.Press("close");
        game.WaitUntil(() => !game.IsOpen(SceneViewType.InventoryItemInfoPopup), 5, "the card to close after the tutorial: " + game.DescribeScreen());
    }

    private static void LeaveTheMenu(GameDriver game)
    {
        game.WaitUntil(() => game.IsOpen(SceneViewType.PlayerAndWeaponMenu));
        game.Press(game.Find<BackButtonView>().Button);
        game.WaitUntil(() => game.Get<IGameModel>().IsGameGoing);
    }
}
