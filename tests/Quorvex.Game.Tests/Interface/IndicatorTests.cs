using Quorvex.Game.Tests.Advertising;
using Quorvex.Game.Tests.Levels;

namespace Quorvex.Game.Tests.Interface;

public sealed class IndicatorTests
{
    /// <summary>The arrows wait for the SDK, which must come up without a network too.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AwayFromTheCampAnArrowAtTheEdgePointsAtItShowsItsHealthAndPunchesOnAHit(bool offline)
    {
        using var profile = new Profile { Offline = offline };
        profile.SkipTo(2).PlayLevel(game =>
        {
            var arrow = game.Find<CampOffscreenIndicatorView>(includeInactive: true);
            var camp = game.Get<CommonOptions>().CampBody;
            game.Teleport(camp.Position + new Vector3(3, 0, 0));
            game.Wait(1);
            Assert.False(arrow.IsShowing);

            game.Teleport(camp.Position + new Vector3(0, 0, 24));
            game.Wait(2.5f);
            Assert.True(arrow.IsShowing && arrow.indicator.IsLive);
            var place = arrow.indicator.Position.XY();
            Assert.True(OnEdge(place, arrow.Limits), $"{place} is not at an edge of {arrow.Limits}");

            game.Do(() => game.Get<OnPlayerCampHealthChangeSignal>().Dispatch(25, 100, -75));
            Assert.Equal(0.25f, arrow.healthIndicator.FillAmount);

            var scale = arrow.indicator.LocalScale;
            game.Do(() => game.Get<OnPlayerCampAttackedSignal>().Dispatch(5));
            game.Wait(0.05f);
            Assert.NotEqual(scale, arrow.indicator.LocalScale);
            game.Wait(1);
            Assert.Equal(scale.X, arrow.indicator.LocalScale.X, 2);
            Assert.True(arrow.indicator.IsLive);
        });
    }

    /// <summary>Without landmarks their arrow is never set going, and must not stand in the middle of the screen.</summary>
    [Fact]
    public void WithoutLandmarksTheirArrowNeverShows()
    {
        using var profile = new Profile { Preset = Presets.Classic }.SkipTo(3);
        profile.Play(game =>
        {
            Assert.False(game.Get<RemoteConfigOptions>().LandmarksEnabled);
            game.StartPlaying();
            game.Wait(3);
            var arrow = game.Find<LandmarkOffscreenIndicatorView>(includeInactive: true);
            Assert.False(arrow.IsShowing || arrow.indicator.IsLive);
        });
    }

    /// <summary>
    /// The second enemy arrow follows the living enemy farthest from what it attacks, takes a new one only when that changes, and
    /// lets go when none is left. Time stands still meanwhile, so that nobody walks or comes while it is asked.
    /// </summary>
    [Fact]
    public void TheStragglersArrowFollowsTheLivingEnemyFarthestFromItsTargetAndLetsGoWhenNoneIsLeft()
    {
        using var profile = new Profile();
        profile.SkipTo(2).PlayLevel(game =>
        {
            var widget = game.Find<EnemyIndicatorView>(includeInactive: true).indicator;
            var enemies = game.Get<EnemiesManager>();
            Debugger.I.EnableShooting = false;
            game.StartAttack();
            game.WaitUntil(() => enemies.ActiveEnemies.Count(enemy => !enemy.IsDead) >= 3, seconds: 120);
            game.Do(() => Time.Scale = 0);
            game.Step();

            IEnemy Farthest() => enemies.ActiveEnemies.Where(enemy => !enemy.IsDead).MaxBy(enemy => enemy.DistanceToAttackTarget)!;
            void Kill(IEnemy enemy) => game.Do(() => enemy.ApplyDamage(1e7f, enemy.Transform, DamageSourceType.Tower));

            var first = Farthest();
            Assert.Same(first.Transform, widget.TargetOf(1));

            // An unchanged choice is not set again.
            game.Do(() => widget.SetTarget(null, 1));
            game.Step(3);
            Assert.Null(widget.TargetOf(1));

            Kill(first);
            game.Step();
            var next = Farthest();
            Assert.NotSame(first, next);
            Assert.Same(next.Transform, widget.TargetOf(1));

            foreach (var enemy in enemies.ActiveEnemies.ToArray())
                Kill(enemy);
            game.Step();
            Assert.Null(widget.TargetOf(1));
            game.Do(() => Time.Scale = 1);
        });
    }

    /// <summary>
    /// In an event level its two currency counters stand under the top bar, where an arrow at the top or the left edge would lie on
    /// them: the HUD's cover, which the arrows and the signs keep clear of, holds them while they are shown, and no longer once
    /// they are hidden.
    /// </summary>
    [Fact]
    public void InAnEventLevelTheCoverHoldsTheEventCountersOnlyWhileTheyAreShown() => Profile.PlayAt(4, game =>
    {
        game.WaitForReload(game.Get<SpecialEventManager>().LoadEventLevel);
        game.StartPlaying();
        var common = game.Get<CommonOptions>();
        var counters = game.FindAll<CurrencyAmountTextView>().Where(view => view.isEventCurrency).ToList();
        Assert.Equal(2, counters.Count);
        var middles = counters.Select(view => view.Node.Rect.WorldArea.Center).ToList();
        List<Vector2> Bare()
        {
            var cover = new List<ScreenRect>();
            common.PlayArea!.AddCover(cover);
            return middles.Where(point => !cover.Exists(rect => rect.Min.X <= point.X && point.X <= rect.Max.X && rect.Min.Y <= point.Y && point.Y <= rect.Max.Y)).ToList();
        }

        Assert.Empty(Bare());

        game.Do(() => counters.ForEach(view => view.Hide()));
        game.Step();
        Assert.Equal(middles, Bare());
    });

