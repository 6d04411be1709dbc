/*
 * Calls the debug commands on a running game and checks what they did to the wallet, the save
 * records, the clipboard and the screen. Most commands take their input from fields of the
 * debugger, so those are set before the call. Three views of the save are told apart: game.Save is
 * the record in use, Data.DefaultSaveInfo the standing one, and OnDisk what the file holds.
 * Commands that restart the game run inside WaitForReload, and the errors a command should log are
 * announced before it is called.
 */
using Quorvex.Game.Tests.Framework;
using Quorvex.Game.Tests.Shooting;
using Quorvex.Game.Tests.Towers;

namespace Quorvex.Game.Tests.Debug;

/// <summary>The debug commands against a running game, as the panels call them.</summary>
public sealed class DebugCommandTests
{
    [Fact]
    public void FatPlayerGivesAMillionOfEachAndExperienceAndRaisesTheCamp() => Profile.PlayAt(2, game =>
    {
        var soft = game.Wallet.Currencies[CurrencyType.Soft];
        var xp = game.Save.PlayerXp;
        // Two calls show that the gifts add up: each gives 1,000,000 of a currency and 100,000
        // experience. Hard currency and tickets are compared with a plain 2,000,000, which
        // presumes that both start at zero.
        Debugger.I.FatPlayer();
        Debugger.I.FatPlayer();

        Assert.Equal(soft + 2_000_000, game.Wallet.Currencies[CurrencyType.Soft]);
        Assert.Equal((2_000_000, 2_000_000), (game.Wallet.Currencies[CurrencyType.Hard], game.Wallet.Currencies[CurrencyType.Ticket]));
        Assert.Equal(xp + 200_000, game.Save.PlayerXp);
    });

    [Fact]
    public void ABackupKeepsTheRecordInUseAndComesBackInMemoryOnly() => Profile.PlayAt(2, game =>
    {
        game.WaitForSavingToBegin();
        // From here game.Save is the fight's own record, apart from the standing one. The new name
        // is written to the fight's record alone, which lets the checks below tell which of the
        // two was copied.
        game.Data.SetSaveInfo(isAttack: true);
        game.Save.PlayerName = "in the fight";
        Debugger.I.BackupFileId = 3;
        Debugger.I.SaveBackup();
        Debugger.I.CopyBackupToBuffer();

        var file = Path.Combine(game.Profile.Folder, "Backups", "Backup3.txt");
        Assert.Equal("in the fight", SaveJson.Read<SaveInfo>(File.ReadAllText(file))!.PlayerName);
        // The clipboard gets the standing record, unlike the backup file, which got the fight's.
        Assert.NotEqual("in the fight", SaveJson.Read<SaveInfo>(App.Clipboard)!.PlayerName);

        game.Data.SetSaveInfo(isAttack: false);
        game.Save.PlayerName = "changed since";
        Debugger.I.LoadBackup();
        // The loaded backup replaces the standing record in memory, while the file on disk is left
        // as it was.
        Assert.Equal("in the fight", game.Data.DefaultSaveInfo.PlayerName);
        Assert.NotEqual("in the fight", game.OnDisk.PlayerName);
        Assert.EndsWith("Backup-1.txt", Debugger.Wrapper!.BackupPath(-1), StringComparison.Ordinal);
    });

    /// <summary>
    /// The four texts fail in different ways: no JSON, JSON of the wrong shape, a JSON null, and
    /// nothing at all.
    /// </summary>
    [Theory]
    [InlineData("not a save at all")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("")]
    public void TextThatIsNoSaveIsRefusedAndChangesNothing(string text) => Profile.PlayAt(2, game =>
    {
        // The first error is for the text in backup 7 and on the clipboard, the second for backup
        // 8, for which no file is written.
        game.ExpectError("is not a save");
        game.ExpectError("No backup");
        var record = game.Data.DefaultSaveInfo;
        File.WriteAllText(Debugger.Wrapper!.BackupPath(7), text);
        App.Clipboard = text;

        Debugger.I.BackupFileId = 7;
        Debugger.I.LoadBackup();
        Debugger.I.LoadBackupFromBuffer();
        Debugger.I.BackupFileId = 8;
        Debugger.I.LoadBackup();
        // A few frames pass before the checks, so that a restart set off by one of the commands
        // would have begun to show.
        game.Step(3);

        // The record must be the same object, so a reload that produced an equal copy would fail
        // too.
        Assert.Same(record, game.Data.DefaultSaveInfo);
        Assert.NotNull(Context.Current);
        Assert.True(game.IsStarted);
        Assert.True(game.Logged("clipboard text is not a save"));
    });

