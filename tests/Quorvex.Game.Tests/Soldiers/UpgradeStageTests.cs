/*
 * Checks both ways of buying the soldier's next stage in the upgrade popup, and what each takes
 * from his coins.
 */
namespace Quorvex.Game.Tests.Soldiers;

public sealed class UpgradeStageTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStageIsBoughtForCoinsOnceHisExperienceAllowsItAndElseForAnAd(bool enoughXp) => Profile.PlayAt(4, game =>
    {
        var (helper, currencies) = (game.Get<StatsHelper>(), game.Get<CurrencyManager>());
        var cost = helper.GetCurrentPlayerLevelUpgradeCost();
        game.Do(() =>
        {
            // Experience exactly at the threshold does not suffice; one point more does.
            game.Save.PlayerXp = helper.GetNextPlayerUpgradingStageXpValue() + (enoughXp ? 1 : 0);
            currencies.AddCurrency(CurrencyType.Soft, cost + 5);
        });
        var popup = UpgradeWeaponListTests.Open(game);
        Assert.Equal((enoughXp, !enoughXp), (popup.levelUpgradeWithCoinsButton.Node.IsLive, popup.levelUpgradeWithAdButton.Node.IsLive));

        if (enoughXp)
        {
            game.Press(popup.levelUpgradeWithCoinsButton);
        }
        else
        {
            game.Press(popup.levelUpgradeWithAdButton);
            game.Press("Grant reward");
        }

        game.WaitUntil(() => game.Save.PlayerUpgradingStage == 1, 3);
        // He starts with at least the cost plus 5 coins, so buying leaves 5, while the ad leaves
        // the whole sum untouched.
        Assert.Equal(enoughXp ? 5 : cost + 5, currencies.Currencies[CurrencyType.Soft]);
    }, Presets.Classic);
}
