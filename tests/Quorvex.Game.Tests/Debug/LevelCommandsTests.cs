using Quorvex.Game.Tests.Enemies;

namespace Quorvex.Game.Tests.Debug;

public sealed class LevelCommandsTests
{
    // Given while a wave waits to send its first enemy, the command leaves no death behind to end that wave.
    [Fact]
    public void WavesFinishedBeforeTheirFirstEnemyIsOutGiveWayToTheNextAndThenToTheFlag() => Arena.Play(arena =>
    {
        var (game, flag) = (arena.Game, arena.State.Flag);
        arena.Attack(startDelay: 2, [Arena.Stage(EnemyType.Default, 3)], [Arena.Stage(EnemyType.Default, 3)]);
        Assert.Single(arena.Waves);

        game.Do(Debugger.I.FinishWave);
        game.WaitUntil(() => arena.Waves.Count == 2, 3);
        Assert.Empty(arena.Enemies);

        game.Do(Debugger.I.FinishWave);
        game.WaitUntil(() => flag.IsCapturingAllowed, 3);
        Assert.Empty(arena.Enemies);
        Assert.Equal(2, arena.Waves.Count);
    });

    [Fact]
    public void ALevelWonBeforeAnyEnemyIsOutOpensTheFlag() => Arena.Play(arena =>
    {
        arena.Attack(startDelay: 2, [Arena.Stage(EnemyType.Default, 3)], [Arena.Stage(EnemyType.Default, 3)]);
        arena.Game.Do(Debugger.I.WinLevel);
        arena.Game.WaitUntil(() => arena.State.Flag.IsCapturingAllowed, 3);
        Assert.Single(arena.Waves);
        Assert.Empty(arena.Enemies);
    });

    // Once enemies are out the wave still ends the ordinary way, at the death of the last.
    [Fact]
    public void AWaveFinishedWithEnemiesOutEndsAtTheLastDeath() => Arena.Play(arena =>
    {
        var game = arena.Game;
        arena.Attack([Arena.Stage(EnemyType.Default, 6)], [Arena.Stage(EnemyType.Default, 3)]);
        game.WaitUntil(() => arena.Enemies.Count >= 2, 5);

        game.Do(Debugger.I.FinishWave);
        game.Wait(1);
        Assert.Single(arena.Waves);
        Assert.NotEmpty(arena.Enemies);

        arena.KillUntil(() => arena.Waves.Count == 2, 10);
    });

    // The flag opens on a bar that reads as after the last kill of the last wave, however early the level was won, and no
    // wave that the command ends without a death is put down to a rocket.
    [Fact]
    public void ALevelWonDuringAWaveLeavesTheBarAsAWinByTheLastKillDoes()
    {
        var byKills = BarWhenTheFlagOpens(arena => arena.KillUntil(() => arena.State.Flag.IsCapturingAllowed));
        var byCommand = BarWhenTheFlagOpens(arena =>
        {
            arena.Game.WaitUntil(() => arena.Waves.Count == 2 && arena.Enemies.Count > 1, 60);
            arena.Game.Do(() => Arena.Kill(arena.Enemies[0]));
            arena.Game.Do(Debugger.I.WinLevel);
        });

        Assert.Equal(byKills, byCommand);
        Assert.Equal(1, byKills.Fill);
    }

    [Fact]
    public void AWaveFinishedBeforeItsFirstEnemyIsOutIsNotPutDownToARocket() => Arena.Play(arena =>
    {
        Debugger.I.EnableLogs = true;
        arena.Attack(startDelay: 2, [Arena.Stage(EnemyType.Default, 3)], [Arena.Stage(EnemyType.Default, 3)]);
        arena.Game.Do(Debugger.I.FinishWave);
        arena.Game.WaitUntil(() => arena.Waves.Count == 2, 3);
        Assert.False(arena.Game.Logged("Rocket explosion"));
    });

    private static (string Wave, float Fill, string Markers) BarWhenTheFlagOpens(Action<Arena> win)
    {
        (string, float, string) seen = default;
        Arena.Play(arena =>
        {
            var game = arena.Game;
            var bar = game.Find<WavesProgressBarView>(includeInactive: true);
            arena.StandAside();
            arena.StartAttack();
            win(arena);
            game.WaitUntil(() => arena.State.Flag.IsCapturingAllowed, 10);
            game.Wait(1);
            var markers = bar.pointsContainer.Node.Children.Where(child => child.IsLive).Select(child => child.Require<Slider>().Value);
            seen = (bar.waveText.PlainText, bar.progressBar.Value, string.Join(" ", markers));
        });
        return seen;
    }
}

