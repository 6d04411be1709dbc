using Quorvex.Game.Tests.Advertising;
using Quorvex.Game.Tests.Levels;

namespace Quorvex.Game.Tests.Interface;

public sealed class WavesBarTests
{
    [Fact]
    public void ThreeWavesHaveMarkersAtThirdsAndKillsFillTheirOwnWave()
    {
        using var profile = new Profile();
        profile.SkipTo(2).PlayLevel(game =>
        {
            var bar = game.Find<WavesProgressBarView>(includeInactive: true);
            game.Do(() => game.Get<StartCustomAttackSignal>().Dispatch(new AttackInfo(3, "Landmarks/start")));
            game.Step(2);

            var width = bar.pointsContainer.Size.X;
            var markers = bar.pointsContainer.Node.Children.Where(child => child.IsLive).Select(child => child.Get<UiRect>()!).ToList();
            Assert.Equal(2, markers.Count);
            Assert.Equal(-width / 6, markers[0].AnchoredPosition.X, 2);
            Assert.Equal(width / 6, markers[1].AnchoredPosition.X, 2);

            game.Do(() =>
            {
                game.Get<WaveStartedSignal>().Dispatch(0, 10);
                for (var kill = 0; kill < 4; kill++)
                    game.Get<IncreaseWaveProgressBarSignal>().Dispatch(null!);
            });
            Assert.EndsWith(" - 40%", bar.waveText.PlainText);
            Assert.Equal(0.4f / 3, bar.progressBar.Value, 3);

            game.Do(game.Get<WaveFinishedSignal>().Dispatch);
            game.Step(2);
            Assert.Equal("Show", bar.waveEndAnimator.Current?.Name);
        });
    }

    // The camera looks up the road, so that a name on the ground ahead would come up under the bar at the top of the screen.
    [Fact]
    public void DuringAFightTheBarAloneNamesTheStateAndTheNamesOnTheGroundComeBackOnceItIsWon() => Profile.PlayAt(2, game =>
    {
        game.StartPlaying();
        var names = game.FindAll<GroundName>(includeInactive: true);
        Assert.Contains(names, name => name.text.IsLive);

        game.StartAttack();
        game.Step(2);
        Assert.DoesNotContain(names, name => name.text.IsLive);
        Assert.True(game.Find<WavesProgressBarView>().stateNameLocalize.Node.IsLive);

        game.CaptureFlag();
        game.Step(2);
        Assert.Contains(names, name => name.text.IsLive);
    });
}
