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
    }, () =>
    {
        PresetLibrary.Expand<ABTestsConfig>(config => config.EnableMenu = config.InventoryEnabled = config.ShowMenuAfterLevel = true);
        PresetLibrary.Expand<ChestsConfig>(config => config.LevelRewardChests.Clear());
    });
}
