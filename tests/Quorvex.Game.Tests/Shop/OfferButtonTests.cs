/*
 * Tests the buttons that lead to the shop and to single offers: when they show, which marks they
 * carry and when they go. Shown finds the live copy of a button and Buy walks through a purchase
 * at a given price; both are internal, so other tests can share them. The tests of marks change
 * the save and the offer locks directly, ask the view to work its mark out again and read whether
 * it is live. The tests of offer buttons press through the popup and wait for the button to leave.
 */
using Quorvex.Game.Tests.Towers;

namespace Quorvex.Game.Tests.Shop;

public sealed class OfferButtonTests
{
    /// <summary>
    /// Presses the control that bears the price as its text, then confirms. The offer's popup must
    /// already be open and show exactly that price, or there is nothing to press.
    /// </summary>
    internal static void Buy(GameDriver game, string price)
    {
        game.Press(price);
        game.Press(game.Find<StoreConfirmationView>().confirmButton);
    }

    /// <summary>The one of a button's copies that the player sees now: the menu's or the fight's.</summary>
    internal static T Shown<T>(GameDriver game) where T : BaseView
    {
        // The wait needs at least one live copy, while Single below also throws when two are live
        // at once, so a button doubled on screen fails the test here.
        game.WaitUntil(() => game.FindAll<T>(includeInactive: true).Exists(view => view.Node.IsLive), 10);
        return game.FindAll<T>(includeInactive: true).Single(view => view.Node.IsLive);
    }

    // Without the menu the shop opens from the HUD alone, from the state the catalogue names.
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void TheShopButtonAppearsFromTheShopsStateWithAMarkForTheFreeCoinsAndOpensTheShop(int state, bool shown) => Profile.PlayAt(state, game =>
    {
        game.Step(10);
        var button = game.Find<ShopButtonView>(includeInactive: true);
        Assert.Equal(shown, button.Node.IsLive);
        if (!shown)
            return;

        // A fresh profile has not taken the day's free coins, so the mark is expected without any
        // setting up.
        Assert.True(button.exclamationMark.IsLive, "the day's free coins are waiting");
        game.Press(button.button);
        game.WaitUntil(() => game.IsOpen(SceneViewType.ShopPopup), 10);
    }, Presets.Classic);

    /// <summary>Back from behind a popup, the shop button takes the size of the layout in use, not the one it was built with.</summary>
    [Fact]
    public void TheShopButtonComesBackFromBehindAPopupAtItsSecondLayoutsSize() => Profile.PlayAt(2, game =>
    {
        game.Step(10);
        var button = Shown<ShopButtonView>(game);
        // The second layout's scale differs from the usual size of 1, so a button that came back
        // at the size it was built with would fail the last comparison.
        var layout = new ABView { parameter = ABParam.PlayScreenImprovements, changeScale = true, scaleB = new Vector3(1.25f) };
        game.Do(() => button.Node.Add(layout));
        game.Step(2);
        game.Do(() => layout.Init(true));
        game.Do(() => game.Get<HideUiSignal>().Dispatch());
        game.Wait(1);
        // Hiding shrinks the button to nothing. Checking it first proves that the size read later
        // was set by the return and is not simply the old one.
        Assert.Equal(Vector3.Zero, button.Node.LocalScale);

        game.Do(() => game.Get<ShowUiSignal>().Dispatch());
        game.Wait(1);
        Assert.Equal(layout.ScaleB, button.Node.LocalScale);
        Assert.True(button.exclamationMark.IsLive, "the mark is worked out again");
    }, Presets.Classic);

    /// <summary>With the day's currency taken, the HUD's mark stands for a free chest of the shop, then for the gem pack an ad pays for, until it rests.</summary>
    [Fact]
    public void WithTheDaysCurrencyTakenTheMarkStandsForAFreeChestOrThePackAnAdPaysFor() => Profile.PlayAt(3, game =>
    {
        game.StartPlaying();
        var button = Shown<ShopButtonView>(game);
        // Applies a change and has the button work out its mark within the same game action, then
        // reports whether the mark shows. Changes stay in the save, so each call builds on those
        // before it.
        bool Marked(Action<SaveInfo, IAPManager> change)
        {
            game.Do(() =>
            {
                change(game.Save, game.Get<IAPManager>());
                button.CheckAndSetExclamationMark();
            });
            return button.exclamationMark.IsLive;
        }

        // The elements are evaluated in order. With both daily currencies locked, a free chest
        // keeps the mark; with the chests opened just now, the gem pack keeps it; with that pack
        // locked for four hours nothing is left, hence true, true, false.
        var marks = new[]
        {
            Marked((_, offers) => Array.ForEach([CurrencyType.Soft, CurrencyType.Hard], type => offers.GetDailyData(type)!.IsLocked = true)),
            Marked((save, _) => save.SavedChestShopOffers.AddRange(game.Get<RemoteConfigOptions>().ChestShopOfferInfos.Select(chest =>
                new SavedChestShopOfferData { OfferId = chest.OfferId, LastFreeOpenDate = DateManager.Now }))),
            Marked((_, offers) => offers.LockOffer("rewarded_gems", true, DateManager.Now.AddHours(4))),
        };
        Assert.Equal([true, true, false], marks);
    });

