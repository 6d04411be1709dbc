/*
 * Lists the sittings that play the game to a certain screen and save a picture of it. Most are
 * made by InGame, which prepares a profile and passes a bring-up callback to Take; InDebugGame and
 * the two upgrade lessons prepare their own profiles and then use Take as well. Take starts the
 * game, draws the icons, sets the language, runs the callback, lets the screen settle and saves.
 * FieldEditor alone goes another way, since it runs the editor and not the campaign. The helpers
 * such as OpenInventory, Enter and Fight are the steps that the callbacks share, and most of them
 * expect to begin at the menu.
 */
using Orvane.Sdk.Ads.Dummy;

namespace Quorvex.Playtest.Gallery;

/// <summary>Pictures of the running game: the HUD in a fight, each page of the menu, and every popup that has a scene.</summary>
public static class ScreenPictures
{
    /// <summary>Far enough into the campaign for every feature to be open.</summary>
    private const int StatesWon = 12;

    /// <summary>
    /// The pause after a step that moves the screen, and once more before the picture is saved. A
    /// callback needs it only between its own steps, because Take adds the last one.
    /// </summary>
    private const float SettlingSeconds = 1.5f;

    /// <summary>Past the second map.</summary>
    private const int GeneratedLevelOrder = 80;

    /// <summary>
    /// An iterator that only pairs names with actions: no game starts until a sitting is taken. The
    /// name is the file's name, what --only is matched against, and what PresetFor chooses the
    /// preset by, so renaming a sitting can change the preset it plays with.
    /// </summary>
    public static IEnumerable<Sitting> Sittings(GalleryOrder order)
    {
        // The menu and the popup that needs the event's map have sittings of their own further
        // down. A type without a scene has nothing to load and is passed over.
        foreach (var type in Enum.GetValues<SceneViewType>().Where(type => type != SceneViewType.Menu && !PopupSubjects.NeedsEventMap(type)
            && Assets.HasScene(type.ToDescription())))
            yield return InGame(order, type.ToDescription(), game =>
            {
                // These steps come before the opening because the popup, and the model that For
                // picks, read the game as it stands: the item card takes the first unequipped item
                // from the inventory page, which must therefore be open and filled.
                if (PopupSubjects.ShowsInventory(type))
                    Stock(game);
                if (PopupSubjects.InFight(type))
                    Enter(game);
                if (PopupSubjects.FromInventory(type))
                    OpenInventory(game);
                game.Open(type, PopupSubjects.For(type, game));
            });

        yield return InGame(order, "TournamentPopupTutorial", game =>
        {
            // A lesson plays only while it is missing from the finished ones, and the skipped
            // campaign counts as having finished it. It is taken out before the popup opens, as
            // that is when it would start.
            game.Save.DoneTutorials.Remove(TutorialType.Tournament);
            game.Open(SceneViewType.TournamentPopup);

            // The explanation pops in step by step; the picture shows it whole.
            game.Wait(3.5f);
        });
        // The game stands at the menu once it has started, so there is nothing to bring up.
        yield return InGame(order, "Menu", _ => { });
        yield return InGame(order, "MenuSettings", game => game.Press("gear"));
        yield return InGame(order, "MenuMissions", game =>
        {
            game.Press(MenuPages.EntryOf(MenuPage.MissionsPage).Symbol);
            game.Wait(SettlingSeconds);
        });
        yield return InGame(order, "RewardedAdPage", game =>
        {
            // The ad is asked for through the manager with a callback that does nothing, as only
            // its page is wanted. The page comes up some time later, hence the wait for the dummy
            // ad to exist.
            game.Do(() => game.Get<AdsManager>().ShowRewarded("additional_rewarded_name", null, () => { }));
            game.WaitUntil(() => game.FindAll<DummyRewardedAd>().Count > 0, 20);
            game.Wait(SettlingSeconds);
        });
        yield return InGame(order, "MenuInventory", OpenInventory);
        yield return InGame(order, "MenuInventoryPower", game =>
        {
            OpenInventory(game);
            game.Press(game.Find<InventoryPageView>().totalPowerButton);
        });
        yield return InGame(order, "MenuInventoryPowerCount", game =>
        {
            OpenInventory(game);
            // The widest count that the toast is made for, past what a campaign reaches: from a six-figure total, a five-figure fall.
            game.Do(() => game.Find<TotalPowerChangeNotificationView>().Show(111110, 98765));
        });
        yield return InGame(order, "MenuInventoryParts", game =>
        {
            OpenInventory(game);
            // The resources are at the end of the list, under the board.
            game.Do(() => game.Find<InventoryPageView>().Node.FindAll<ScrollView>()[0].VerticalPosition = 0);
            game.Wait(SettlingSeconds);
            // Stock has added shotgun parts, so a cell of that type exists for First to find. The
            // pause above lets the list come to rest, so that the press lands on the cell where it
            // now stands.
            game.Press(game.FindAll<ReceiveScreenItem>().First(cell => cell.Data?.Type == ItemType.Parts));
        });
        yield return InGame(order, "MenuInventoryMerge", game =>
        {
            OpenInventory(game);
            game.Press(game.Find<MergeButtonView>().button);
            game.Wait(SettlingSeconds);
            // A marked cell is one that the popup offers for a merge. The three common shotguns
            // from Stock see to it that there is one; without a marked cell First throws and the
            // sitting fails.
            game.Press(game.FindAll<InventoryItem>().First(cell => cell.notificationMark.IsActive));
        });
        yield return InGame(order, "MenuInventoryMergePreview", game =>
        {
            OpenInventory(game);
            game.Press(game.Find<MergeButtonView>().button);
            game.Wait(SettlingSeconds);
            game.Press(game.FindAll<InventoryItem>().First(cell => cell.notificationMark.IsActive));
            game.Press(game.Find<MergePopupView>().mergeItemInfoButton);
        });
        yield return InGame(order, "ChestItemCards", game =>
        {
            // A card of every rarity, so that their faces can be told apart side by side.
            game.Get<RemoteConfigOptions>().ChestConfigs.Add(new ChestConfigInfo
            {
                Id = "gallery_rarities",
                VisualType = ChestVisualType.ChestBox_3,
                Slots = [.. Enum.GetValues<InventoryItemRarityType>().Select(rarity => new ChestSlotConfigInfo
                {
                    ContentType = ChestSlotContentItemType.InventoryItem,
                    Items = [new ChestSlotInventoryItemConfigInfo { Weight = 1, ItemId = "Shotgun", ItemType = InventoryItemType.Weapon, RarityType = rarity }],
                })],
            });
            // The chest is found by its id, so its configuration has to be added before the popup
            // is shown. Each slot holds a single item, which leaves the draw no choice: one
            // shotgun for each rarity, in the order of the enum.
            game.Do(() => game.Get<ViewsManager>().ShowDialogPopup(SceneViewType.ChestReceivePopup, "gallery_rarities"));
            // The cards are turned up over time. With the pause that Take adds, the picture is
            // taken 6 seconds after the chest is shown.
            game.Wait(4.5f);
        });
        yield return InGame(order, "MenuInventoryMergeResult", game =>
        {
            OpenInventory(game);
            game.Press(game.Find<MergeButtonView>().button);
            game.Wait(SettlingSeconds);
            // The three alike from Stock fill the merge. They are gathered into a list before the
            // first press, so that marks which change as cells are chosen do not alter which cells
            // are pressed.
            game.FindAll<InventoryItem>().Where(cell => cell.notificationMark.IsActive).Take(3).ToList().ForEach(cell => game.Press(cell));
            game.Press(game.Find<MergePopupView>().mergeButton);
        });
        yield return InGame(order, "MenuInventoryRecycle", game =>
        {
            OpenInventory(game);
            game.Press(game.Find<RecycleButtonView>().button);
            game.Wait(SettlingSeconds);
            // Cells of the inventory page are of the same class, so the use case picks out those
            // that belong to the recycle popup. Here too the list is fixed before the first press.
            game.FindAll<InventoryItem>().Where(cell => cell.UseCase == InventoryItemUseCase.RecyclePopup).Take(2).ToList().ForEach(cell => game.Press(cell));
        });
        yield return InGame(order, "MenuTutorialMerge", game =>
        {
            game.Save.DoneTutorials.Remove(TutorialType.ItemsMerge);
            OpenInventory(game);
            game.Press(game.Find<MergeButtonView>().button);
            game.Wait(SettlingSeconds);
        });
        yield return InGame(order, "HudTutorialWeapon", game =>
        {
            // The lesson is made unfinished before the level is entered, and the weapon is given
            // only after, so that the gift arrives while the lesson is waiting for it.
            game.Save.DoneTutorials.Remove(TutorialType.WeaponSelection);
            Enter(game);
            // The first level's chest gives parts as well, and their heading then stands just under the new weapon.
            game.Do(() =>
            {
                game.Get<InventoryManager>().AddInventoryItem("Shotgun", InventoryItemType.Weapon, InventoryItemRarityType.Rare, 2, false, false);
                game.Get<PartsManager>().AddPartAmount(InventoryItemPartType.Shotgun, 40, false, false);
            });
            game.Press(game.Find<UpgradePlayerButtonView>().button);
            // The handler may still be inactive when it is first looked for. Children under its
            // button parent show that the lesson has lit a button, which is the moment to be
            // pictured.
            game.WaitUntil(() => game.Find<TutorialHandler>(includeInactive: true).parentForButtons.Children.Count > 0, 20);
            game.Wait(SettlingSeconds);
        });
        yield return UpgradeTutorial(order, "HudTutorialUpgrade", inPopup: false);
        yield return UpgradeTutorial(order, "UpgradePlayerPopupTutorial", inPopup: true);
        yield return LevelUpgradeTutorial(order, "UpgradePlayerPopupLevelTutorial");
        yield return InGame(order, "MenuInventoryItemTraits", game =>
        {
            var inventory = game.Get<InventoryManager>();
            InventorySavedItemInfo? legendary = null;
            // The item is kept so that its own cell can be found later. It is added before the
            // page opens, and the cell is matched by the item and not by its id, since the page
            // holds many others.
            game.Do(() => legendary = inventory.AddInventoryItem("Minigun", InventoryItemType.Weapon, InventoryItemRarityType.Legendary, 5, true, false));
            OpenInventory(game);
            game.Press(game.Find<InventoryPageView>().InventoryItems.First(item => item.ItemInfo == legendary));
        });
        yield return InGame(order, "MenuInventoryItemWide", game =>
        {
            OpenInventory(game);
            // Stock gives one combat helmet. The pattern also passes over cells that hold no item.
            game.Press(game.Find<InventoryPageView>().InventoryItems.First(item => item.ItemInfo is { Id: "CombatHelmet" }));
        });
        yield return InGame(order, "ShopChests", game =>
        {
            // The free chest waits for its cooldown, so its card shows the time, the price and the ad button.
            game.Save.SavedChestShopOffers.Add(new SavedChestShopOfferData { OfferId = "shop_chest_common", LastFreeOpenDate = DateManager.Now.AddHours(-1) });
            // The balance and the chest's last opening are set before the shop opens, so that its
            // cards are drawn from them. The scroll signal follows the opening, as there is
            // nothing to scroll until then.
            game.Get<CurrencyManager>().AddCurrency(CurrencyType.Hard, 120, true, false, 0, null);
            game.Open(SceneViewType.ShopPopup);
            game.Do(() => game.Get<ScrollToCurrencysPanelInShopSignal>().Dispatch(ScrollStartPointType.Chests));
        });
        // The weapon page must be among the menu's pages before the game builds the menu, so it is
        // configured before the start; without it OpenWeapons would have no entry to press.
        yield return InGame(order, "MenuWeapons", OpenWeapons, beforeStart: WithWeaponPage);
        yield return InGame(order, "MenuWeaponsList", game =>
        {
            OpenWeapons(game);
            var page = game.Find<WeaponPageView>();
            game.Do(() => page.WeaponScrollRect.VerticalPosition = 0.3f);
        }, beforeStart: WithWeaponPage);
        yield return InGame(order, "MenuWeaponsReplace", game =>
        {
            game.Do(() =>
            {
                foreach (var weapon in game.Get<RemoteConfigOptions>().Weapons.Take(5))
                    game.Get<WeaponsManager>().UnlockWeapon(weapon.Id);
            });
            OpenWeapons(game);
            var page = game.Find<WeaponPageView>();
            // The second to the fifth panel are used one after another, with a pause so that each
            // change is finished before the next. Their weapons are unlocked before the page is
            // opened.
            foreach (var panel in page.WeaponPanels.Skip(1).Take(4))
            {
                game.Do(panel.ProceedButtonTouch);
                game.Wait(SettlingSeconds);
            }
        }, beforeStart: WithWeaponPage);
        // PresetFor knows this sitting by its name and gives it the Variants preset.
        yield return InGame(order, "MenuInventoryTabs", game =>
        {
            OpenInventory(game);
            game.Press(game.Find<InventoryPageView>().categoryButtons.First(tab => tab.targetPage == InventoryPage.Equipment).button);
        });
        yield return InGame(order, "MenuInventoryDrag", game =>
        {
            OpenInventory(game);
            var page = game.Find<InventoryPageView>();
            // The drag begins on a weapon that is not equipped and ends near the last unlocked
            // weapon slot. The end is set off by 30 and -40 from the slot's position, so that the
            // dragged cell does not lie squarely over it.
            var from = game.Control(page.InventoryItems.First(item => item is { IsInSlot: false, ItemInfo.Type: InventoryItemType.Weapon }).Node)!.Point;
            var slot = page.equipmentHandler.slots.Last(slot => slot is { itemType: InventoryItemType.Weapon, IsLocked: false });
            game.Hold(from, new Vector2(slot.Node.Position.X, slot.Node.Position.Y) + new Vector2(30, -40), holdSeconds: 0.5f);
        });
        yield return InGame(order, "Hud", game => Fight(game, seconds: 8));
        yield return InGame(order, "HudBoss", game =>
        {
            Fight(game, seconds: 1);
            // The boss bar answers the signal, so no real boss has to be reached. The enemy is
            // taken by its place among the enum's sorted values, the fifth, so a new value ahead
            // of it changes who is shown.
            game.Do(() => game.Get<BossStageStartSignal>().Dispatch(new BossInfo(Enum.GetValues<EnemyType>()[4], 10, 1, 2, [])));
        });

        yield return InGame(order, "HudOfferBox", game =>
        {
            Fight(game, seconds: 1);
            var offers = game.Find<LevelWeaponOfferManager>();
            game.WaitUntil(() => offers.ActiveBoxes.Count > 0, 10);
            // The box is approached on foot to within 0.8, which is near enough for its offer to
            // answer. The next sitting stays 4 units off instead, so that the boxes are seen from
            // a distance.
            game.WalkTo(offers.ActiveBoxes[0].Node, within: 0.8f);
        });
        yield return InGame(order, "HudOfferBoxes", game =>
        {
            Fight(game, seconds: 1);
            var offers = game.Find<LevelWeaponOfferManager>();
            // Boxes appear only some time into the fight, and the next line takes the first of
            // them, so it must not run before there is one.
            game.WaitUntil(() => offers.ActiveBoxes.Count > 0, 10);
            game.Teleport(offers.ActiveBoxes[0].Node.Position + new Vector3(0, 0, -4));
        });

        // A generated level, as the menu shows it and in its fight.
        yield return InGame(order, "GeneratedLevel", _ => { }, GeneratedLevelOrder);
        yield return InGame(order, "GeneratedLevelHud", game => Fight(game, seconds: 8), GeneratedLevelOrder);
        yield return FieldEditor(order);

        // An event level in its fight, and its win.
        yield return InGame(order, "EventLevelHud", game =>
        {
            EnterEventLevel(game);
            game.WalkTo(game.FindAll<AttackPointView>().Find(point => point.Node.LocalScale != Vector3.Zero && point.Node.IsLive)!.Node);
            game.Wait(8);
        }, beforeStart: WithoutLoginReward);
        yield return InGame(order, SceneViewType.EventWinPopUp.ToDescription(), game =>
        {
            // The popup that the loop at the top leaves out. It is opened inside the event level,
            // and for the state that this level has made current.
            EnterEventLevel(game);
            game.Open(SceneViewType.EventWinPopUp, game.Get<StatesManager>().CurrentEnemyState);
        }, beforeStart: WithoutLoginReward);

        // Every landmark in the state it stands in, with the soldier beside it and its panel open.
        foreach (var landmark in LandmarkTable.Expand())
            yield return InGame(order, "Landmark_" + landmark.Id, game => VisitLandmark(game, landmark.Id), landmark.StateNumber + 1);

        // These two live in the main scene, and only answer their signals.
        yield return InGame(order, "ProgressOfferPopupBought", ShowTakenProgressPack);
        yield return InGame(order, "OfferAfterShop", game =>
        {
            game.Open(SceneViewType.ShopPopup);
            // The offer is not opened directly: closing the shop is what brings it up, and the
            // sitting fails if it does not come.
            game.Press(game.Find<ShopPopupView>().closeButton);
            game.WaitUntil(() => game.IsOpen(SceneViewType.ProgressOfferPopup), 10);
        });
        yield return InGame(order, "OfferWhenShortOfCoins", game =>
        {
            // Asking for the largest int is a payment that the balance cannot meet, and being
            // short of coins is what brings up the offers.
            game.Do(() => game.Get<CurrencyManager>().RemoveCurrency(CurrencyType.Soft, 0, int.MaxValue));
            game.WaitUntil(() => game.IsOpen(SceneViewType.MultiOfferPopup), 10);
        });
        yield return InGame(order, "CampUpgradePopup", game => game.Get<ShowUpgradeCampPopupSignal>().Dispatch());
        yield return InGame(order, "TowerUpgradePopup", game => game.Get<ShowUpgradeTowerPopupSignal>().Dispatch(StandingTower(game)));

        // The debug tools, which exist only when the game runs with debugging on.
        yield return InDebugGame(order, "DebugPanel", game => OpenDebugPanel(game, "CommonActions"));
        yield return InDebugGame(order, "DebugPanelPresets", game => OpenDebugPanel(game, "AbConfigs"));
        yield return InDebugGame(order, "DebugPanelList", game =>
        {
            OpenDebugPanel(game, "Inventory");
            game.Press("List");
        });
        yield return InDebugGame(order, "DebugPanelKelm", game => OpenDebugPanel(game, "Kelm"));
        yield return InDebugGame(order, "DebugPanelKelmList", game =>
        {
            OpenDebugPanel(game, "Kelm");
            game.Press("List");
        });
        yield return InDebugGame(order, "DebugPanelConsole", game => OpenDebugPanel(game, "Console"));
        yield return InDebugGame(order, "DebugOptions", game =>
        {
            // The flip chooses which debug tools answer, so it has to come before the opening key
            // is pressed.
            game.Do(Debugger.FlipOldDebugger);
            OpenDebugPanel(game, "Ads Actions");
        });
        yield return InDebugGame(order, "DebugPinnedButtons", game =>
        {
            // The buttons are pinned at the menu, before the fight begins. The commands are named
            // with nameof, so that renaming a method carries its button along.
            foreach (var command in new[] { nameof(Debugger.WinLevel), nameof(Debugger.KillAllEnemies), nameof(Debugger.FatPlayer) })
                game.Do(() => PinnedButtonsLayout.Tell(command, true));

            Fight(game, seconds: 4);
        });
    }

