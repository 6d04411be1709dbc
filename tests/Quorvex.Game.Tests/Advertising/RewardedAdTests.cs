/*
 * Checks what a caller of ShowRewarded gets: the reward callback, a reason for refusal, or a
 * connection notice when offline. Online tests run through AdPlay.PlayWithAds, where EndAd names
 * the way the placeholder ad ends and the callbacks record the outcome. Some reach the provider
 * behind OrvaneTessel.Ads to hear or raise its events directly. The connection tests use a Profile
 * instead and look for NoConnectionPopup among the views.
 */
using System.Reflection;
using Orvane.Sdk.Ads;
using Orvane.Sdk.Ads.Dummy;
using OrvaneTessel = OrvaneGames.OrvaneTessel.OrvaneTessel;

namespace Quorvex.Game.Tests.Advertising;

public sealed class RewardedAdTests
{
    [Fact]
    public void EachRequestEndsExactlyOnceAndNoLaterAdPaysForIt() => AdPlay.PlayWithAds(1, game =>
    {
        var outcomes = new List<string>();
        var missionsTold = 0;
        game.Get<RewardedWatchedSignal>().AddListener(() => missionsTold++);

        Ask("closed", null);
        // Asked while the first ad is still up, so it is refused at once. That is why it stands
        // before "closed" in the outcomes.
        Ask("second", null);
        game.EndAd("Close");
        Ask("failing", null);
        game.EndAd("Fail to show");

        var screen = SceneLoader.Active.Add(new Node()).Add<UiGroup>();
        Ask("destroyed", screen);
        // The owner is gone before the reward arrives, so neither callback may run and "destroyed"
        // is missing from the outcomes. The same holds for the cancelled request below.
        screen.Node.Destroy();
        game.EndAd("Grant reward");
        Ask("cancelled", null).Cancel();
        game.EndAd("Grant reward");

        // Four ads have been counted so far; the fifth, which triggers this event, is the paid
        // one.
        Assert.DoesNotContain("RV_watched_5", game.DesignEvents);
        var paid = Ask("paid", null);
        Assert.True(paid.IsPending);
        game.EndAd("Grant reward");

        Assert.Equal(["second Unavailable", "closed Closed", "failing Failed", "paid Rewarded"], outcomes);
        // Missions hear of the three ads ended with a reward, including the two whose caller no
        // longer listens. The watched count of 5 is wider and takes in ads that paid nothing.
        Assert.Equal((3, 5, 5), (missionsTold, game.Save.WatchedRewarded, Preferences.GetInt("rv_ads_count")));
        Assert.Contains("RV_watched_5", game.DesignEvents);

        RewardedAdRequest Ask(string name, Component? owner)
        {
            // Filled inside game.Do, which therefore has to run the action before it returns.
            RewardedAdRequest request = null!;
            game.Do(() => request = game.Ads.ShowRewarded(
                name, owner, () => outcomes.Add(name + " Rewarded"), how => outcomes.Add($"{name} {how}")));
            return request;
        }
    });

    [Fact]
    public void ARewardThatComesRightAfterTheCloseIsStillPaid() => AdPlay.PlayWithAds(1, game =>
    {
        // Our placeholder pays first, so it is made to behave like a network that pays last.
        var provider = ((Adverts)OrvaneTessel.Ads!).RewardedAdProvider;
        // The method is not public and is looked up by name, so renaming it breaks this test at
        // run time, not at compile time.
        var pay = typeof(AdProviderEvents).GetMethod("RaiseRewardEarned", BindingFlags.Instance | BindingFlags.NonPublic)!;
        provider.AdHidden += ad => pay.Invoke(provider, [ad, new AdReward("late", 1, ad.PlacementName)]);

        var (paid, refused) = (0, 0);
        game.Do(() => game.Ads.ShowRewarded("chest", null, () => paid++, () => refused++));
        game.EndAd("Close");
        // The close must not settle the request by itself: refused stays 0 because the reward that
        // follows is still accepted.
        Assert.Equal((1, 0), (paid, refused));
    });