    [Fact]
    public void ASaveFromTheClipboardRestartsTheGameOnIt() => Profile.PlayAt(2, game =>
    {
        // Writing and reading the record back gives a separate object, so the new name does not
        // touch the running game before the command is called.
        var copy = SaveJson.Read<SaveInfo>(SaveJson.Write(game.Data.DefaultSaveInfo))!;
        copy.PlayerName = "from another device";
        App.Clipboard = SaveJson.Write(copy);

        game.WaitForReload(Debugger.I.LoadBackupFromBuffer);
        Assert.Equal("from another device", game.Save.PlayerName);
        // A save from the clipboard goes to disk as well, whereas LoadBackup changes the memory
        // alone.
        Assert.Equal("from another device", game.OnDisk.PlayerName);
    });

    [Fact]
    public void DeletingTheSavesInAFightStartsTheGameAgainOnANewRecord() => Profile.PlayAt(4, game =>
    {
        game.EnterLevel();
        game.WaitForReload(Debugger.I.DeleteSaves);

        // The file stays in place and is emptied, not removed.
        Assert.Equal("", File.ReadAllText(game.Profile.SaveFile));
        Assert.DoesNotContain(game.Data.DefaultSaveInfo.SavedStates, state => state.IsFinished);
    });

    /// <summary>
    /// The chosen item gets its base traits, last first, ahead of one chosen trait per rarity passed, and a level past its rarity's
    /// cap comes down to the cap. A number past the list, or the drone kind, names no item: nothing is made and no id is recorded
    /// as unlocked.
    /// </summary>
    [Theory]
    [InlineData(DebugInventoryItemType.Weapon, true)]
    [InlineData(DebugInventoryItemType.Equipment, true)]
    [InlineData(DebugInventoryItemType.Weapon, false)]
    [InlineData(DebugInventoryItemType.Drone, false)]
    public void AnItemComesWithItsBaseTraitsFirstAndANumberOfNoItemMakesNothing(DebugInventoryItemType kind, bool listed) => Profile.PlayAt(2, game =>
    {
        var config = RemoteConfigOptions.Instance;
        // A drone has no list of its own here. The equipment lists merely supply a number past the
        // end for it.
        List<ListOfTraits> lists = kind == DebugInventoryItemType.Weapon ? [.. config.WeaponTraitsInfos] : [.. config.EquipmentTraitsInfos];
        var debugger = Debugger.I;
        (debugger.ItemType, debugger.ItemRarity, debugger.ItemLevel) = ((int)kind, (int)InventoryItemRarityType.Rare, 99);
        // A listed item is the first one with at least one base trait, without which the order of
        // traits could not be checked. FindIndex gives -1 when there is none, which the next
        // assertion catches. The unlisted number is one past the last index.
        debugger.ItemId = listed ? lists.FindIndex(list => list.NameOfBaseTraits.Exists(model => model.ThisIsBaseTrait)) : lists.Count;
        Assert.True(debugger.ItemId >= 0);
        if (!listed)
            game.ExpectError("CreateItem -> No");

        List<InventorySavedItemInfo> Owned() => [.. game.Save.SavedInventoryWeaponInfos, .. game.Save.SelectedInventoryWeaponInfos,
            .. game.Save.SavedInventoryEquipmentInfos, .. game.Save.SelectedInventoryEquipmentInfos];
        // The unlocked ids are copied, since the command could change the live list and the
        // comparison below would then pass against itself.
        var (before, unlocked) = (Owned(), game.Save.IdOfUnlockedItem.ToList());
        // The chosen names are read before the item is made. An empty name means that no trait is
        // chosen for that rarity, and it must not appear among the item's traits.
        string[] chosen = [.. new[] { debugger.UncommonTrait(), debugger.RareTrait() }.Where(name => name.Length > 0)];
        debugger.CreateItem();

        var made = Owned().Where(item => !before.Contains(item)).ToList();
        if (!listed)
        {
            Assert.Empty(made);
            Assert.Equal(unlocked, game.Save.IdOfUnlockedItem);
            return;
        }

        var bases = lists[debugger.ItemId].NameOfBaseTraits.Where(model => model.ThisIsBaseTrait).Select(model => model.NameOfTrait);
        var item = Assert.Single(made);
        Assert.Equal((debugger.SelectedItem(), InventoryItemRarityType.Rare), (item.Id, item.RarityType));
        // The asked level of 99 comes down to the highest that the upgrades manager allows for
        // this item.
        Assert.Equal(game.Get<UpgradesManager>().GetMaxLevelForItem(item), item.ItemLevel);
        // With base traits A, B, C and chosen traits B, R, the shared B is taken from the bases,
        // the rest is reversed, and the item carries C, A, B, R.
        Assert.Equal([.. bases.Except(chosen).Distinct().Reverse(), .. chosen], item.SavedNameOfItemTraits);
    });

