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

    [Fact]
    public void TheDronesBulletsAreSeenLeavingItsDrawnMuzzleAndSoonDrawnOnTheirWay()
    {
        var (checkedShots, flownOn, notedSteady) = (0, 0, 0);
        WinTests.Play(12, game =>
        {
            game.StartAttack();
            var drone = game.Find<VirdView>();
            var (fired, seen) = (drone.firePoint, drone.seenMuzzle!);
            var inFront = game.Soldier.Node.Position with { Y = drone.Node.Position.Y } - Vector3.UnitZ;
            var bullets = game.Get<BulletsManager>().ActiveBullets;
            var before = new HashSet<IBulletNew>();
            var atRest = Vector3.Zero;
            game.Do(() => atRest = BulletTemplates.Build(BulletType.MinigunBullet_0).Require<BaseBullet>().look!.LocalPosition);
            for (var i = 0; i < Frames && checkedShots < 3; i++)
            {
                game.Do(() => drone.Node.Position = inFront);
                game.Step();
                var shot = bullets.OfType<BaseBullet>().FirstOrDefault(bullet => bullet.IsActive && bullet.Type == BulletType.MinigunBullet_0 && !before.Contains(bullet));
                before = [.. bullets.Where(bullet => bullet.IsActive)];
                var apart = seen.Position - fired.Position;
                if (shot is null || apart.Length() < 0.5f)
                    continue;

                // In the frame it is fired it is drawn from the muzzle the camera sees, not from where it really flies.
                var drawnOff = shot.look!.Position - shot.Transform.Position - Vector3.Transform(atRest, shot.Transform.Rotation);
                Assert.True(Vector3.Distance(drawnOff, apart) < 0.01f, $"Drawn {drawnOff} off its way, the muzzle {apart}");

                // Over the blend, a trail notes where its bullet is drawn before the bullet's end-of-frame placement: that is
                // already this frame's place, not last frame's, so the trail keeps to the drawn bullet.
                var noter = new NotesPlace();
                game.Do(() => shot.look.Add(noter));
                for (var frame = 0; frame < Scalar.Ceiling(BaseBullet.SeenBlendSeconds / game.FrameSeconds); frame++)
                {
                    var wasApart = seen.Position - fired.Position;
                    game.Do(() => drone.Node.Position = inFront);
                    game.Step();
                    if (noter.Noted is { } noted && shot.IsActive && Vector3.Distance(wasApart, seen.Position - fired.Position) < 0.005f)
                    {
                        Assert.True(Vector3.Distance(noted, shot.look.Position) < 0.02f, $"Noted at {noted}, drawn at {shot.look.Position}");
                        notedSteady++;
                    }
                }

                game.Do(() => noter.DestroyNow());

                // Flown on for the blend time, it is drawn where it truly is, if it has not hit anything yet.
                if (shot.IsActive)
                {
                    Assert.Equal(atRest, shot.look.LocalPosition);
                    flownOn++;
                }

                before = [.. bullets.Where(bullet => bullet.IsActive)];
                checkedShots++;
            }
        });
        Assert.True(checkedShots > 0 && flownOn > 0, $"Of {checkedShots} shots fired while the drone stood aside, {flownOn} flew on");
        Assert.True(notedSteady > 0, "No frame of a blend was noted while the drone held still");
    }

    /// <summary>Notes its node's place at the end of each frame in the same turn as a trail does.</summary>
    private sealed class NotesPlace : Component
    {
        public Vector3? Noted { get; private set; }

        protected override void OnLateUpdate() => Noted = Node.Position;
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