    [Fact]
    public void OfflineThereIsANoticeForTwoSecondsAndNothingIsCounted()
    {
        using var profile = new Profile { Offline = true };
        profile.SkipTo(1).PlayLevel(game =>
        {
            var paid = false;
            game.Do(() => game.Ads.ShowRewarded("chest", null, () => paid = true));
            game.Wait(1);
            Assert.True(game.IsOpen(SceneViewType.NoConnectionPopup));

            game.Wait(2);
            // Three seconds after the request the notice has gone by itself, with neither a
            // payment nor a counted ad.
            Assert.Equal((false, false, 0), (game.IsOpen(SceneViewType.NoConnectionPopup), paid, game.Save.WatchedRewarded));
        });
    }

    [Fact]
    public void RequireConnectionLetsTheActionGoOnlineAndOfflineOpensOneNoticeHoweverOftenAsked()
    {
        using var profile = new Profile();
        profile.SkipTo(1).PlayLevel(game =>
        {
            var network = game.Get<NetworkManager>();
            var views = game.Get<ViewsManager>();
            var answers = new List<bool>();
            game.Do(() => answers.Add(network.RequireConnection()));
            game.Wait(0.5f);
            Assert.Equal(0, Notices());

            // Both asks fall into one action, before the first notice has had time to load. The
            // third comes a second later, when it is up.
            game.Do(() =>
            {
                game.Runtime.Device.IsOnline = false;
                answers.Add(network.RequireConnection());
                answers.Add(network.RequireConnection());
            });
            game.Wait(1);
            game.Do(() => answers.Add(network.RequireConnection()));
            game.Step();
            Assert.Equal(1, Notices());

            // One notice, closed two seconds after the first ask: the later asks neither reopen nor extend it.
            game.Wait(1.5f);
            // 2.5 seconds have passed since the first ask but only 1.5 since the last, so a notice
            // extended by the last ask would still be open.
            Assert.Equal(0, Notices());
            Assert.Equal([true, false, false, false], answers);

            // Views still loading are counted too; otherwise a second notice on its way would go
            // unseen.
            int Notices() => views.ActiveSceneViews.Concat(views.LoadingSceneViews).Count(view => view.Type == SceneViewType.NoConnectionPopup);
        });
    }

    [Fact]
    public void ThePageShowsItsPlacementAndGrantsTheRewardTheTesterTypes() => AdPlay.PlayWithAds(1, game =>
    {
        IAdReward? granted = null;
        ((Adverts)OrvaneTessel.Ads!).RewardedAdProvider.AdRewardEarned += (_, reward) => granted = reward;
        game.Do(() => game.Ads.ShowRewarded("chest", null, () => { }));
        game.WaitUntil(() => game.FindAll<DummyRewardedAd>().Count > 0, 20);
        var page = game.Find<DummyRewardedAd>().Node;
        Assert.Equal("chest", Field("placement-name-field").Text);
        Assert.NotNull(game.Control(Field("placement-name-field").Node));

        Retype("reward-name-field", "gems");
        Retype("amount-field", "7");
        game.EndAd("Grant reward");
        // Name and amount come from the typed text, with "7" read as a number. The placement was
        // not retyped and keeps the name given to ShowRewarded.
        Assert.Equal(("gems", 7, "chest"), (granted?.Name, granted?.Amount, granted?.AdPlacementName));

        // Pressing the field gives it focus and Control+A selects its text, so what is typed
        // replaces the old value. Control must be released before typing, or the letters would
        // count as shortcuts.
        void Retype(string field, string text)
        {
            game.Press(Field(field));
            game.Runtime.InputQueue.SetKey(Key.Control, down: true);
            game.PressKey(Key.A);
            game.Runtime.InputQueue.SetKey(Key.Control, down: false);
            game.Runtime.InputQueue.Type(text);
            game.Step();
        }

        TextField Field(string name) => page.FindChild(name)!.Find<TextField>()!;
    });

    [Fact]
    public void EveryPlaceholderTextFitsInEveryLanguage() => AdPlay.PlayWithAds(1, game =>
    {
        game.Do(() => game.Ads.ShowRewarded("rewarded_coins_button_ad"));
        game.Wait(0.5f);
        foreach (var language in Localization.Languages)
        {
            Localization.CurrentLanguage = language.Name;
            game.Step();
            // Labels covered by something else are left out, since the player cannot see them.
            // Comparing texts makes a failure name the labels that overflow.
            Assert.Empty(UiInspector.OverflowingLabels().Where(label => !label.IsCovered).Select(label => label.Text));
        }
    });
}