    /// <summary>
    /// The typed amount replaces the balance and is not added to it, so 75 ends as 75. One amount
    /// serves all three commands, and -50 ends as 0 in each.
    /// </summary>
    [Theory]
    [InlineData(-50, 0)]
    [InlineData(0, 0)]
    [InlineData(75, 75)]
    public void SettingABalanceNeverLeavesItBelowZero(int typed, int expected) => Profile.PlayAt(2, game =>
    {
        var options = DebugPanelOptions.Current;
        options.AmountOfCurrency = typed;
        options.SetSoftCurrencys();
        options.SetHardCurrencys();
        options.SetTickets();

        Assert.All([CurrencyType.Soft, CurrencyType.Hard, CurrencyType.Ticket], type => Assert.Equal(expected, game.Wallet.Currencies[type]));
    });

    [Fact]
    public void AnOfferWithoutAPopupIsStillUnlockedAndTheRefusalIsLogged() => Profile.PlayAt(2, game =>
    {
        game.ExpectError("No offer with a popup for id: no_such_offer");
        game.ExpectError("No offer is chosen");
        // The id is locked in the save but belongs to no offer with a popup. It must leave the
        // locked list even so, while the empty id gives an error of its own.
        game.Save.LockedOffers.Add(new SavedOfferData { Id = "no_such_offer" });
        Debugger.Wrapper!.ShowOfferById("no_such_offer");
        Debugger.Wrapper.ShowOfferById("");

        Assert.Empty(game.Save.LockedOffers);
        Assert.True(game.Logged("No offer with a popup for id: no_such_offer") && game.Logged("No offer is chosen"));
    });

    [Fact]
    public void AddedHoursMoveTheClockAndAreSaved() => Profile.PlayAt(2, game =>
    {
        var before = DateManager.Now;
        Debugger.I.AddedHoursAmount = 24;
        Debugger.I.AddHours();

        // The clock runs on between the two readings, so the difference is checked as a range
        // around 24 hours.
        Assert.InRange((DateManager.Now - before).TotalHours, 23.9, 24.5);
        Assert.Equal((true, 24f), (game.OnDisk.ShouldUseAddedHours, game.OnDisk.AddedHoursTime));
    });

