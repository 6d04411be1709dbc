/*
 * Checks, by reading the save file back, which changes made in a fight are written at once and
 * which wait for its end. InFight starts a fresh profile, lets saving begin and switches to the
 * fight with SetSaveInfo(isAttack: true) before it runs the scenario. From then on game.Save and
 * DefaultSaveInfo hold separate data, and a scenario that needs the fight to end calls
 * SetSaveInfo(isAttack: false) itself. OnDisk reads the file again at each use, so a value
 * compared later must be taken first.
 */
namespace Quorvex.Game.Tests.Framework;

/// <summary>Which changes made during a fight reach the file before the fight is over.</summary>
public sealed class CombatCopyTests
{
    [Fact]
    public void EarningsWaitForTheEndOfTheFightButGrantsAndSettingsDoNot() => InFight(game =>
    {
        var coins = game.OnDisk.SoftCount;
        game.Wallet.AddCurrency(CurrencyType.Soft, 100);
        game.Data.AddCurrencyToDefault(CurrencyType.Hard, 5);
        game.Data.AddCurrencyToDefault(CurrencyType.EventCurrencySoft, 5);
        game.Data.SaveSounds(false);
        game.Data.SetGraphicsSetting(GraphicsSetting.Ultra);
        game.Step();
        // The 100 soft coins are still held back while the 5 hard ones are written. Event currency
        // stays at 0 in the file although it went through the same call as the hard one.
        Assert.Equal((coins, 5, 0, false), (game.OnDisk.SoftCount, game.OnDisk.HardCount, game.OnDisk.EventSoftCount, game.OnDisk.Sounds));
        Assert.Equal(GraphicsSetting.Ultra, game.OnDisk.GraphicsSetting);

        game.Data.SetSaveInfo(isAttack: false);
        game.Step();
        // Ending the fight brings in the 100 coins, and must not put back the sound and graphics
        // settings the fight began with.
        Assert.Equal((coins + 100, false, GraphicsSetting.Ultra), (game.OnDisk.SoftCount, game.OnDisk.Sounds, game.OnDisk.GraphicsSetting));
    });

    [Fact]
    public void ATutorialFinishedInAFightStaysFinished() => InFight(game =>
    {
        game.Data.AddDoneTutorial(TutorialType.Landmarks, saveImmediately: true);
        Assert.Contains(TutorialType.Landmarks, game.OnDisk.DoneTutorials);

        game.Data.SetSaveInfo(isAttack: false);
        // The tutorial is already in the file by now, so a merge that simply appended the fight's
        // list would leave it there twice.
        Assert.Single(game.Save.DoneTutorials, TutorialType.Landmarks);
    });

    [Fact]
    public void TheCopyOfAnEndedFightUndoesNothing() => InFight(game =>
    {
        game.Data.SetSaveInfo(isAttack: false);
        // Bought after the fight ended, so the fight's copy lacks this tower. If either call below
        // applied that copy again, the tower would be lost.
        game.Data.UnlockTowerIfNeed("bought since");

        game.Data.SetSaveInfo(isAttack: false);
        game.Data.SaveResettedState();

        Assert.Contains("bought since", game.OnDisk.UnlockedTowers);
    });

    [Theory]
    [InlineData("leave")]
    [InlineData("lose focus")]
    [InlineData("save states")]
    public void ALentWeaponNeverReachesTheFile(string occasion) => InFight(game =>
    {
        var (own, lent) = (game.Facade.Weapons[0].Id, game.Facade.Weapons[1].Id);
        game.Save.SavedWeaponInfos.Add(new SavedWeaponInfo { Id = lent });
        game.Save.SelectedWeaponId = lent;
        game.Data.RegisterTemporaryLevelWeaponRewardedTrialWeapon(lent);
        // Proves that a write took place: without it, the checks on the weapon would also pass if
        // nothing had been saved.
        game.Save.PlayerName = "promoted";

        switch (occasion)
        {
            case "leave":
                game.Data.SetSaveInfo(isAttack: false);
                break;
            case "lose focus":
                game.Data.ForceSaveCombatProggression();
                break;
            default:
                game.Get<StatesManager>().CurrentEnemyState!.WaveObjects[0].SetActive(false);
                game.Data.SaveStates(saveToFile: true);
                break;
        }

        game.Step();
        Assert.Equal(("promoted", own), (game.OnDisk.PlayerName, game.OnDisk.SelectedWeaponId));
        Assert.DoesNotContain(game.OnDisk.SavedWeaponInfos, weapon => weapon.Id == lent);
    });

    [Fact]
    public void AdMissionsAreSharedAndNoPlaceIsLeftEmpty() => InFight(game =>
    {
        var (shared, kept) = (AdMission(), AdMission());
        game.Save.DailyMissions = [shared];
        game.Data.DefaultSaveInfo.DailyMissions = [AdMission(), kept];

        game.Data.SaveAllWatchingRVMissions();

        // The first place takes the mission from game.Save. That list has only one entry, so the
        // second place keeps its own mission instead of becoming empty.
        Assert.Equal([shared, kept], game.Data.DefaultSaveInfo.DailyMissions);
    });

    [Fact]
    public void ADebugJumpInAFightIsWritten() => InFight(game =>
    {
        game.Data.SetCurrentPlayerState(4);
        // Jumping to 4 leaves five finished states, one more than the number passed, and they are
        // in the file without a further step.
        Assert.Equal(5, game.OnDisk.SavedStates.Count(state => state.IsFinished));
    });

    private static SavedMissionData AdMission() => new() { MissionInfo = new MissionInfo { Type = MissionType.WatchRewarded } };

    private static void InFight(Action<GameDriver> scenario) => Profile.PlayFresh(game =>
    {
        game.WaitForSavingToBegin();
        game.Data.SetSaveInfo(isAttack: true);
        scenario(game);
    }, Presets.Classic);
}
