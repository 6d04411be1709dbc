/*
 * Schedules the login bonus notifications and reads them back from NotificationCenter. PlanBonus
 * puts the next bonus an hour ahead in the save, the dispatched signals build a series from that
 * time, and FireTimes lists what is scheduled. The same Profile is then played again after a
 * pause, so the second launch counts what fell due in between.
 */
namespace Quorvex.Game.Tests.Advertising;

public sealed class NotificationTests
{
    [Fact]
    public void ASeriesIsScheduledShownWhenDueAndCountedAtTheNextLaunch()
    {
        using var profile = new Profile();
        profile.SkipTo(1).Play(game =>
        {
            // Asked for before a bonus is planned, the debug times wait for the next series.
            game.Save.SavedLoginBonusData = null;
            game.Do(() => game.Get<PlannedDailyLoginManuallySignal>().Dispatch(5, 1));
            Assert.Empty(FireTimes());
            var bonusTime = PlanBonus(game);
            game.Do(game.Get<PlannedDailyLoginSignal>().Dispatch);
            game.Wait(1);
            // The debug arguments 5 and 1 are the first delay and the step, in minutes after the
            // bonus.
            Assert.Equal([5, 6, 7, 8, 9], FireTimes().Select(time => (time - bonusTime).TotalMinutes));

            // Planned twice in a row, the second series must still replace the first whole.
            game.Do(game.Get<PlannedDailyLoginSignal>().Dispatch);
            game.Do(game.Get<PlannedDailyLoginSignal>().Dispatch);
            game.Wait(1);
            // The debug times served one series only. The usual one starts 9 hours after the bonus
            // and goes on in steps of 48.
            Assert.Equal([9, 57, 105, 153, 201], FireTimes().Select(time => (time - bonusTime).TotalHours));
            Assert.Equal(FireTimes(), game.Save.NotificationTimes);

            // The first notification is due at 1 + 9 = 10 hours, the second only at 58.
            game.ShiftClock(TimeSpan.FromHours(10.1));
            var text = Localization.Translate("Notifications/notification_text");
            game.WaitUntil(() => game.Shows(text), 2);
            game.WaitUntil(() => !game.Shows(text), 7);
        });

        profile.StayAway(TimeSpan.FromHours(48));
        profile.Play(game =>
        {
            // By now 10.1 + 48 = 58.1 hours have passed, so the notifications due at 10 and 58
            // hours count and the one at 106 does not.
            Assert.EndsWith(":2", Assert.Single(game.DesignEvents, text => text.StartsWith("launched_via_notification")));
            Assert.Empty(FireTimes());
        });
    }

    [Fact]
    public void WithoutPermissionNothingIsScheduled()
    {
        using var profile = new Profile();
        profile.SkipTo(1).Play(
            game =>
            {
                PlanBonus(game);
                game.Do(game.Get<PlannedDailyLoginSignal>().Dispatch);
                Assert.Empty(FireTimes());
            },
            () => NotificationCenter.Instance.Permission = NotificationPermission.Denied);
    }

    private static IEnumerable<DateTime> FireTimes() => NotificationCenter.Instance.Scheduled.Select(notification => notification.FireTime);

    private static DateTime PlanBonus(GameDriver game) =>
        (game.Save.SavedLoginBonusData ??= new()).NextTimeToGetDailyBonus = DateManager.Now.AddHours(1);
}
