using Quorvex.Game.Tests.Enemies;

namespace Quorvex.Game.Tests.Interface;

/// <summary>
/// Whatever kind of fight it is, the shot of a soldier standing still is worked out anew as the fight is won, so that it stops
/// watching the enemies' way and looks at what comes next.
/// </summary>
public sealed class FightEndFramingTests
{
    [Fact]
    public void TheShotFramesAnewAsALandmarksFightIsWon() => Arena.Play(arena =>
    {
        var game = arena.Game;
        var landmark = (LandmarkView)Assert.Single(game.Get<LandmarksManager>().CurrentLandmarksOnMap);
        arena.Switch("EnablePowerUps", false);
        game.Teleport(landmark.Node.Position - Vector3.UnitZ * 3);
        game.WaitUntil(() => landmark.infoPanel.IsShowing, 3);
        game.Wait(2);
        game.Press(landmark.infoPanel.freeButton);
        landmark.infoPanel.OnClickSignal.Dispatch();
        game.WaitUntil(() => arena.Enemies.Count > 0, 30);

        AssertFramedAsItIsWon(game, () => landmark.landmarkFlag.IsCapturingAllowed);
    }, Presets.Default, order: 7);

    [Fact]
    public void TheShotFramesAnewAsTheFightAtSeaIsWon()
    {
        using var profile = new Profile { Preset = Presets.Classic }.SkipTo(41).EditSave(save => save.WaterLevelComplete = false);
        profile.Play(game =>
        {
            game.WaitUntil(() => game.FindAll<RoadToEuropePointView>().Count == 1);
            game.Wait(1.5f);
            var harbour = CampaignAtlas.Usa.Harbour;
            game.Teleport((harbour.Position - harbour.Facing * 3).OnGround());
            game.WalkTo(game.Find<RoadToEuropePointView>().Node);
            game.WaitUntil(() => game.Campaign.WaterLevelInProgress);

            AssertFramedAsItIsWon(game, () => game.Campaign.WaterLevelWaves is { Total: > 0 } waves && waves.Done == waves.Total);
        });
    }

    [Fact]
    public void TheShotFramesAnewAsAGeneratedLevelsFightIsWon() => WinTests.Play(80, game =>
    {
        var state = game.Campaign.CurrentEnemyState;
        game.StartAttack();
        AssertFramedAsItIsWon(game, () => state.Flag.IsCapturingAllowed);
    });

    /// <summary>
    /// Sinks every enemy as it comes, with the soldier standing still and holding his fire, until the fight is <paramref name="won"/>;
    /// the shot, last worked out while the enemies were on, is worked out again then or on the next frame, with nothing else to
    /// ask for that.
    /// </summary>
    private static void AssertFramedAsItIsWon(GameDriver game, Func<bool> won)
    {
        // Without the guide, which turns to the flag as a fight is won and would have the shot framed anew for that alone.
        var framing = game.Find<ShotFramingView>();
        game.Do(() => framing.guide = null);
        Debugger.I.EnableShooting = false;
        var seenEnemies = false;
        game.WaitUntil(() =>
        {
            foreach (var enemy in game.Get<EnemiesManager>().ActiveEnemies.OfType<BaseEnemy>().Where(enemy => !enemy.IsDead).ToList())
            {
                seenEnemies = true;
                Arena.Kill(enemy);
            }

            game.WaveNewWeaponAway();
            return won();
        }, seconds: 300);

        var wonAt = Time.Now;
        var framedBefore = framing.FramedAt;
        game.Step();
        Assert.True(seenEnemies, "No enemy came");
        Assert.True(framing.FramedAt >= wonAt, $"Won at {wonAt}, the shot was last framed at {framedBefore}, then {framing.FramedAt}");
    }
}
