/*
 * Plays the offers met outside the shop popup on the Variants preset: the buttons that
 * MenuOffersSpawnerView spawns and the single slot of OneOfferDisplayView. Both tests wait until
 * the view has filled itself and compare the offer ids on show in order. They then change the
 * game, by a press or by locking offers and dispatching a signal, and read the effect back from
 * the views and managers.
 */
namespace Quorvex.Game.Tests.Shop;

public sealed class MenuOfferTests
{
    [Fact]
    public void TheMenuSpawnsOneButtonPerConfiguredOfferAndAGrantedPiggyBankStillPaysOut() => Profile.PlayAt(5, game =>
    {
        var spawner = game.Find<MenuOffersSpawnerView>(includeInactive: true);
        game.WaitUntil(() => spawner.SpawnedButtons.Count > 0, 10);
        Assert.Equal(["starter_pack", "hard_pack_2", "hard_pack_3", "piggy_bank"], spawner.SpawnedButtons.Select(button => button.OfferMenuData!.Id));
        Assert.Equal(
            [true, true, false, false],
            spawner.SpawnedButtons.Select(button => button.Node.Parent == spawner.leftColumn));

        var bank = game.Get<PiggyManager>();
        // The gain of 40 is what fills the bank. The balance is read only after it, so the final
        // coins + 40 measures the payout alone and not the gain.
        game.SetCoins(game.Coins() + 40);
        var coins = game.Coins();
        var piggy = spawner.SpawnedButtons.Single(button => button.OfferMenuData!.OfferType == MenuOfferType.PiggyBank);
        game.Press(piggy.button);
        game.WaitUntil(() => game.IsOpen(SceneViewType.PiggyBankOffer), 10);
        var popup = game.Find<PiggyBankPopUpView>();
        game.WaitUntil(() => game.Shows($"40/{bank.MaxAmount}"), 10);
        game.Press(popup.purchaseButton);
        game.Press(game.Find<StoreConfirmationView>().confirmButton);
        game.WaitUntil(() => game.IsOpen(SceneViewType.ReceivePopup), 10);
        Assert.Equal((coins + 40, 0f), (game.Coins(), bank.CurrentAmount));
        Assert.True(piggy.Node.IsActive, "the piggy bank's button stays for the next filling");
    }, Presets.Variants);

    [Fact]
    public void TheSingleSlotShowsTheOfferEndingFirstAndThePremiumPackWhenNoneRuns() => Profile.PlayAt(5, game =>
    {
        var slot = game.FindAll<OneOfferDisplayView>(includeInactive: true).First(view => view.Node.IsLive);
        string[] Shown() => [.. slot.offerButtons.Where(button => button.Node.IsActive).Select(button => button.offerId)];
        game.WaitUntil(() => Shown().Length == 1, 10);
        Assert.Equal(["hard_pack_2"], Shown());

        var offers = game.Get<IAPManager>();
        game.Do(() =>
        {
            // hard_pack_2 was on show and starter_pack could take its place, so both are locked
            // without an end. The signal then makes the slot choose again, which leaves
            // hard_pack_3.
            offers.LockOffer("hard_pack_2", false, DateTime.MaxValue);
            offers.LockOffer("starter_pack", false, DateTime.MaxValue);
            game.Get<ShowUiSignal>().Dispatch();
        });
        game.Step(3);
        Assert.Equal(["hard_pack_3"], Shown());
    }, Presets.Variants);
}
