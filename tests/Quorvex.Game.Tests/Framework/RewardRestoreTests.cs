using Newtonsoft.Json.Linq;

namespace Quorvex.Game.Tests.Framework;

/// <summary>Rewards that are handed out at start-up: one that was left unclaimed, and those of a save that changed its game mode.</summary>
public sealed class RewardRestoreTests
{
    [Fact]
    public void AnUnclaimedRewardArrivesOnceWithEverythingAfterItsExperience()
    {
        using var profile = new Profile();
        ItemData[] items = [new(ItemType.Xp, "", 20), new(ItemType.Ticket, "", 3)];
        profile.SkipTo(1).EditSave(save => save.StateRewardsToRestore = new SavedStateReward(StateIds.Oregon, 0, items, isLandmark: false));
        var (xp, tickets) = (profile.ReadSave().PlayerXp, profile.ReadSave().TicketCount);

        for (var launch = 0; launch < 2; launch++)
            profile.Play(game => game.Wait(1.5f));

        Assert.Equal((xp + 20, tickets + 3), (profile.ReadSave().PlayerXp, profile.ReadSave().TicketCount));
    }

    /// <summary>
    /// A save written before the chest of a won state was marked as granted, and before the tournament's unclaimed prizes kept
    /// their amounts: the owed chest is still paid, once, and the old prize list, empty or not, offers no popup with nothing on it.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("[{\"Type\":0,\"CurrencyType\":0},{\"Type\":0,\"CurrencyType\":1}]")]
    public void AnOlderSaveStillPaysTheChestItOwedAndOffersNoEmptyPrizes(string oldPrizes)
    {
        const int chestGems = 7;
        using var profile = new Profile().SkipTo(4);
        var (id, gems) = ("", 0);
        profile.Play(game =>
        {
            id = game.Campaign.CurrentEnemyState.Id;
            gems = game.Save.HardCount;
            game.Data.ImmediatelySave();
        });

        var file = JObject.Parse(File.ReadAllText(profile.SaveFile));
        file["StateRewardsToRestore"] = JObject.FromObject(new { Id = id, WinRewardAmount = 0, WinRewards = Array.Empty<object>(), IsLandmark = false });
        file["LastTournamentRewards"] = JArray.Parse(oldPrizes);
        File.WriteAllText(profile.SaveFile, file.ToString());

        for (var launch = 0; launch < 2; launch++)
        {
            profile.Play(game =>
            {
                game.Wait(4);
                Assert.False(game.Get<ViewsManager>().CheckIfSceneLoad(SceneViewType.TournamentReceivePopup));
                Assert.True(string.IsNullOrEmpty(game.Save.StateRewardsToRestore?.Id));
                Assert.Equal(gems + chestGems, game.Save.HardCount);
            }, () => Levels.WinTests.PlainLevelsWithAChestOfGems(chestGems));
        }
    }

    [Theory]
    [InlineData(Presets.Classic, Presets.Default, 4)]
    [InlineData(Presets.Default, Presets.Classic, 2)]
    public void AYoungSaveStartsOverInTheOtherMode(string from, string to, int captured)
    {
        using var profile = PlayedIn(from, captured);
        profile.Preset = to;
        profile.Play(game => Assert.Equal(0, game.Get<StatesManager>().CurrentEnemyStateNum));
    }

    [Fact]
    public void AnOlderSaveEnteringTheInventoryGetsThreeQuartersOfEveryPrize()
    {
        const int captured = 7;
        using var profile = PlayedIn(Presets.Classic, captured);
        profile.Preset = Presets.Default;
        profile.Play(game =>
        {
            game.WaitUntil(() => game.IsOpen(SceneViewType.ReceivePopup));
            // Over the menu, not ahead of it over a world still behind the loading screen.
            Assert.Equal(SceneViewType.Menu, game.Get<ViewsManager>().DialogPopupsOrder[0].Type);
            Assert.False(game.Get<InitializeOptions>().LoadingCanvas.IsActive);
            Assert.Equal(captured * 22, game.Coins);
            Assert.Equal(captured * 8, game.Save.SavedItemParts.Single(parts => parts.ItemPartType == InventoryItemPartType.Drone).Amount);
            Assert.Equal(30, GameInitializer.StatesConfig![StateIds.Oregon].WinRewardItems![0].Amount);
        }, beforeStart: () =>
        {
            var table = LevelTable.Expand();
            table.ForEach(state => state.WinRewardItems = [new(ItemType.Currency_Soft, "", 30), new(ItemType.Parts, "Drone", 10)]);
            PresetLibrary.Levels.Clear();
            PresetLibrary.AddLevels(LevelTable.PresetId, () => table);
            PresetLibrary.Expand<ChestsConfig>(chests => chests.LevelRewardChests = []);
        });
    }

    // The stage is worked out again from the experience, and never ends above the one the player had bought.
    [Theory]
    [InlineData(6, 4)]
    [InlineData(2, 2)]
    public void AnOlderSaveEnteringTheInventoryKeepsTheUpgradeStageItsExperienceReaches(int stageOfXp, int kept)
    {
        var xp = 0f;
        Profile.PlayFresh(game => xp = game.Get<StatsHelper>().GetLevelTartgetXpValue(stageOfXp - 1) + 1);
        using var profile = PlayedIn(Presets.Classic, 7).EditSave(save => (save.PlayerUpgradingStage, save.PlayerXp) = (4, xp));
        profile.Preset = Presets.Default;
        profile.Play(game => Assert.Equal(kept, game.Save.PlayerUpgradingStage));
    }

    [Fact]
    public void AnOlderSaveLeavingTheInventoryGetsHalfItsWinRewards()
    {
        using var profile = PlayedIn(Presets.Default, 3);
        profile.Preset = Presets.Classic;
        profile.Play(game =>
        {
            Assert.Equal(GameInitializer.StatesConfig!.Values.Take(3).Sum(state => state.WinReward) / 2, game.Coins);
            Assert.Equal(0, game.Save.SavedWeaponsInventoryCapacity);
        });
    }

    /// <summary>A new player's save, as that preset writes it, moved on by some states.</summary>
    private static Profile PlayedIn(string preset, int captured)
    {
        var profile = new Profile { Preset = preset };
        profile.Play(_ => { });
        var passed = CampaignMaps.CreateCatalogue().States.Take(captured).Select(state => SavedStateInfo.Passed(state.Id));
        return profile.EditSave(save => save.SavedStates = [.. passed]);
    }
}