    /// <summary>
    /// Where its place at the edge lies under a side column, the straggler's dart stands beside the column at that row rather than
    /// wander into the field to get out from under it. In an event level, where the column stands lower, under the event's
    /// counters, a target up and to the left above the column's top has its dart at the edge, between the column and the
    /// counters, clear of both.
    /// </summary>
    [Fact]
    public void UnderASideColumnTheStragglersDartStandsBesideItClearOfTheHud() => Profile.PlayAt(4, game =>
    {
        game.WaitForReload(game.Get<SpecialEventManager>().LoadEventLevel);
        game.StartPlaying();
        var widget = game.Find<EnemyIndicatorView>(includeInactive: true).indicator;
        var target = new Node("Far off");
        var number = 0;
        game.Do(() =>
        {
            SceneLoader.Active!.Add(target);
            number = widget.AddIndicator(target, 0);
        });
        var soldier = game.Soldier.Node.Position;
        foreach (var (degrees, besideTheColumn) in new[] { (125, false), (135, true), (150, true) })
        {
            var way = degrees * MathF.PI / 180;
            game.Do(() => target.Position = soldier + new Vector3(MathF.Cos(way), 0, MathF.Sin(way)) * 40);
            game.Step(3);
            // Its own square, as it turns within it.
            var arrow = widget.Node.Children[number - 1];
            var (middle, half) = (arrow.Position.XY(), arrow.Rect.Size / 2 * Canvas.ScreenScale);
            var dart = new ScreenRect(middle - half, middle + half);
            var cover = new List<ScreenRect>();
            game.Get<CommonOptions>().PlayArea!.AddCover(cover);
            Assert.False(cover.Exists(rect => rect.Overlap(dart) > 0), $"{degrees}: {dart} under {string.Join(", ", cover.Where(rect => rect.Overlap(dart) > 0))}");
            // The left column's cover reaches the window's edge, as the counters' does, and is the taller.
            var atLeft = cover.Where(rect => rect.Min.X == 0 && rect.Max.X < App.ScreenSize.X / 2).ToList();
            var column = atLeft.MaxBy(rect => rect.Max.Y - rect.Min.Y);
            if (besideTheColumn)
            {
                Assert.True(dart.Min.X - column.Max.X is >= 0 and var gap && gap <= 2 * half.X, $"{degrees}: {dart} is not beside {column}");
                continue;
            }

            var counters = atLeft.Single(rect => rect.Min.Y >= column.Max.Y);
            Assert.True(dart.Min.X < column.Max.X && dart.Min.Y >= column.Max.Y && dart.Max.Y <= counters.Min.Y,
                $"{degrees}: {dart} is not at the edge between {column} and the counters at {counters}");
        }
    });

    /// <summary>
    /// An arrow at the bottom edge, here the camp's with the camp below the screen, straight down or towards a corner, stands as
    /// far above the top of the weapon strip, its chosen slot risen, as it stands from a side button, by the same rule for every
    /// arrow; in an event level, where no room is set aside for the strip, as well.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(6, false)]
    [InlineData(-6, false)]
    [InlineData(0, true)]
    public void AnArrowAtTheBottomEdgeKeepsClearOfTheWeaponStrip(float east, bool eventLevel)
    {
        using var profile = new Profile();
        profile.SkipTo(2).PlayLevel(game =>
        {
            if (eventLevel)
                game.Do(() => GlobalData.I.IsEventLevelActivated = true);
            var arrow = game.Find<CampOffscreenIndicatorView>(includeInactive: true);
            game.Do(arrow.CalcScreenLimits);
            var camp = game.Get<CommonOptions>().CampBody;
            game.Teleport(camp.Position + new Vector3(east, 0, 30));
            game.Wait(2.5f);
            Assert.True(arrow.IsShowing && arrow.indicator.IsLive);

            var place = arrow.indicator.Position.XY();
            // The strip's top as drawn, the chosen weapon's slot risen out of the row.
            var strip = game.Find<BaseWeaponSelectorView>().items.Where(item => item.body.IsLive).Max(item => item.body.Rect.WorldArea.Max.Y);
            var room = (place.Y - strip) / Canvas.ScreenScale;
            Assert.True(room >= 71.5f, $"The arrow at {place} stands {room} canvas units above the weapon strip's top at {strip}");
        });
    }

    private static bool OnEdge(Vector2 place, Rect limits) =>
        new[] { place.X - limits.Min.X, limits.Max.X - place.X, place.Y - limits.Min.Y, limits.Max.Y - place.Y }.Min(MathF.Abs) < 2;
}
