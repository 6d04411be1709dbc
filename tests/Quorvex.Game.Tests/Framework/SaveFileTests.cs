/*
 * Plays the game through real save files in a throwaway profile and checks what is written, what
 * is read back and what outlives damage, locks and failed writes. Most tests run in two or more
 * sessions of one Profile: the first session puts a recognisable value on disk, the file is then
 * edited, spoilt or held open, and the next session shows what the game made of it. The order of
 * sessions therefore matters, since each starts from the files the last one left. A few tests skip
 * the game and call SaveJson directly.
 */
using Newtonsoft.Json.Linq;

namespace Quorvex.Game.Tests.Framework;

/// <summary>What reaches the save file, and what survives when things go wrong with it.</summary>
public sealed class SaveFileTests
{
    [Fact]
    public void TheRecordSurvivesItsOwnFormat()
    {
        // The values are picked to be hard to keep: a date whose ticks end in 123, finer than a
        // millisecond, the largest DateTime, Cyrillic letters with an emoji, and records nested in
        // lists. A format that rounds dates or mangles text fails on one of them.
        var save = new SaveInfo
        {
            LastGameDate = new DateTime(638_000_000_000_000_123, DateTimeKind.Local),
            SavedClasterEvents = { [ClasterEventType.Retention] = 3 },
            UniqueClaimedIdAndRarityOfItem = [("Pistol", InventoryItemRarityType.Epic)],
            SavedTowerInfos = [new("point", "tower", 2, 30)],
            SavedSpecialTowers = [new("special", true, 4)],
            SavedEndlessOffers = [new("endless", 2, DateTime.MaxValue)],
            SavedRewardedTimes = [new("ad: награда 🎁", new DateTime(2026, 1, 2))],
            SavedItemParts = [new(InventoryItemPartType.Drone, 5)],
            StateRewardsToRestore = new("Oregon", 50, [new ItemData { Type = ItemType.Xp, Amount = 9 }], isLandmark: true),
        };

        var text = SaveJson.Write(save);

        // Comparing the two texts covers each written member without needing equality on the
        // record, but it can't notice a member that is left out both times. The checks below pin
        // down a few forms by hand.
        Assert.Equal(text, SaveJson.Write(SaveJson.Read<SaveInfo>(text)));
        Assert.Contains("""{"Retention":3}""", text);
        // An enum is written by name as a dictionary key but by number inside a tuple, so renaming
        // a Retention-like key or reordering the rarities would change the meaning of existing
        // saves.
        Assert.Contains("""{"Item1":"Pistol","Item2":3}""", text);
        Assert.DoesNotContain("VisualInfo", text);
        // An unknown member is passed over, and a member the file lacks keeps the record's own
        // default, here -1 and not 0.
        Assert.Equal(-1, SaveJson.Read<SaveInfo>("""{"Unknown":1}""")!.SavedCampUpgradePrice);

        // The file is written from the record as it is encoded, with the same bytes as the text: UTF-8 and no byte-order mark.
        using var file = new MemoryStream();
        SaveJson.Write(save, file);
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes(text), file.ToArray());
    }

    /// <summary>
    /// The cases cover text cut short, a wrong type for one member, a wrong type for the whole,
    /// binary zeros, blanks, a JSON null and an empty file. The last three hold no broken JSON
    /// value, so a reader that only catches parse errors would take them for a new game.
    /// </summary>
    [Theory]
    [InlineData("""{"SoftCount":12""")]
    [InlineData("""{"HardCount":"many"}""")]
    [InlineData("[1,2]")]
    [InlineData("\0\0\u0001")]
    [InlineData(" \r\n\t")]
    [InlineData("null")]
    [InlineData("")]
    public void ADamagedSaveIsKeptAndThePreviousOneLoaded(string damage)
    {
        using var profile = new Profile { ExpectedErrors = ["unreadable"] };
        profile.Play(game =>
        {
            game.Wallet.SetAmountOfCurrency(CurrencyType.Hard, 77);
            game.Data.ImmediatelySave();
        });

        // The second round shows that recovering from the first damage did not use up or overwrite
        // the good previous save: 77 must come back again.
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(profile.SaveFile, damage);
            profile.Play(game => Assert.Equal(77, game.Save.HardCount));
        }

        // Two files are expected, so the second damaged save must not replace the first one kept
        // aside, even when both are made within moments.
        var keptAside = Directory.GetFiles(Path.GetDirectoryName(profile.SaveFile)!, "*unreadable*").Select(File.ReadAllText);
        Assert.Equal([damage, damage], keptAside);

        // Only a reset empties the save on purpose, and it takes the previous save with it.
        profile.Play(game => game.Data.DeleteSaves());
        // Were the previous save still there after the reset, this session would fall back to it
        // and show 77.
        profile.Play(game => Assert.Equal(0, game.Save.HardCount));
    }

    [Fact]
    public void AnEmptySaveWithNoPreviousOneBeginsANewGameAndSaysSo()
    {
        using var profile = new Profile().SkipTo(2);
        File.WriteAllText(profile.SaveFile, "");
        profile.Play(game =>
        {
            Assert.True(game.Logged("The save is empty"));
            // SkipTo(2) gave the profile progress, so an empty list of states proves that a new
            // game began.
            Assert.Empty(game.Save.SavedStates);
        });
    }

    /// <summary>A save that cannot be opened, here one held by another program, may be whole: it must outlast the run.</summary>
    [Fact]
    public void ASaveThatCannotBeReadIsLeftAsItIsAndTheGameRunsWithoutIt()
    {
        using var profile = new Profile { ExpectedErrors = ["could not be read"] };
        profile.Play(game =>
        {
            game.Wallet.SetAmountOfCurrency(CurrencyType.Hard, 77);
            game.Data.ImmediatelySave();
        });
        var saved = File.ReadAllText(profile.SaveFile);

        // FileShare.None makes other attempts to open the file fail for as long as this handle
        // lives, which covers the whole session inside the block.
        using (File.Open(profile.SaveFile, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            profile.Play(game =>
            {
                Assert.Single(game.LogLines, line => line.Contains("The save could not be read", StringComparison.Ordinal));
                Assert.Equal(0, game.Save.HardCount);
                // This would put 5 gems in the file if the session saved over it, and the 77 of
                // the unread save would be lost.
                game.Wallet.AddCurrency(CurrencyType.Hard, 5);
                game.Data.ImmediatelySave();
            });
        }

        Assert.Equal(saved, File.ReadAllText(profile.SaveFile));
        profile.Play(game => Assert.Equal(77, game.Save.HardCount));
    }

    /// <summary>An item that a later version no longer has must not leave an empty slot the soldier cannot fire.</summary>
    [Fact]
    public void AnItemThatNoLongerExistsIsDroppedAndTheSoldierStaysArmed()
    {
        using var profile = new Profile().SkipTo(2);
        profile.Play(game => game.WaitUntilStarted());
        profile.EditSave(save =>
        {
            // The soldier's real weapons move to the stored list and the retired gun becomes the
            // only one selected. Dropping it thus leaves no weapon in hand, and the game has to
            // select another by itself.
            var owned = save.SavedInventoryWeaponInfos.Concat(save.SelectedInventoryWeaponInfos).ToList();
            save.SavedInventoryWeaponInfos = [.. owned];
            save.SelectedInventoryWeaponInfos = [new() { Id = "RetiredGun", UniqueId = 900, Type = InventoryItemType.Weapon }];
            save.SavedInventoryEquipmentInfos.Add(new() { Id = "RetiredVest", UniqueId = 901, Type = InventoryItemType.BodyEquipment });
        });

        profile.Play(game =>
        {
            game.WaitUntilStarted();
            Assert.True(game.Logged("RetiredGun no longer exists") && game.Logged("RetiredVest no longer exists"));
            var ids = game.Save.SavedInventoryWeaponInfos.Concat(game.Save.SelectedInventoryWeaponInfos)
                .Concat(game.Save.SavedInventoryEquipmentInfos).Select(item => item.Id);
            Assert.DoesNotContain("RetiredGun", ids);
            Assert.DoesNotContain("RetiredVest", ids);
            Assert.NotEmpty(game.Save.SelectedInventoryWeaponInfos);
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NullsWhereTheRecordHoldsNoneAreReadAsItsDefaults(bool inTheLists)
    {
        using var profile = new Profile();
        var weapons = 0;
        profile.Play(game =>
        {
            game.Wallet.SetAmountOfCurrency(CurrencyType.Hard, 55);
            weapons = game.Save.SavedWeaponInfos.Count;
            game.Data.ImmediatelySave();
        });

        // By hand: every list and table of the file, the nested records and two texts made null, or a null added to every list.
        var damaged = JObject.Parse(File.ReadAllText(profile.SaveFile));
        // Only the values of existing members are changed, never the set of members, so the object
        // can be edited while it is being walked.
        foreach (var member in damaged.Properties())
        {
            if (inTheLists && member.Value is JArray list)
                list.Add(JValue.CreateNull());
            else if (!inTheLists && (member.Value.Type is JTokenType.Array or JTokenType.Object || member.Name is "SelectedSkinId" or "LastAppQuitEventString"))
                member.Value = JValue.CreateNull();
        }

        File.WriteAllText(profile.SaveFile, damaged.ToString());
        profile.Play(game =>
        {
            Assert.Equal(55, game.Save.HardCount);
            Assert.Empty(game.Save.BoughtPurchases);
            Assert.Equal("", game.Save.SelectedSkinId);
            Assert.NotEmpty(game.Save.CampStatsInfos);
            // A null inside a list is dropped and the real entries stay, giving the count noted
            // earlier. A null in place of the list brings back the default record, which holds one
            // weapon.
            Assert.Equal(inTheLists ? weapons : 1, game.Save.SavedWeaponInfos.Count);
            game.Data.ImmediatelySave();
        });

        Assert.Equal(55, profile.ReadSave().HardCount);
    }

    [Fact]
    public void AFailedWriteLeavesTheOldSaveAndTheNextChangeTriesAgain() => Profile.PlayFresh(game =>
    {
        game.ExpectError("could not be written");
        game.WaitForSavingToBegin();

        // A directory stands where the game would create its temporary file, so the write fails
        // before the real save is touched. The test depends on that ".new" name.
        var obstacle = Directory.CreateDirectory(game.Profile.SaveFile + ".new");
        game.Data.SaveSounds(false);
        game.Step();
        Assert.True(game.Logged("could not be written"));
        Assert.True(game.OnDisk.Sounds);

        obstacle.Delete();
        // Only the music is changed here, yet the sound setting must reach the disk too: the next
        // save writes the whole record, including the change whose write failed.
        game.Data.SaveMusic(false);
        game.Step();
        Assert.False(game.OnDisk.Sounds);
    });

    [Fact]
    public void ClosingBeforeSavingHasBegunLosesNothing()
    {
        using var profile = new Profile();
        profile.Play(game =>
        {
            // No step to the start of saving comes first, so both the setting and the quit event
            // can only reach the file through the closing of the session.
            game.Get<SetPauseGameSignal>().Dispatch(true);
            game.Data.SaveVibrations(true);
        });

        Assert.True(profile.ReadSave().Vibrations);
        Assert.Matches(@"^app_quit:\d+:\d+$", profile.ReadSave().LastAppQuitEventString);
    }

    [Fact]
    public void AddedHoursMoveTheCalendarAcrossARestart()
    {
        using var profile = new Profile();
        profile.Play(game =>
        {
            // The offset is set on static members and only the save carries it into the next
            // session. 48 hours make exactly two days, so the count goes from 0 to 2.
            Assert.Equal(0, DateManager.DaysPlayed);
            (DateManager.AddedHoursAmount, DateManager.ShouldUseAddedHours) = (48, true);
        });

        profile.Play(_ => Assert.Equal(2, DateManager.DaysPlayed));
    }

    /// <summary>An offset may be any float of hours, and a save may hold a negative one: the clock must still tell a date.</summary>
    [Theory]
    [InlineData(float.MaxValue, 9899)]
    [InlineData(-float.MaxValue, 1)]
    public void AnOffsetBeyondTheCalendarStopsTheClockWithinIt(float hours, int year)
    {
        using var profile = new Profile().SkipTo(2).EditSave(save => (save.AddedHoursTime, save.ShouldUseAddedHours) = (hours, true));
        profile.Play(game =>
        {
            game.Wait(5);
            Assert.Equal(year, DateManager.Now.Year);
            Assert.Equal(DateManager.TodayStart.AddDays(1), game.Get<DateManager>().Tomorrow);
        });
    }

    [Fact]
    public void AProgressResetKeepsTheMapAndTheGems() => Profile.PlayAt(2, game =>
    {
        game.Wallet.SetAmountOfCurrency(CurrencyType.Hard, 40);
        (game.Save.PlayerXp, game.Save.PlayerUpgradingStage, game.Save.CampStatsInfos[0].StageNum) = (500, 2, 3);

        game.Do(game.Get<ResetPlayerProgressSignal>().Dispatch);
        game.WaitForSavingToBegin();

        var saved = game.OnDisk;
        // Progress goes back to zero, while gold returns to the configured starting amount rather
        // than zero. The 40 gems and the two states survive.
        Assert.Equal((0f, 0, 0), (saved.PlayerXp, saved.PlayerUpgradingStage, saved.CampStatsInfos[0].StageNum));
        Assert.Equal((game.Get<PlayerOptions>().DefaultGoldAmount, 40, 2), (saved.SoftCount, saved.HardCount, saved.SavedStates.Count));
        Assert.Single(saved.SavedWeaponInfos);
    }, Presets.Classic);

    [Fact]
    public void ABuildsPasswordIsNeverStored() =>
        Assert.DoesNotContain("secret", SaveJson.Write(new BuildConfig { keystorePass = "secret" }));
}
