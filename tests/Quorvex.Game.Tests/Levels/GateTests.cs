using Quorvex.Game.Tests.Towers;

namespace Quorvex.Game.Tests.Levels;

public sealed class GateTests
{
    /// <summary>
    /// Once the bars are down, the soldier who runs at a gate post from outside, dead on or with the fence's end under his
    /// shoulder, slides round it into the state instead of being held against it.
    /// </summary>
    [Fact]
    public void RunningAtAGatePostSlidesRoundItIntoTheState() => Profile.PlayAt(1, game =>
    {
        game.EnterLevel();
        var state = (EnemiesStateView)game.Get<StatesManager>().CurrentEnemyState;
        var fence = state.Node.Parent!.FindAll<WallCollider>(includeInactive: true).First();
        var inward = state.attackGates.Parent!.Forward.Flat().Normalized();
        var across = new Vector3(inward.Z, 0, -inward.X);
        game.Teleport(game.FindAll<AttackPointView>().Single(point => point.Node.LocalScale != Vector3.Zero && point.Node.IsLive).Node.Position);
        game.WaitUntil(() => game.Get<IGameModel>().IsLevelGoing, 10);
        game.Wait(3);

        foreach (var post in (Vector2[])[fence.Points[0], fence.Points[^1]])
        {
            var middle = fence.Node.ToWorld(post.OnGround());
            foreach (var aside in (float[])[-0.3f, 0, 0.3f])
            {
                game.Teleport(middle - inward * 3 + across * aside);
                game.Steer(inward);
                game.Wait(2.5f);
                game.LetGo();
                var past = Vector3.Dot(game.Soldier.Node.Position - middle, inward);
                Assert.True(past > 5, $"held {past} m past the post at {middle}, {aside} m aside, at {game.Soldier.Node.Position}");
            }
        }
    });
}