    [Fact]
    public void RandomLevelsFromAFightFinishTheFixedMapsOnTheFile() => Profile.PlayAt(2, game =>
    {
        game.ExpectError("");
        game.WaitForSavingToBegin();
        // The command runs while the fight's record is in use, and the result is read from the
        // file, so the finished maps must have reached the disk and not just that record.
        game.Data.SetSaveInfo(isAttack: true);
        Debugger.I.LoadRandomLevel();

        var saved = game.OnDisk;
        Assert.Equal(2, saved.CurrentMapNumber);
        Assert.Equal(80, saved.SavedStates.Count(state => state.IsFinished));
        game.Kill();
    });

    [Fact]
    public void AStateThatDoesNotExistIsDeclined() => Profile.PlayAt(2, game =>
    {
        game.ExpectError("No state of order 999");
        var states = game.OnDisk.SavedStates.Count;
        Debugger.I.LoadedStateNumber = 999;
        Debugger.I.LoadEnemyState();
        game.Step(2);

        // An unknown order must not add a state to the save, and the game must go on running.
        Assert.Equal(states, game.OnDisk.SavedStates.Count);
        Assert.True(game.IsStarted);
    });

    [Fact]
    public void WinningAWaveWithNoBarrackSpawningKillsWhatIsOut() => Arena.Play(arena =>
    {
        // The enemy is placed by hand and comes from no barrack, so the command has to deal with
        // enemies already out and not just with those still to be spawned.
        var enemy = arena.Spawn(EnemyType.Default, new Vector3(0, 0, 6));
        Debugger.I.FinishWave();
        arena.Game.Step(2);
        Assert.True(enemy.IsDead);
    });

    [Fact]
    public void TheOverlaysToggleAndTheTraitsListNamesTheWeaponsTraits() => Profile.PlayAt(2, game =>
    {
        var common = game.Get<CommonOptions>();
        Debugger.I.FpsCounter();
        // The counter gets time to write its text before it is read.
        game.Wait(1);
        Assert.True(common.FpsCounterCanvas!.IsLive);
        Assert.EndsWith("FPS", common.FpsCounterCanvas.Require<FpsCounterView>().text.Text, StringComparison.Ordinal);
        Debugger.I.FpsCounter();
        Assert.False(common.FpsCounterCanvas.IsLive);

        // Called twice, the timer is still on, so this command switches on and does not toggle as
        // the counter does.
        Debugger.I.EnableLevelTimer();
        Debugger.I.EnableLevelTimer();
        Assert.True(common.LevelTimer!.IsActive);

        Debugger.I.SetTraitsTextActive();
        game.Step(3);
        // The list holds one type name per trait, each followed by a line break, in the order in
        // which the weapon carries them.
        var traits = common.WeaponController.CurrentWeapon!.WeaponTraits.Select(trait => trait.GetType().Name + "\n");
        Assert.Equal(string.Concat(traits), common.TraitsText!.Require<TraitsTextView>().traitsText.Text);
    }, Presets.Classic);

    [Fact]
    public void TheTraitsListShownAgainNamesWhatTheWeaponCarriesNow() => ShootingRange.Play(range =>
    {
        var common = range.Game.Get<CommonOptions>();
        var list = common.TraitsText!.Require<TraitsTextView>().traitsText;
        range.Game.Do(Debugger.I.SetTraitsTextActive);
        range.Game.Step(3);
        Assert.DoesNotContain(nameof(DoubleShotTrait), list.Text, StringComparison.Ordinal);

        // This call hides the list. The trait is added while it is hidden, so the next showing
        // must build the text anew and not bring back the old one.
        range.Game.Do(Debugger.I.SetTraitsTextActive);
        range.Trait(new DoubleShotTrait { DoubleShotChance = 50 });
        range.Game.Do(Debugger.I.SetTraitsTextActive);
        range.Game.Step(3);
        Assert.StartsWith(nameof(DoubleShotTrait) + "\n", list.Text, StringComparison.Ordinal);
        Assert.Equal(string.Concat(range.Weapon.WeaponTraits.Select(trait => trait.GetType().Name + "\n")), list.Text);
    });
}
