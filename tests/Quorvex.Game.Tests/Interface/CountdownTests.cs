using Quorvex.Content.Screens;

namespace Quorvex.Game.Tests.Interface;

public sealed class CountdownTests
{
    // A clock whose countdown is started again on a date already past starts nothing: shown again, it stands at zero rather
    // than at the time it had left, and its hand does not turn for it.
    [Fact]
    public void AClockStartedOnAPastDateStandsAtZeroWithItsHandStill() => Profile.PlayFresh(game =>
    {
        var clock = SceneLoader.Active.Add(GameWidgets.Countdown(out var counting));
        counting.StartTimer(DateManager.Now + TimeSpan.FromMinutes(5));
        game.Step(2);
        var running = counting.GetTimeString();

        counting.StartTimer(DateManager.Now - TimeSpan.FromMinutes(1));
        clock.SetActive(false);
        clock.SetActive(true);
        game.Step(1);

        SceneLoader.Active.Add(GameWidgets.Countdown(out var timer));
        timer.arrowAnimator!.Enabled = false;
        timer.StartTimer(DateManager.Now - TimeSpan.FromMinutes(1));

        var zero = "00" + Localization.Translate("Untranslated/minutes") + "00" + Localization.Translate("Untranslated/seconds");
        Assert.NotEqual(zero, running);
        Assert.Equal((zero, false), (counting.GetTimeString(), timer.arrowAnimator.Enabled));
    });
}
