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

    /// <summary>The strip after a clock shows days only when there are any, and leaves the minutes out beside days where told to.</summary>
    [Theory]
    [InlineData(2, 3, 4, false, false, "<sprite index=0> 02d 03h 04m")]
    [InlineData(2, 3, 4, true, false, "<sprite index=0> 02d 03h")]
    [InlineData(0, 5, 7, true, false, "<sprite index=0> 05h 07m")]
    [InlineData(123, 0, 0, false, true, "123d 00h 00m")]
    public void TheLongCountdownShowsItsUnitsAsTold(int days, int hours, int minutes, bool hideMinutes, bool hideImage, string shown) =>
        Profile.PlayFresh(game =>
        {
            SceneLoader.Active.Add(GameWidgets.LongCountdown(out var timer));
            (timer.hideMinutesIfThereAreDays, timer.hideImage) = (hideMinutes, hideImage);
            timer.StartTimer(DateManager.Now + new TimeSpan(days, hours, minutes, 30));
            game.Step();
            Assert.Equal(shown, timer.timerText.Text);
        });

    /// <summary>The exact countdown writes its prefix and a clock in one of three formats, built in or in the words of the language.</summary>
    [Theory]
    [InlineData(TimerText.Format.HMS, false, "Next attack in 02:00:09")]
    [InlineData(TimerText.Format.MS, false, "Next attack in 00:09")]
    [InlineData(TimerText.Format.DHM, false, "Next attack in 01:02:00")]
    [InlineData(TimerText.Format.HMS, true, "Next attack in 02h 00m 09s")]
    [InlineData(TimerText.Format.DHM, true, "Next attack in 01d 02h 00m")]
    public void TheExactCountdownWritesItsPrefixAndItsFormat(TimerText.Format format, bool localized, string shown) =>
        Profile.PlayFresh(game =>
        {
            SceneLoader.Active.Add(Texts.Plain("", Texts.Body, 600).Grab(out Label text));
            var timer = text.Node.Add(new TimerText { timerText = text, prefixTerm = "landmark_next_attack", useLocalizedTimer = localized });
            timer.StartTimer(DateManager.Now + new TimeSpan(1, 2, 0, 9, 500), format);
            game.Step();
            Assert.Equal(shown, text.Text);
        });
}
