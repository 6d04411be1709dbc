namespace Quorvex.Game.Tests.Levels;

/// <summary>The shot is only how a fight is seen: however the camera looks, the fight goes the same way.</summary>
public sealed class ShotTests
{
    private const int Frames = 1200;

    [Fact]
    public void AFightGoesTheSameWayWhereverTheCameraLooks()
    {
        var (straight, straightAside) = Fight(0);
        var (turned, turnedAside) = Fight(20);

        // The drone's body stood aside differently in the two shots, so the shot reached what is seen.
        Assert.NotEqual(straightAside, turnedAside);
        var first = Enumerable.Range(0, straight.Length).FirstOrDefault(i => straight[i] != turned[i], -1);
        Assert.True(first < 0, first < 0 ? "" : $"At step {first}:\n{straight[first]}\n{turned[first]}");
    }

    /// <summary>Stands the soldier at the attack point of a state where he has his drone, and notes the fight step by step.</summary>
    private static (string[] Steps, float Aside) Fight(float degrees)
    {
        var (steps, aside, droneHits) = (Array.Empty<string>(), 0f, 0);
        WinTests.Play(12, game =>
        {
            var common = game.Get<CommonOptions>();
            var shot = common.PlayerVirtualCamera.Require<VirtualCamera>();
            game.Do(() => shot.Node.Rotation = Rotations.Around(Vectors.Up, degrees) * shot.Node.Rotation);
            game.StartAttack();
            var standsAside = game.Find<DroneStandsAside>();
            var drone = game.Find<VirdView>().Node;

            // The drone is held just south of the soldier, the side the shot looks from, where its body has to stand aside.
            var inFront = game.Soldier.Node.Position with { Y = drone.Position.Y } - Vector3.UnitZ;
            var noted = new List<string>();
            for (var i = 0; i < Frames; i++)
            {
                game.Do(() => drone.Position = inFront);
                game.Step();
                droneHits += game.Get<EnemiesManager>().ActiveEnemies.Count(enemy => enemy.HittedByDrone);
                aside += MathF.Abs(standsAside.Aside);
                var enemies = game.Get<EnemiesManager>().ActiveEnemies.Select(enemy => $"{enemy.Type} {enemy.Transform.Position} {enemy.CurrentHitPoints} {enemy.LastDamageSourceType}");
                noted.Add($"camp {game.FindAll<PlayerCampView>().FirstOrDefault()?.CurrentHitPoints}, soldier {game.Soldier.CurrentHealthPercent}; {string.Join("; ", enemies)}");
            }

            steps = [.. noted];
        });
        Assert.True(droneHits > 0, "The drone hit nothing");
        return (steps, aside);
    }
}
