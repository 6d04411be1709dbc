using Quorvex.Playtest.Campaign;

namespace Quorvex.Game.Tests.Levels;

/// <summary>The campaign player where a fight is not an ordinary attack on a state.</summary>
public sealed class CampaignBotTests
{
    /// <summary>
    /// A player who comes to the shore without a coin builds nothing on deck, and a camp raised four times sinks if every boat
    /// rams it. He has to shoot the boats himself, although the fight at sea never sets the level going.
    /// </summary>
    [Fact]
    public void APlayerWithoutCoinsShootsTheBoatsAndCrossesAtTheFirstAttempt()
    {
        using var profile = new Profile { Preset = Presets.Classic, Seed = 3 }.SkipTo(41).EditSave(save =>
        {
            save.WaterLevelComplete = false;
            save.SoftCount = 0;
            save.PlayerUpgradingStage = 8;
            save.CampStatsInfos = [new CurrentCampStatsInfo { Type = CampStatsType.HitPoints, StageNum = 4 }];
            save.SelectedWeaponId = "Assault";
            save.SavedWeaponInfos = [new SavedWeaponInfo { Id = "Assault", Level = 13, WasOnceSelected = true }];
        });
        profile.Play(game =>
        {
            var report = new StringWriter();
            new CampaignBot(game, report).PlayUntilWon(CampaignAtlas.Usa.States.Count() + 1);
            Assert.Contains("The sea crossing: won after 1 attempt,", report.ToString());
        });
    }

    /// <summary>
    /// A frugal player fights beside his camp, and the camp's heal zone, its upgrade zone and the tower pads around it take coins
    /// from a soldier who only stands still on them. He keeps off them, so that a state past the first costs him nothing, and his
    /// report says so.
    /// </summary>
    [Fact]
    public void AFrugalPlayerPaysNothingIntoTheCampOrThePads()
    {
        const int order = 6;
        using var profile = new Profile { Preset = Presets.Default, Seed = 2 }.SkipTo(order).EditSave(save => save.SoftCount = 1600);
        profile.Play(game =>
        {
            var spent = new List<int>();
            game.Get<CoinsSpendSignal>().AddListener(spent.Add);
            var report = new StringWriter();
            new CampaignBot(game, report, frugal: true).PlayUntilWon(order + 1);
            Assert.True(spent.Sum() == 0, $"Paid {spent.Sum()} coins in {spent.Count} payments. {report}");
            Assert.Contains(", spent 0,", report.ToString());
        });
    }

    /// <summary>
    /// Where a pad opens a ring of towers to buy from, the second state's lesson still asks for another tower: a frugal player
    /// buys it there, as the lesson leads, and goes on.
    /// </summary>
    [Fact]
    public void AFrugalPlayerBuysTheTowerALessonAsksForFromTheRing()
    {
        using var profile = new Profile { Preset = Presets.Variants, Seed = 1 };
        profile.Play(game =>
        {
            var report = new StringWriter();
            new CampaignBot(game, report, frugal: true).PlayUntilWon(2);
            Assert.Contains("State 2 ", report.ToString());
        });
    }

    /// <summary>
    /// Where towers are raised with the button on their panel, the panel shows only near the tower, nearer than the hidden pad
    /// in front of it. A player with coins to spare raises the towers he builds, and does not wait on the pad for a panel that
    /// never comes.
    /// </summary>
    [Fact]
    public void APlayerWithCoinsRaisesTheTowersHeBuildsWithTheirButtons()
    {
        const int order = 10;
        using var profile = new Profile { Preset = Presets.Variants, Seed = 3 }.SkipTo(order).EditSave(save => save.SoftCount = 40000);
        profile.Play(game =>
        {
            var report = new StringWriter();
            new CampaignBot(game, report).PlayUntilWon(order + 1);
            var state = game.Get<StatesManager>().GetCurrentPlayerState().StateTransform;
            var built = game.FindAll<BaseTowerPointView>().FindAll(point => point.CurrentTower is not null && point.Node.IsInside(state));
            Assert.NotEmpty(built);
            Assert.All(built, point => Assert.True(point.CurrentTowerInfo!.ShowingLevel > 1, $"{point.Node.Name} stayed at its first level. {report}"));
        });
    }
}
