/*
 * Presses the recording keys in a profile with Debug on and watches the enemies and the inventory.
 * F5 brings enemies near the soldier, F7 adds a shotgun, and F10 sets up a group that stands still
 * until F11 releases it. Arena.In must come before the keys, since it enters the level and stops
 * the soldier's fire, which would otherwise thin the groups being counted.
 */
namespace Quorvex.Game.Tests.Debug;

/// <summary>The recording keys, which exist only with debugging on.</summary>
public sealed class VideoToolsTests
{
    [Fact]
    public void AKeyBringsItsGroupAroundTheSoldierAndAnotherHandsHimAWeapon()
    {
        using var profile = new Profile { Debug = true }.SkipTo(2);
        profile.Play(game =>
        {
            var arena = Arena.In(game);
            var shotguns = game.Get<DataManager>().SaveInfo.SavedInventoryWeaponInfos.Count(item => item.Id == "Shotgun");
            game.PressKey(Key.F5);
            game.PressKey(Key.F5);
            // The 12 enemies are the sum of both presses.
            game.WaitUntil(() => arena.Enemies.Count == 12, 10);
            Assert.All(arena.Enemies, enemy => Assert.True(enemy.Node.DistanceTo(game.Soldier.Node) < 30));

            game.PressKey(Key.F7);
            // The new shotgun may lie among the saved or the selected weapons, so both lists are
            // searched.
            var owned = game.Get<DataManager>().SaveInfo.SavedInventoryWeaponInfos.Concat(game.Get<DataManager>().SaveInfo.SelectedInventoryWeaponInfos);
            Assert.Equal(shotguns + 1, owned.Count(item => item.Id == "Shotgun"));
        });
    }

    [Fact]
    public void AWaitingGroupStandsStillUntilItsKeySendsItAfterTheSoldier()
    {
        using var profile = new Profile { Debug = true }.SkipTo(2);
        profile.Play(game =>
        {
            var arena = Arena.In(game);
            List<BaseEnemy> Waiting() => [.. arena.State.AttackingEnemies.Children
                .Where(child => child.IsActive).Select(child => child.Get<BaseEnemy>()).OfType<BaseEnemy>()];
            // Enemies may already stand under this node, so the group of four is counted from
            // here.
            var before = Waiting().Count;
            game.PressKey(Key.F10);
            game.WaitUntil(() => Waiting().Count == before + 4, 10);
            game.Wait(2);
            var group = Waiting();
            // Positions are taken after two seconds of settling, and must be exactly the same two
            // seconds later.
            var places = group.ConvertAll(enemy => enemy.Node.Position);
            game.Wait(2);
            Assert.Equal(places, group.Select(enemy => enemy.Node.Position));
            Assert.All(group, enemy => Assert.True(enemy.IsInvisible));

            game.PressKey(Key.F11);
            game.Wait(0.5f);
            // The list was made before F11, so the same four enemies are checked even if they have
            // left the container.
            Assert.All(group, enemy => Assert.False(enemy.IsInvisible));
            Assert.All(group, enemy => Assert.Contains(enemy, arena.Enemies));
            Assert.NotEqual(places, group.Select(enemy => enemy.Node.Position));
        });
    }

    /// <summary>
    /// Inactive nodes are included, so a view that was merely hidden would fail.
    /// </summary>
    [Fact]
    public void WithoutDebuggingThereIsNoVideoView() => Profile.PlayAt(2, game => Assert.Empty(game.FindAll<DebugForVideosView>(includeInactive: true)));
}