    /// <summary>A taken pack with one reward waiting, one claimed, and the others on their way.</summary>
    private static void ShowTakenProgressPack(GameDriver game)
    {
        game.Open(SceneViewType.ProgressOfferPopup, game.Get<IAPManager>().FindOfferData(PopupSubjects.ProgressPackId));
        var popup = game.Find<ProgressPackPopupView>();
        // The popup fills itself after it has opened. Until its missions are there and the panel
        // has its id, there is nothing to write the progress into.
        game.WaitUntil(() => popup.OfferMissions is not null && popup.offerPanel.Id.Length > 0, 10);
        game.Do(() =>
        {
            var pack = popup.OfferMissions!;
            var missions = pack.MissionsData;
            // Five missions are needed at least, and the third is left as it came. With a target
            // of 20, the first stands at 12, the second at 20 with its reward unclaimed, the
            // fourth at 20 and claimed, and the fifth at 5.
            missions[0].CurrentAmount = missions[0].MissionInfo.TargetAmount * 0.6f;
            missions[1].CurrentAmount = missions[1].MissionInfo.TargetAmount;
            (missions[3].CurrentAmount, missions[3].IsRewardClaimed) = (missions[3].MissionInfo.TargetAmount, true);
            missions[4].CurrentAmount = missions[4].MissionInfo.TargetAmount * 0.25f;
            // The purchase is announced after the amounts are set and in the same step, so that
            // the popup draws its bought face with them. The wait below is for that face to be
            // live.
            game.Get<OfferAppliedSignal>().Dispatch(pack.OfferId);
        });
        game.WaitUntil(() => popup.bought.IsLive, 10);
    }

