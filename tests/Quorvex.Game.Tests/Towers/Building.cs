namespace Quorvex.Game.Tests.Towers;

/// <summary>The steps that the tests of towers and the camp share.</summary>
internal static class Building
{
    /// <summary>Gets from the start of the game to a soldier who stands in the level and can be steered.</summary>
    public static void EnterLevel(this GameDriver game)
    {
        if (game.TryWaitUntil(() => game.IsOpen(SceneViewType.Menu), 1))
        {
            // A returning player is first given the day's login reward.
            if (game.IsOpen(SceneViewType.DailyLoginReward))
            {
                game.Press("Claim");
                game.WaitUntil(() => !game.IsOpen(SceneViewType.DailyLoginReward), 10);
            }

            game.Press("Play");
        }

        game.WaitUntil(() => game.Get<IGameModel>().IsGameGoing);
        game.Wait(3);
    }

    public static BaseTowerPointView StatePoint(this GameDriver game) =>
        game.FindAll<TowerPointView>()
            .First(point => point.Node.IsInside(game.Get<StatesManager>().GetCurrentPlayerState().StateTransform));

    public static void StandOn(this GameDriver game, Node place) => game.Teleport(place.Position with { Y = 0 });

    /// <summary>Pays for the point's first tower with exactly its price.</summary>
    public static void Build(this GameDriver game, BaseTowerPointView point)
    {
        game.SetCoins(point.CurrentUpgradePrice);
        game.StandOn(point.Node);
        game.WaitUntil(() => point.CurrentTower is not null);
    }
}