    /// <summary>With the day's currency and the chests taken, the menu's shop dot stands for the gem pack an ad pays for, until it rests.</summary>
    [Fact]
    public void WithTheDaysCurrencyAndTheChestsTakenTheMenusShopDotStandsForThePackAnAdPaysFor() => Profile.PlayAt(3, game =>
    {
        var bar = Shown<NavigationBarView>(game);
        // Sets up the whole state anew on each call: daily currencies locked, chests just opened,
        // the gem pack's lock removed and put back only if asked. The two calls therefore differ
        // in the pack alone.
        bool Dot(bool packRests)
        {
            game.Do(() =>
            {
                var (save, offers) = (game.Save, game.Get<IAPManager>());
                foreach (var type in (CurrencyType[])[CurrencyType.Soft, CurrencyType.Hard])
                    offers.GetDailyData(type)!.IsLocked = true;

                save.SavedChestShopOffers.Clear();
                save.SavedChestShopOffers.AddRange(game.Get<RemoteConfigOptions>().ChestShopOfferInfos.Select(chest =>
                    new SavedChestShopOfferData { OfferId = chest.OfferId, LastFreeOpenDate = DateManager.Now }));
                save.LockedOffers.RemoveAll(locked => locked.Id == "rewarded_gems");
                if (packRests)
                    offers.LockOffer("rewarded_gems", true, DateManager.Now.AddHours(4));

                game.Get<UpdateRedDotsInMenuSignal>().Dispatch();
            });
            return bar.redDotForShop!.IsLive;
        }

        Assert.Equal((true, false), (Dot(packRests: false), Dot(packRests: true)));
    });

    [Fact]
    public void TheNoAdsButtonOpensItsOfferAndGoesOnceNoAdsIsOwned() => Profile.PlayAt(3, game =>
    {
        game.Step(5);
        var button = Shown<NoAdsButtonView>(game);
        game.Press(button.button);
        game.WaitUntil(() => game.IsOpen(SceneViewType.NoAdsPackPopup), 10);
        Buy(game, "$2.99");
        // The button goes by itself once the purchase has been handled, so the test waits for it
        // before it reads the save.
        game.WaitUntil(() => !button.Node.IsLive, 10);
        Assert.True(game.Save.NoAdsPurchased);
    }, Presets.Classic);

    [Fact]
    public void TheMechOfferButtonCountsDownFiveMinutesAndGoesWhenTheMechIsBought() => Profile.PlayAt(3, game =>
    {
        game.EnterLevel();
        var button = game.Find<MechOfferButtonView>(includeInactive: true);
        game.Step(5);
        Assert.False(button.Node.IsLive);

        game.Do(() => game.Get<ShowMechOfferButton>().Dispatch());
        game.Step(3);
        Assert.True(button.Node.IsLive && button.timer.Node.IsLive);
        // A few steps have passed since the signal, so slightly less than five minutes remain; the
        // range allows for six seconds of that.
        Assert.InRange((button.Data!.EndDate - DateManager.Now).TotalMinutes, 4.9, 5);
        game.Press(button.button);
        game.WaitUntil(() => game.IsOpen(SceneViewType.MechOfferPopup), 10);
        Buy(game, "$1.99");
        game.WaitUntil(() => !button.Node.IsLive, 10);

        // The first showing ended through the purchase. The offer is called up again to see the
        // other ending, where the clock passes the five minutes by two seconds and nobody buys.
        game.Do(() => game.Get<ShowMechOfferButton>().Dispatch());
        game.Step(3);
        game.ShiftClock(TimeSpan.FromMinutes(5) + TimeSpan.FromSeconds(2));
        game.WaitUntil(() => !button.Node.IsLive, 10);
    });
}