    /// <summary>
    /// Works only in a game from InDebugGame, whose logged error lets the key open the tools
    /// without a code. The panel gets two more steps after its controller appears, so that its
    /// categories are in place to be pressed.
    /// </summary>
    private static void OpenDebugPanel(GameDriver game, string category)
    {
        game.PressKey(DebugTrigger.OpeningKey);
        game.WaitUntil(() => game.FindAll<PellmoorDebuggerController>().Count > 0, 5);
        game.Step(2);
        game.Press(category);
    }

    /// <summary>With an error logged, so that the key asks for the console and no entry code is needed.</summary>
    private static Sitting InDebugGame(GalleryOrder order, string name, Action<GameDriver> bringUp) => new(name, () =>
    {
        using var profile = new Profile { Preset = PopupSubjects.PresetFor(name), Debug = true };
        profile.SkipTo(StatesWon);
        // The notice is declared as expected before it is logged, so that it is not held against
        // the run. Both places use the one constant, as the texts have to match.
        profile.ExpectedErrors.Add(DebugNotice);
        Take(profile, order, name, game =>
        {
            game.Do(() => Debugger.LogError(DebugNotice));
            bringUp(game);
        }, beforeStart: null);
    });

    private const string DebugNotice = "Opening the debug panel";

    /// <summary>The level field editor on a copy of the shipped layouts: a field generated, and two cells chosen for painting.</summary>
    private static Sitting FieldEditor(GalleryOrder order) => new("FieldEditor", () =>
    {
        // The editor works on a copy in a temporary folder, so whatever it writes leaves the
        // shipped layouts alone. The folder is deleted even when the editor or the picture fails.
        var folder = Directory.CreateTempSubdirectory("quorvex-fields-");
        var file = Path.Combine(folder.FullName, "Fields.json");
        File.Copy(Path.Combine(App.ShippedFolder, GeneratedMap.Layouts + ".json"), file);
        using var profile = new Profile();
        try
        {
            profile.EditFields(file, game =>
            {
                using var display = new HiddenDisplay(game.Runtime);
                game.Press("Generate Level");
                var editor = game.Find<LevelGeneratorUI>();
                // These are the tiles at (1, 2) and (2, 2). They are looked up after the field is
                // generated, so that the presses land on the tiles of the new field.
                foreach (var tile in editor.Tiles.Where(tile => tile.Coords.Y == 2 && tile.Coords.X is 1 or 2))
                    game.Press(tile.Node);

                game.Wait(SettlingSeconds);
                // This sitting does not pass through Take, so it makes its own display, pause and
                // save.
                order.Save(display, "FieldEditor");
            });
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    });

    /// <summary>With a few things in it, so that every part of the page has something to show.</summary>
    private static void OpenInventory(GameDriver game)
    {
        // The things are given before the page is opened, so that it is filled with them from the
        // start. Each call adds the whole set again, so a callback should call this once.
        Stock(game);
        game.Press(MenuPages.EntryOf(MenuPage.InventoryPage).Symbol);
        // The pattern waits for exactly one inventory page with at least one item in it; while
        // there is none, or it is still empty, the wait goes on.
        game.WaitUntil(() => game.FindAll<InventoryPageView>() is [{ InventoryItems.Count: > 0 }]);
        game.Wait(SettlingSeconds);
    }

    /// <summary>Gives the soldier a spread of rarities and kinds, three alike for a merge, and parts. New items fill the free slots.</summary>
    private static void Stock(GameDriver game)
    {
        var inventory = game.Get<InventoryManager>();
        game.Do(() =>
        {
            // The shotgun comes four times: once rare, and three times common, which are the three
            // alike that the merge sittings rely on. Other sittings look for the combat helmet and
            // the parts by name or type, so check them before changing this list.
            foreach (var (id, rarity) in new[] { ("Shotgun", InventoryItemRarityType.Rare), ("Assault", InventoryItemRarityType.Epic),
                ("FieldVest", InventoryItemRarityType.Uncommon), ("ScoutCap", InventoryItemRarityType.Common), ("ScoutDrone", InventoryItemRarityType.Legendary),
                ("MAC10", InventoryItemRarityType.Uncommon), ("Shotgun", InventoryItemRarityType.Common), ("CombatHelmet", InventoryItemRarityType.Epic),
                ("MedKit", InventoryItemRarityType.Rare), ("PlateCarrier", InventoryItemRarityType.Common),
                ("Shotgun", InventoryItemRarityType.Common), ("Shotgun", InventoryItemRarityType.Common) })
                inventory.AddInventoryItem(id, inventory.GetItemTypeById(id), rarity, 2, true, false);

            game.Get<PartsManager>().AddPartAmount(InventoryItemPartType.Shotgun, 40, false, false);
            // The change is announced once, after the last addition, so that listeners see the
            // whole set.
            game.Get<InventoryContentChangeSignal>().Dispatch();
        });
        // The weapons' pictures are made apart from the items, and cells drawn before they are
        // ready could lack them.
        game.WaitUntil(() => game.Get<ImageSaveManager>().WeaponsSaved);
    }

    /// <summary>No shipped menu has the weapon page; this one is given it.</summary>
    public static void WithWeaponPage() => MenuPages.Configure(SceneViewType.Menu,
        MenuPage.ShopPage, MenuPage.InventoryPage, MenuPage.MainPage, MenuPage.WeaponPage, MenuPage.MissionsPage);

    /// <summary>
    /// Needs a menu that WithWeaponPage configured before the start. Like OpenInventory, it waits
    /// until the page has filled its panels and not merely until it exists.
    /// </summary>
    private static void OpenWeapons(GameDriver game)
    {
        game.Press(MenuPages.EntryOf(MenuPage.WeaponPage).Symbol);
        game.WaitUntil(() => game.FindAll<WeaponPageView>() is [{ WeaponPanels.Count: > 0 }]);
        game.Wait(SettlingSeconds);
    }

    private static void Fight(GameDriver game, float seconds)
    {
        Enter(game);
        // Some attack points are present but not open: these are scaled to zero or not live, and
        // walking to one would start no fight.
        game.WalkTo(game.FindAll<AttackPointView>().Find(point => point.Node.LocalScale != Vector3.Zero && point.Node.IsLive)!.Node);
        game.Wait(seconds);
    }

    /// <summary>The reward of the day would open over the level after each reload.</summary>
    private static void WithoutLoginReward() => PresetLibrary.Expand<ABTestsConfig>(config => config.EnableDailyLoginReward = false);

    /// <summary>Goes in as the event's popup does, at the fourth difficulty, and waits until the level has begun.</summary>
    private static void EnterEventLevel(GameDriver game)
    {
        game.Do(() =>
        {
            // Levels count from 0, so 3 is the fourth. Three are marked as done as well, which is
            // what opens it. The save is written at once, because the level is loaded anew and
            // must find the choice there.
            game.Save.SelectedSpecialEventDifficultyLevel = game.Save.DoneSpecialEventDifficultyLevels = 3;
            game.Get<DataManager>().ImmediatelySave();
        });
        // The loading method is handed over and not called here, so that the wait is already
        // watching when the reload begins.
        game.WaitForReload(game.Get<SpecialEventManager>().LoadEventLevel);
        game.WaitUntil(() => game.Get<IGameModel>().IsGameGoing);
        game.Wait(SettlingSeconds);
    }

    private static void VisitLandmark(GameDriver game, string id)
    {
        Enter(game);
        // The caller sets the campaign so that the landmark's state is the current one, which puts
        // it on the map. The panel opens because the soldier stands near, so he is set down 4
        // units in front of it and the panel is awaited.
        var landmark = (LandmarkView)game.Get<LandmarksManager>().CurrentLandmarksOnMap.Find(landmark => landmark.LandmarkInfoId == id)!;
        game.Teleport(landmark.Node.Position - Vector3.UnitZ * 4);
        game.WaitUntil(() => landmark.infoPanel.IsShowing, 5);
    }

    private static void Enter(GameDriver game)
    {
        // The play button belongs to the menu, so this cannot be called twice in a sitting. The
        // level counts as begun only when the game model says so, and the pause lets the menu
        // clear away.
        game.Press(game.Find<PlayButtonView>());
        game.WaitUntil(() => game.Get<IGameModel>().IsGameGoing);
        game.Wait(SettlingSeconds);
    }

    /// <summary>The upgrade popup is about a tower that stands: a point with one, or else the first point with its first level built.</summary>
    private static TowerPointView StandingTower(GameDriver game)
    {
        var points = game.FindAll<TowerPointView>(includeInactive: true);
        // A tower stands if the point has passed its first stage or has a tower assigned.
        // Otherwise the first point is upgraded once, which builds one for the popup to be about.
        if (points.Find(point => point.CurrentUpgradingStageNum > 0 || point.CurrentTowerInfo is not null) is { } standing)
            return standing;

        game.Do(points[0].Upgrade);
        return points[0];
    }

    /// <summary>Without the menu, the second state leads to the HUD's upgrade button and then to the weapon upgrade in the popup.</summary>
    private static Sitting UpgradeTutorial(GalleryOrder order, string name, bool inPopup) => new(name, () =>
    {
        // One state won puts the soldier in the second. The lesson is made unfinished, and the
        // coins are there so that the upgrade it teaches can be paid for.
        using var profile = new Profile { Preset = Presets.Classic }.SkipTo(1).EditSave(save =>
        {
            save.DoneTutorials.Remove(TutorialType.Upgrade);
            save.SoftCount = 100_000;
        });
        Take(profile, order, name, game =>
        {
            var spotlight = game.Find<UpgradeTutorialEffectView>(includeInactive: true).spotlight;
            // The light fades in, so being live is not enough: the picture waits for full
            // strength. For the HUD picture this first step is already the one wanted.
            game.WaitUntil(() => spotlight.fadingGroup.Node.IsLive && spotlight.fadingGroup.Alpha >= 1, 20);
            if (!inPopup)
                return;

            game.Press(game.Find<UpgradePlayerButtonView>().Node);
            // The same spotlight serves both steps and may still be at full strength from the
            // first, so the text's term is what tells that the second has come.
            game.WaitUntil(() => spotlight.descriptionText.Term == "MainUi/tutor_upgrade_weapon" && spotlight.fadingGroup.Alpha >= 1, 20);
        }, null);
    });

    // The lesson of the soldier's level, once he has earned one: its second step lights his upgrade button in the popup.
    private static Sitting LevelUpgradeTutorial(GalleryOrder order, string name) => new(name, () =>
    {
        // The experience is far more than a level asks, so that one is earned, and the coins pay
        // for the upgrade. The lesson is switched on in the configuration before the start, as it
        // is read from there.
        using var profile = new Profile { Preset = Presets.Classic }.SkipTo(4).EditSave(save =>
        {
            save.DoneTutorials.Remove(TutorialType.PlayerUpgrade);
            save.PlayerXp = 1e6f;
            save.SoftCount = 100_000;
        });
        Take(profile, order, name, game =>
        {
            var spotlight = game.Find<UpgradeTutorialEffectView>(includeInactive: true).spotlight;
            game.WaitUntil(() => spotlight.fadingGroup.Node.IsLive && spotlight.fadingGroup.Alpha >= 1, 20);
            game.Press(game.Find<UpgradePlayerButtonView>().Node);
            game.WaitUntil(() => spotlight.descriptionText.Term == "Untranslated/tutor_upgrade_player" && spotlight.fadingGroup.Alpha >= 1, 20);
        }, () => PresetLibrary.Expand<ABTestsConfig>(config => config.EnablePlayerUpgradeTutor = true));
    });

    /// <summary>
    /// Makes a sitting in a fresh profile, by default with the campaign far enough on for every
    /// feature. The callback runs once the game has started, while beforeStart is for configuration
    /// that the game reads as it loads.
    /// </summary>
    private static Sitting InGame(GalleryOrder order, string name, Action<GameDriver> bringUp, int statesWon = StatesWon, Action? beforeStart = null) => new(name, () =>
    {
        using var profile = new Profile { Preset = PopupSubjects.PresetFor(name) };
        profile.SkipTo(statesWon);
        Take(profile, order, name, bringUp, beforeStart);
    });

    /// <summary>
    /// The common end of nearly all the sittings. The icons are drawn and the language is set
    /// before the callback, so that whatever it opens has both from the first. Save throws if the
    /// picture is blank or a label overflows, but only after writing the file.
    /// </summary>
    private static void Take(Profile profile, GalleryOrder order, string name, Action<GameDriver> bringUp, Action? beforeStart) =>
        profile.PlayFromLoading(game =>
    {
        using var display = new HiddenDisplay(game.Runtime);
        game.WaitUntilStarted();

        game.DrawEveryIcon();
        game.Do(() => Localization.CurrentLanguage = order.Language);
        bringUp(game);
        game.Wait(SettlingSeconds);
        order.Save(display, name);
    }, beforeStart);
}
