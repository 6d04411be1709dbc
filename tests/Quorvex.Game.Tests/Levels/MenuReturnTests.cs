namespace Quorvex.Game.Tests.Levels;

/// <summary>With the menu shown between levels, a win goes back to it in the same scene.</summary>
public sealed class MenuReturnTests
{
    /// <summary>
    /// The menu leaves the state to fight and the camp's state standing and flattens every other loaded state. The second
    /// visit matters: the state it shows was loaded at the first win and flattened by the first visit, and must stand again.
    /// Each visit makes the next level start reveal its states ten times faster.
    /// </summary>
    [Fact]
    public void EachWinLeavesOnlyTheNextStateAndTheCampsStateStandingInTheMenu() => WinTests.Play(4, game =>
    {
        var (context, options) = (Context.Current, game.Get<InitializeOptions>());
        var revealDelay = options.SpawnScaleAnimationMaxDelay;
        for (var visit = 1; visit <= 2; visit++)
        {
            game.WinState();
            game.Press("No thanks");
            game.WaitUntil(() =>
            {
                game.WaveNewWeaponAway();
                return game.IsOpen(SceneViewType.Menu) && !game.Get<IGameModel>().IsGameGoing;
            });
            game.Wait(1);

            Assert.Same(context, Context.Current);
            var (campaign, start) = (game.Campaign, game.Get<StatesOptions>().PlayerState);
            IState[] standing = [campaign.CurrentEnemyState, campaign.GetCurrentPlayerState()];
            Assert.Equal(4 + visit, campaign.CurrentEnemyStateNum);
            Assert.All(standing, state => Assert.True(state.StateTransform.IsActive && state.StateTransform.LocalScale == Vector3.One, state.Id));
            Assert.All(campaign.States.Except(standing).Append<IState>(start), state => Assert.False(state.StateTransform.IsActive, state.Id));
            Assert.Equal(revealDelay / MathF.Pow(10, visit), options.SpawnScaleAnimationMaxDelay, 1e-6f);

            game.Do(game.Get<ProcessLevelStartSignal>().Dispatch);
            game.WaitUntil(() => game.Get<IGameModel>().IsGameGoing);
            Assert.All(standing, state => Assert.True(state.StateTransform.IsActive, state.Id));
        }
    }, WithTheMenu);

    /// <summary>
    /// The menu draws the road through the state it shows, past its flag, and no further: on a fixed map up to the state's exit,
    /// on a generated field (whose next attack point is the pad at its own gate) the whole way from the flag to the camp.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(80)]
    public void TheMenuDrawsTheRoadAcrossTheStateItShows(int order)
    {
        using var profile = new Profile { Preset = Presets.Classic }.SkipTo(order);
        profile.Play(game =>
        {
            game.WaitUntil(() => game.IsOpen(SceneViewType.Menu));
            game.Wait(1);
            var road = game.Find<EnemyStatesMap>().pathSpline;
            var (from, to) = road.Node.Require<RoadRenderer>().Range;
            var flag = road.Project(game.Campaign.CurrentEnemyState.Flag.Node.Position);
            Assert.True(from <= flag && flag <= to, $"the road is drawn from {from} to {to}, the flag stands at {flag}");
            Assert.Equal(order >= 80, from == 0);
        }, WithTheMenu);
    }

    private static void WithTheMenu()
    {
        PresetLibrary.Expand<ABTestsConfig>(config => config.EnableMenu = config.InventoryEnabled = config.ShowMenuAfterLevel = true);
        PresetLibrary.Expand<ChestsConfig>(config => config.LevelRewardChests.Clear());
    }
}
