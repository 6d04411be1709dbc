using Quorvex.Game.Tests.Advertising;

namespace Quorvex.Game.Tests.Interface;

public sealed class SideColumnsTests
{
    /// <summary>
    /// With every side button shown at once, as a late state with running offers can have them, the columns stay clear of
    /// the weapon strip and no button covers another.
    /// </summary>
    [Fact]
    public void EverySideButtonAtOnceStaysClearOfTheWeaponsAndOfEachOther()
    {
        using var profile = new Profile();
        profile.SkipTo(12).PlayLevel(game =>
        {
            var columns = ShowEverySideButton(game);

            var buttons = columns.SelectMany(column => column.Children).Select(root => (root.Name, Area: root.Rect.WorldArea)).ToList();
            var strip = game.FindAll<BaseWeaponSelectorView>().First(selector => selector.Node.IsLive).panelTrans.WorldArea;
            Assert.True(buttons.Count >= 14, $"Only {buttons.Count} side buttons");
            Assert.All(buttons, button => Assert.True(button.Area.Min.Y >= strip.Max.Y, $"{button.Name} reaches down to the weapons"));
            for (var i = 0; i < buttons.Count; i++)
            {
                var area = buttons[i].Area;
                var covered = buttons.Where((other, j) => j > i && !other.Area.Intersect(area).IsEmpty).Select(other => other.Name);
                Assert.True(!covered.Any(), $"{buttons[i].Name} covers {string.Join(", ", covered)}");
            }

            // A countdown hung below its button would fill the column's gap and touch the next button.
            var countdowns = columns.SelectMany(column => column.Children)
                .SelectMany(root => root.Tree().Where(node => node.IsLive && node.Get<BasicTimer2>() is not null).Select(clock => (root, clock)))
                .ToList();
            Assert.NotEmpty(countdowns);
            Assert.All(countdowns, pair => Assert.True(pair.clock.Rect.WorldArea.Min.Y >= pair.root.Rect.WorldArea.Min.Y - 0.5f,
                $"The countdown of {pair.root.Name} hangs below it"));

            // In every language a caption stays whole on its tile at the smallest readable size: a long one takes a second line
            // upwards instead of shrinking, and none hangs below the tile. A badge is meant to stand over the tile's corner.
            var captions = columns.SelectMany(column => column.Children)
                .SelectMany(root => root.Tree()
                    .Where(node => node.IsLive && node.Get<LocalizedLabel>() is not null && node.Parent?.Name != "Badge")
                    .Select(node => (root, label: node.Require<Label>())))
                .ToList();
            Assert.True(captions.Count >= 5, $"Only {captions.Count} captions");
            foreach (var language in Localization.Languages)
            {
                game.Do(() => Localization.CurrentLanguage = language.Name);
                Assert.All(captions, pair =>
                {
                    var (tile, drawn) = (pair.root.Rect.WorldArea, pair.label.DrawnWorldArea);
                    var where = $"{language.Name} \"{pair.label.PlainText}\" on {pair.root.Name}";
                    Assert.True(pair.label.ShownFontSize >= Texts.Small && !pair.label.Overflows, $"{where} shrinks to {pair.label.ShownFontSize} or overflows");
                    Assert.True(drawn.Min.Y >= tile.Min.Y - 0.5f && drawn.Max.Y <= tile.Max.Y + 0.5f, $"{where} leaves its tile");
                });
            }
        });
    }

    /// <summary>
    /// When a level starts from the menu the missions button grows in later than the others appear, but in a place kept for it:
    /// no button already on show is pushed along.
    /// </summary>
    [Fact]
    public void NoSideButtonMovesAnotherAtTheStartOfALevel() => Profile.PlayAt(3, game =>
    {
        var hud = game.Find<MissionsPopupButtonView>(includeInactive: true).Node.Parent!.Parent!;
        var places = new Dictionary<string, float>();
        game.Press("Play");
        for (var frame = 0; frame < 150; frame++)
        {
            game.Step();
            foreach (var root in hud.Children.Where(root => root.IsLive && root.Children[0].LocalScale.X > 0.99f))
            {
                var top = root.Rect.WorldArea.Max.Y;
                Assert.True(places.TryAdd(root.Name, top) || places[root.Name] == top, $"{root.Name} moved on frame {frame}");
            }
        }

        Assert.Contains("Missions button root", places.Keys);

        // Told to go, it gives its place up again and the button below it moves up into it.
        var missions = hud.Children.Single(root => root.Name == "Missions button root");
        var below = hud.Children.SkipWhile(root => root != missions).Skip(1).First(root => root.IsLive && root.Children[0].LocalScale.X > 0.99f);
        var (freed, was) = (missions.Rect.WorldArea.Max.Y, below.Rect.WorldArea.Max.Y);
        missions.Children[0].Get<MissionsPopupButtonView>()!.OnHide();
        game.Step(60);
        Assert.True(MathF.Abs(below.Rect.WorldArea.Max.Y - freed) < 0.5f, $"{below.Name} stayed at {below.Rect.WorldArea.Max.Y}, not {freed} (was {was})");
    });

    /// <summary>As a level starts, the weapon strip shows no slot as empty while the carried set is still being built.</summary>
    [Fact]
    public void TheWeaponStripShowsNoEmptySlotsWhileALevelStarts() => Profile.PlayAt(3, game =>
    {
        var strip = game.FindAll<BaseWeaponSelectorView>(includeInactive: true).Single(selector => selector.Node.Parent!.IsActive);
        var slots = strip.panelTrans.Node;
        game.Press("Play");
        var filled = false;
        for (var frame = 0; frame < 150; frame++)
        {
            game.Step();
            var seen = strip.Node.IsLive && slots.Get<UiGroup>() is not { Alpha: < 0.01f };
            Assert.True(!seen || !strip.items[0].IsEmpty(), $"The strip shows empty slots on frame {frame}");
            Assert.True(!seen || strip.items[0].button.IsUsable, $"The strip shows its weapons but takes no press on frame {frame}");
            filled |= seen;
        }

        Assert.True(filled, "The strip never showed its weapons");
    });

    /// <summary>
    /// An arrow to a camp far off to either side stops at that edge, past the end of the column there, instead of under it or
    /// out over the world beside it; the arrows ask every frame, so asking makes no garbage.
    /// </summary>
    [Fact]
    public void AnArrowToTheCampKeepsClearOfTheSideButtons()
    {
        using var profile = new Profile();
        profile.SkipTo(12).PlayLevel(game =>
        {
            var common = game.Get<CommonOptions>();
            var (camp, area) = (common.CampBody, common.PlayArea!);
            var arrow = game.Find<CampOffscreenIndicatorView>(includeInactive: true);
            foreach (var side in new[] { 1, -1 })
            {
                game.Teleport(camp.Position + new Vector3(22 * side, 0, 2));
                game.Wait(2.5f);
                var place = arrow.indicator.Position.XY();
                Assert.True(arrow.IsShowing);
                Assert.True(area.Clearance(place, 0) == 0, $"The arrow at {place} lies under a button");
                Assert.Equal(side > 0 ? arrow.Limits.Min.X : arrow.Limits.Max.X, place.X, 1);
            }

            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var y = 0; y < 100; y++)
                _ = area.KeptClear(new Vector2(0, y * 10), 72);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        });
    }

    /// <summary>
    /// Two arrows pointing the same way part along the edge instead of lying on each other, the camp's staying where it was; and
    /// an arrow gliding from a target off one side to one off the other never passes under a side button on its way.
    /// </summary>
    [Fact]
    public void ArrowsPointingOneWayPartAndNoneGlidesUnderTheSideButtons()
    {
        using var profile = new Profile();
        profile.SkipTo(12).PlayLevel(game =>
        {
            var common = game.Get<CommonOptions>();
            var (camp, area) = (common.CampBody, common.PlayArea!);
            var arrow = game.Find<CampOffscreenIndicatorView>(includeInactive: true);
            var other = game.Find<DestroyedTowerOffscreenIndicatorView>(includeInactive: true);
            List<ScreenRect> hud = [];
            ScreenRect Disc(BaseOffscreenIndicatorView view)
            {
                var (at, half) = (view.indicator.Position.XY(), view.indicator.Rect.Size / 2 * Canvas.ScreenScale);
                return new(at - half, at + half);
            }

            game.Teleport(camp.Position + new Vector3(22, 0, 2));
            game.Do(() => other.displayTime = 60);
            game.Do(() => other.SetTarget(camp));
            game.Wait(2.5f);
            var stood = arrow.indicator.Position;
            game.Step(2);
            Assert.True(arrow.IsShowing && other.IsShowing);
            Assert.Equal(stood, arrow.indicator.Position);
            Assert.True(Disc(arrow).Overlap(Disc(other)) == 0, $"{Disc(other)} lies on the camp's arrow at {Disc(arrow)}");

            var soldier = common.PlayerView.Node.Position;
            var marks = new[] { 1, -1 }.Select(side => SceneLoader.Active.Add(new Node("Mark").At(soldier + new Vector3(30 * side, 0, 6)))).ToList();
            game.Do(() => other.SetTarget(marks[0]));
            game.Wait(2.5f);
            game.Do(() => other.SetTarget(marks[1]));
            for (var frame = 0; frame < 75; frame++)
            {
                game.Step();
                hud.Clear();
                area.AddCover(hud);
                var disc = Disc(other);
                Assert.True(hud.Sum(disc.Overlap) == 0, $"On frame {frame} of the glide the arrow at {disc} lies under the HUD");
            }
        });
    }

    /// <summary>
    /// Two arrows pointing at the camp, with the soldier walking off in every direction at an even pace from places where they
    /// stand at the side edge with the buttons in the way and where they stand at the bottom: neither ever leaves the screen, the
    /// one that makes way keeps to its side of the camp's arrow rather than leaping from one side of it to the other, and neither
    /// leaps across the screen on its own.
    /// </summary>
    [Fact]
    public void ArrowsMakingWayForEachOtherStayOnTheScreenAndDoNotLeap()
    {
        using var profile = new Profile();
        profile.SkipTo(12).PlayLevel(game =>
        {
            var common = game.Get<CommonOptions>();
            var (camp, soldier) = (common.CampBody, common.PlayerView.Node);
            var arrow = game.Find<CampOffscreenIndicatorView>(includeInactive: true);
            var other = game.Find<DestroyedTowerOffscreenIndicatorView>(includeInactive: true);
            game.Do(() => other.displayTime = 1000);
            game.Do(() => other.SetTarget(camp));
            var views = new BaseOffscreenIndicatorView[] { arrow, other };
            var screen = new ScreenRect(Vector2.Zero, App.ScreenSize);
            var faults = new List<string>();
            foreach (var start in new[] { 0, 150 })
            {
                var from = camp.Position + 14 * new Vector3(MathF.Cos(start * Scalar.ToRadians), 0, MathF.Sin(start * Scalar.ToRadians));
                for (var heading = 0; heading < 360; heading += 45)
                {
                    game.Teleport(from);
                    game.Wait(1.5f);
                    var pace = 0.05f * new Vector3(MathF.Cos(heading * Scalar.ToRadians), 0, MathF.Sin(heading * Scalar.ToRadians));
                    Vector2? apart = null;
                    var stood = new Vector2?[2];
                    for (var frame = 0; frame < 160; frame++)
                    {
                        game.Do(() => soldier.Position += pace);
                        game.Step();
                        var shown = views.Where(view => view.IsShowing).ToList();
                        foreach (var view in shown.Where(view => Spot(view).Overlap(screen) < Spot(view).Overlap(Spot(view))))
                            faults.Add($"from {start} heading {heading}, frame {frame}: the {view.GetType().Name} at {Spot(view)} is off the screen");

                        var now = shown.Count == 2 ? other.indicator.Position.XY() - arrow.indicator.Position.XY() : (Vector2?)null;
                        if (now is { } a && apart is { } b && Vector2.Distance(a, b) > 60)
                            faults.Add($"from {start} heading {heading}, frame {frame}: the arrows' offset leaps from {b} to {a}");
                        apart = now;

                        // Nor does either leap on its own, as when the camp's arrow comes or goes, or the way to the camp passes
                        // under a column.
                        for (var i = 0; i < 2; i++)
                        {
                            var at = views[i].IsShowing ? views[i].indicator.Position.XY() : (Vector2?)null;
                            if (at is { } c && stood[i] is { } d && Vector2.Distance(c, d) > 60)
                                faults.Add($"from {start} heading {heading}, frame {frame}: the {views[i].GetType().Name} leaps from {d} to {c}");
                            stood[i] = at;
                        }
                    }
                }
            }

            Assert.True(faults.Count == 0, string.Join("\n", faults.Take(10)));
        });
    }

    /// <summary>
    /// The soldier walking slowly south past the camp far off to the east and back, so that the way to it sweeps up the right edge
    /// past the column there and down again: the camp's arrow goes round the column, clear of it, rather than leaping from one of its
    /// ends to the other.
    /// </summary>
    [Fact]
    public void TheCampsArrowGoesRoundASideColumnWithoutLeaping()
    {
        using var profile = new Profile();
        profile.SkipTo(12).PlayLevel(game =>
        {
            var common = game.Get<CommonOptions>();
            var (camp, soldier, area) = (common.CampBody, common.PlayerView.Node, common.PlayArea!);
            var arrow = game.Find<CampOffscreenIndicatorView>(includeInactive: true);
            game.Teleport(camp.Position + new Vector3(-22, 0, 14));
            game.Wait(2.5f);
            var (faults, hud, heights) = (new List<string>(), new List<ScreenRect>(), new List<float>());
            Vector2? before = null;
            for (var frame = 0; frame < 1200; frame++)
            {
                game.Do(() => soldier.Position += new Vector3(0, 0, frame < 600 ? -0.05f : 0.05f));
                game.Step();
                var at = arrow.IsShowing ? arrow.indicator.Position.XY() : (Vector2?)null;
                if (at is { } now && before is { } then && Vector2.Distance(now, then) > 60)
                    faults.Add($"frame {frame}: the arrow leaps from {then} to {now}");
                hud.Clear();
                area.AddCover(hud);
                if (at is not null && hud.Sum(Spot(arrow).Overlap) > 0)
                    faults.Add($"frame {frame}: the arrow at {Spot(arrow)} lies under the HUD");
                if (at is { } seen)
                    heights.Add(seen.Y);
                before = at;
            }

            Assert.True(heights.Count > 0 && heights.Max() - heights.Min() > 500, $"The arrow only goes from {heights.DefaultIfEmpty().Min()} to {heights.DefaultIfEmpty().Max()}");
            Assert.True(faults.Count == 0, string.Join("\n", faults.Take(10)));
        });
    }

    /// <summary>Arrows of the same kind, as for two threatened towers side by side, lie apart and stand still.</summary>
    [Fact]
    public void ArrowsOfOneKindPointingOneWayLieApart()
    {
        using var profile = new Profile();
        profile.SkipTo(12).PlayLevel(game =>
        {
            var camp = game.Get<CommonOptions>().CampBody;
            var pool = game.Get<TowerDestroyingIndicatorsPool>();
            game.Teleport(camp.Position + new Vector3(22, 0, 2));
            TowerDestroyingOffscreenIndicatorView[] arrows = [];
            game.Do(() => arrows = [pool.AllIndicators.Get(), pool.AllIndicators.Get()]);
            game.Step();
            game.Do(() => Array.ForEach(arrows, view => view.Track(camp, null!)));
            game.Wait(2.5f);

            var stood = arrows.Select(view => view.indicator.Position).ToList();
            game.Step(5);
            Assert.True(arrows.All(view => view.IsShowing), "An arrow is hidden");
            Assert.Equal(stood, arrows.Select(view => view.indicator.Position));
            Assert.True(Spot(arrows[0]).Overlap(Spot(arrows[1])) == 0, $"The arrows lie on each other at {Spot(arrows[0])} and {Spot(arrows[1])}");
        });
    }

    private static ScreenRect Spot(BaseOffscreenIndicatorView view)
    {
        var (at, half) = (view.indicator.Position.XY(), view.indicator.Rect.Size / 2 * Canvas.ScreenScale);
        return new(at - half, at + half);
    }

    /// <summary>
    /// Beside the camp the soldier's shot leans to bring it out from under the left column, keeping the soldier himself clear of
    /// it, and once he stands still the view stands still too.
    /// </summary>
    [Fact]
    public void TheShotKeepsTheCampClearOfTheSideButtonsAndSettlesWhenTheSoldierStops()
    {
        using var profile = new Profile();
        profile.SkipTo(12).PlayLevel(game =>
        {
            var common = game.Get<CommonOptions>();
            var (camp, area) = (common.CampBody, common.PlayArea!);
            var framing = game.Find<ShotFramingView>();
            float Uncovered(Vector3 point) => area.Clearance(common.MainCamera.WorldToScreen(point).XY(), 0);

            game.Teleport(camp.Position + new Vector3(5.5f, 0, 0));
            game.Wait(2);
            Assert.True(framing.Lean < -1, $"The shot leans {framing.Lean}");
            Assert.Equal((0f, 0f), (Uncovered(camp.Position), Uncovered(common.PlayerView.Node.Position)));

            var seen = common.MainCamera.Node.Position;
            game.Wait(1.5f);
            Assert.True(Vector3.Distance(seen, common.MainCamera.Node.Position) < 0.01f, "The view moves while the soldier stands still");

        });
    }

    /// <summary>
    /// A pad that would lie under the weapon strip while the soldier stands north of it comes up clear of the strip, with the
    /// soldier kept clear of it too, and the view keeps still once he stops.
    /// </summary>
    [Fact]
    public void TheShotLooksSouthToBringAPadOutFromUnderTheWeapons()
    {
        using var profile = new Profile();
        profile.SkipTo(12).PlayLevel(game =>
        {
            var common = game.Get<CommonOptions>();
            var (area, framing) = (common.PlayArea!, game.Find<ShotFramingView>());
            var pad = game.Get<StatesManager>().GetCurrentPlayerState().TowerPoints.First(point => point.IsLive && point.WorldScale.X > 0.5f);
            Vector2 OnScreen(Vector3 point) => common.MainCamera.WorldToScreen(point).XY();

            // Where the pad would lie on a shot that did not lean: the shot has moved by its rise, and the pad with it.
            float Unleant() => area.Rise(OnScreen(pad.Position + new Vector3(0, 0, framing.Rise)), 0);
            var seenFrom = new List<string>();
            for (var north = 8f; north <= 15 && !(framing.Rise < 0 && Unleant() > 0); north += 0.5f)
            {
                game.Teleport(pad.Position + new Vector3(0, 0, north));
                game.Wait(2);
                seenFrom.Add($"{north}: rise {framing.Rise}, unleant {Unleant()}, now {area.Rise(OnScreen(pad.Position), 0)}");
            }

            Assert.True(framing.Rise < 0 && Unleant() > 0, string.Join("; ", seenFrom));
            Assert.Equal((0f, 0f), (area.Rise(OnScreen(pad.Position), 0), area.Rise(OnScreen(common.PlayerView.Node.Position), 0)));

            var seen = common.MainCamera.Node.Position;
            game.Wait(1.5f);
            Assert.True(Vector3.Distance(seen, common.MainCamera.Node.Position) < 0.01f, "The view moves while the soldier stands still");
        });
    }

    /// <summary>
    /// Wherever the soldier stands, the goal that leads the shot is brought clear of the columns and the top bar beside him, by a
    /// lean or, where the space between the columns cannot hold both, by standing back, though never so far that he shrinks below
    /// four fifths of his size; and the view keeps still once he stops. Past the sea the pad that starts the fight lies far off to
    /// the right of the camp; at the opening of Colorado the fight's pad lies far up the screen. Farther off to one side than that
    /// leaves room for, the goal is left to the guide, which runs out to it from his feet clear of the HUD. A NaN leaves the soldier
    /// where he lands.
    /// </summary>
    [Theory]
    [InlineData(41, 0, 4, true)]
    [InlineData(41, 0, -4, true)]
    [InlineData(41, -5, 0, false)]
    [InlineData(9, float.NaN, 0, true)]
    public void TheShotBringsTheSoldiersNextGoalClearOfTheHud(int order, float east, float north, bool besideHim)
    {
        using var profile = new Profile();
        profile.SkipTo(order).PlayLevel(game =>
        {
            var common = game.Get<CommonOptions>();
            var area = common.PlayArea!;
            var (framing, guide) = (game.Find<ShotFramingView>(), game.Find<HintDirectionArrowView>());
            Vector2 OnScreen(Vector3 point) => common.MainCamera.WorldToScreen(point).XY();
            (float, float) Covered(Vector3 point) => (area.Clearance(OnScreen(point), 0), area.Rise(OnScreen(point), 0));
            if (!float.IsNaN(east))
                game.Teleport(common.CampBody.Position + new Vector3(east, 0, north));
            game.Wait(2.5f);

            var (goal, soldier) = (guide.Target!, common.PlayerView.Node.Position);
            var seen = $"guide live {guide.Node.IsLive}, sea {common.IsWaterLevel}, fight {game.Get<StatesManager>().CurrentEnemyState?.Id}; {goal.Name} at {OnScreen(goal.Position)}, soldier at {OnScreen(soldier)}; lean {framing.Lean}, rise {framing.Rise}, back {framing.PullBack}";
            var way = soldier + Vector3.Normalize((goal.Position - soldier).Flat()) * 1.5f;
            Assert.True(Covered(besideHim ? goal.Position : way) == (0, 0), seen);
            Assert.True(guide.Node.IsLive && Covered(soldier) == (0, 0), seen);
            Assert.True(framing.PullBack <= 1.25f, seen);

            var camera = common.MainCamera.Node.Position;
            game.Wait(1.5f);
            Assert.True(Vector3.Distance(camera, common.MainCamera.Node.Position) < 0.01f, "The view moves while the soldier stands still");
        });
    }

    /// <summary>
    /// Beside the camp late in Europe, with the fight's pad leading the shot off to the soldier's other side, the shot stands back
    /// far enough to keep the camp clear of the columns too, since all three fit.
    /// </summary>
    [Fact]
    public void TheShotKeepsTheCampClearWhileAGoalLeadsWhereBothFit()
    {
        using var profile = new Profile();
        profile.SkipTo(79).PlayLevel(game =>
        {
            var common = game.Get<CommonOptions>();
            var area = common.PlayArea!;
            var (framing, guide) = (game.Find<ShotFramingView>(), game.Find<HintDirectionArrowView>());
            Vector2 OnScreen(Vector3 point) => common.MainCamera.WorldToScreen(point).XY();
            game.Teleport(common.CampBody.Position + new Vector3(-5.5f, 0, 0));
            game.Wait(2.5f);

            var (goal, camp, soldier) = (guide.Target!, common.CampBody.Position, common.PlayerView.Node.Position);
            var seen = $"{goal.Name} at {OnScreen(goal.Position)}, camp at {OnScreen(camp)}, soldier at {OnScreen(soldier)}; lean {framing.Lean}, back {framing.PullBack}";
            Assert.True(guide.Node.IsLive && goal.Get<AttackPointView>() is not null, seen);
            Assert.True(area.Clearance(OnScreen(goal.Position), 0) == 0 && area.Clearance(OnScreen(soldier), 0) == 0, seen);
            Assert.True(area.Clearance(OnScreen(camp), 200 / framing.PullBack) == 0 && framing.PullBack <= 1.25f, seen);
        });
    }

    /// <summary>
    /// Beside the camp, with the fight's pad far off past the right column and left to the guide, the shot leans as far as the
    /// camp needs to bring all of it out from under that column, and not only part of the way.
    /// </summary>
    [Theory]
    [InlineData(-6, 0)]
    [InlineData(-7, 1)]
    public void TheShotBringsTheWholeCampOutFromUnderAColumnBesideTheSoldier(float east, float north)
    {
        using var profile = new Profile();
        profile.SkipTo(6).PlayLevel(game =>
        {
            var common = game.Get<CommonOptions>();
            var (area, framing) = (common.PlayArea!, game.Find<ShotFramingView>());
            Vector2 OnScreen(Vector3 point) => common.MainCamera.WorldToScreen(point).XY();
            game.Teleport(common.CampBody.Position + new Vector3(east, 0, north));
            game.Wait(2.5f);

            var (camp, soldier) = (common.CampBody.Position, common.PlayerView.Node.Position);
            var seen = $"camp at {OnScreen(camp)}, soldier at {OnScreen(soldier)}; lean {framing.Lean}, back {framing.PullBack}";
            Assert.True(area.Clearance(OnScreen(camp), 200 / framing.PullBack) == 0 && area.Clearance(OnScreen(soldier), 0) == 0, seen);
        });
    }

    /// <summary>
    /// A little over ten units off the camp, with the camp far past the column beside him, the shot leans for it in the calm
    /// before a fight, and once a landmark's fight is on it leans little for it: then the camp is only something at home.
    /// </summary>
    [Fact]
    public void InALandmarksFightTheShotLeansLittleForTheCamp() => Arena.Play(arena =>
    {
        var game = arena.Game;
        var (common, manager, framing) = (game.Get<CommonOptions>(), game.Get<LandmarksManager>(), game.Find<ShotFramingView>());
        var landmark = (LandmarkView)Assert.Single(manager.CurrentLandmarksOnMap);
        float LeanBeside()
        {
            game.Teleport(common.CampBody.Position with { Y = 0 } + new Vector3(-10.5f, 0, 0));
            game.Wait(2.5f);
            return framing.Lean;
        }

        var calm = LeanBeside();
        arena.Switch("EnablePowerUps", false);
        game.Teleport(landmark.Node.Position - Vector3.UnitZ * 3);
        game.WaitUntil(() => landmark.infoPanel.IsShowing, 3);
        game.Wait(2);
        game.Press(landmark.infoPanel.freeButton);
        game.WaitUntil(() => manager.IsLiberatingActive, 3);

        var fight = LeanBeside();
        Assert.True(manager.IsLiberatingActive, "The landmark's fight ended");
        Assert.True(calm > 3.5f && fight < 3, $"The shot leans {calm} before the fight and {fight} in it");
    }, order: 7);

    /// <summary>
    /// Every state of both maps, by the number of states won before it, but for those where the won state leaves its flag no
    /// room near enough to the south of its camp, and the camp still stands off to one side of the soldier's start.
    /// </summary>
    public static TheoryData<int> EveryState =>
        [.. Enumerable.Range(0, 80).Except([27, 29, 39, 41, 58])];

    /// <summary>
    /// As a state opens after a reload, with the soldier where the game puts him by the flag, the camp stands near enough to be
    /// framed beside him: its middle on the screen and clear of the side columns by the camp's margin, once the shot has settled
    /// to within a pixel of where it leans to, as the shot may bring the camp to the very edge of its clear stretch.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryState))]
    public void TheCampIsInViewBesideTheSoldierAsAStateOpens(int order)
    {
        using var profile = new Profile();
        profile.SkipTo(order).PlayLevel(game =>
        {
            var common = game.Get<CommonOptions>();
            var (area, framing) = (common.PlayArea!, game.Find<ShotFramingView>());
            game.Wait(1);

            var (camp, soldier) = (common.CampBody.Position, common.PlayerView.Node.Position);
            var screen = common.MainCamera.WorldToScreen(camp);
            var margin = 200 / framing.PullBack;
            var gap = margin * Canvas.ScreenScale;
            var (left, right) = area.Clear(screen.Y, margin);
            (left, right) = (MathF.Max(left, gap), MathF.Min(right, App.ScreenSize.X - gap));
            var seen = $"{game.Get<StatesManager>().GetCurrentPlayerState().Id}: camp {(camp - soldier).Flat().Length():0.0} from the soldier, at {screen.XY()}, clear between {left} and {right}; lean {framing.Lean}, rise {framing.Rise}, back {framing.PullBack}";
            Assert.True(screen.Z > 0 && screen.Y > 0 && screen.Y < App.ScreenSize.Y, seen);
            Assert.True(screen.X >= left - 1 && screen.X <= right + 1, seen);
        });
    }

    /// <summary>
    /// As these states open, every pad the soldier may step on in sight (the towers' pads, the camp's own towers and upgrade pad,
    /// and the attack pad) lies wholly clear of the side columns and of the bars at the top and bottom: here the towers that guard
    /// the camp stand between it and the attack pad, where the opening shot shows them, rather than beyond the pad; and at the third
    /// a tower's pad beside the attack pad, which the lean for the pad and the camp left reaching under the right-hand column, is
    /// brought out by the lean sliding a little the other way.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(9)]
    [InlineData(12)]
    [InlineData(25)]
    [InlineData(73)]
    public void NothingToStepOnLiesUnderTheHudAsTheseStatesOpen(int order)
    {
        using var profile = new Profile();
        profile.SkipTo(order).PlayLevel(game =>
        {
            game.Wait(1);
            var faults = PadsUnderTheHud(game);
            Assert.True(faults.Count == 0, $"{game.Get<StatesManager>().GetCurrentPlayerState().Id}: under the HUD: {string.Join("; ", faults)}");
        });
    }

    /// <summary>
    /// As these levels open and once the soldier has walked to the camp, no pad within a few steps of him reaches under the HUD:
    /// where the lean and the look that the goal and the camp leave would keep one under a column or the weapon strip, the shot
    /// slides sideways or up or down the screen, or stands a little farther back, for it. In the first generated level the camp's
    /// tower pad beside him lies under the left-hand column otherwise, and at Provence a tower's pad beside the camp does.
    /// </summary>
    [Theory]
    [InlineData(80)]
    [InlineData(50)]
    public void PadsBesideTheSoldierStayClearOfTheHudAtTheOpeningAndAtTheCamp(int order)
    {
        using var profile = new Profile();
        profile.SkipTo(order).PlayLevel(game =>
        {
            var camp = game.Get<CommonOptions>().CampBody;
            game.Wait(1);
            var opening = PadsUnderTheHud(game, within: 8);
            game.WalkTo(camp.Position, within: 1.5f);
            game.Wait(1);
            var atCamp = PadsUnderTheHud(game, within: 8);
            Assert.True(opening.Count == 0 && atCamp.Count == 0, $"{game.Get<StatesManager>().GetCurrentPlayerState().Id}: under the HUD "
                + $"at the opening: {string.Join("; ", opening)}; at the camp: {string.Join("; ", atCamp)}");
        });
    }

    /// <summary>
    /// At the shore before the crossing, with the ship waiting, no pad within a few steps of the soldier reaches under the HUD:
    /// east of the camp, its own tower pads, which the shot there leaves under the right-hand column unless it keeps the won
    /// state's pads clear as on land; and on deck a few steps short of the boarding pad, the pads at the stern, whose middles the
    /// lean keeps clear while a disc still reaches under the left-hand column, unless the shot slides over for it as on land.
    /// </summary>
    [Theory]
    [InlineData(Presets.Classic, false)]
    [InlineData(Presets.Default, true)]
    public void PadsBesideTheSoldierStayClearOfTheHudAtTheShore(string preset, bool onDeck)
    {
        using var profile = Crossings.AtTheShore(preset);
        profile.Play(game =>
        {
            game.StartPlaying();
            game.WaitUntil(() => game.FindAll<RoadToEuropePointView>().Count == 1);
            var boarding = game.Find<RoadToEuropePointView>().Node;
            game.WaitUntil(() => boarding.IsActive && boarding.LocalScale.X > 0.99f);
            var camp = game.Get<CommonOptions>().CampBody.Position with { Y = 0 };
            game.Teleport(onDeck ? boarding.Position - CampaignAtlas.Usa.Harbour.Facing.OnGround() * 4 : camp + new Vector3(5, 0, 0));
            game.Wait(2.5f);
            var faults = PadsUnderTheHud(game, within: 8);
            Assert.True(faults.Count == 0, $"{(onDeck ? "on deck" : "east of the camp")}: under the HUD: {string.Join("; ", faults)}");
        });
    }

    /// <summary>
    /// The pads the soldier may step on (the towers' pads, the camp's own towers and upgrade pad, the attack pad and the boarding
    /// pad), within <paramref name="within"/> world units of him where that is given, whose disc reaches under the HUD anywhere it
    /// is on the screen: a pad out of sight altogether is not in the way of anything.
    /// </summary>
    private static List<string> PadsUnderTheHud(GameDriver game, float within = float.PositiveInfinity)
    {
        var common = game.Get<CommonOptions>();
        var camera = common.MainCamera;
        List<ScreenRect> hud = [];
        common.PlayArea!.AddCover(hud);
        List<(Node Pad, float Radius)> pads =
        [
            .. game.FindAll<BaseTowerPointView>().Select(point => point.buildTrigger.Node)
                .Where(pad => pad.IsLive && pad.WorldScale.X > 0.5f).Select(pad => (pad, 1.6f)),
            .. game.FindAll<AttackPointView>().Where(view => view.Node.IsLive).Select(view => (view.Node, 1.87f)),
            .. game.FindAll<RoadToEuropePointView>().Where(view => view.Node.IsLive).Select(view => (view.Node, 1.45f)),
            (common.PlayerCampView.upgradeTriggerTransform, 1.43f),
        ];

        var (right, ahead) = (camera.Node.Right.Flat().Normalized(), camera.Node.Forward.Flat().Normalized());
        var (screen, soldier) = (new ScreenRect(Vector2.Zero, App.ScreenSize), common.PlayerView.Node.Position);
        var faults = new List<string>();
        foreach (var (pad, radius) in pads.Where(each => each.Pad.IsLive && (each.Pad.Position - soldier).Flat().Length() <= within))
        {
            var rim = Enumerable.Range(0, 24).Select(step => step * MathF.Tau / 24)
                .Select(angle => camera.WorldToScreen(pad.Position + (right * MathF.Cos(angle) + ahead * MathF.Sin(angle)) * radius))
                .Where(point => point.Z > 0).Select(point => point.XY()).Where(point => Inside(screen, point)).ToList();
            if (rim.Any(point => hud.Any(rect => Inside(rect, point))))
                faults.Add($"{pad.Parent?.Name}/{pad.Name} at {camera.WorldToScreen(pad.Position).XY()}");
        }

        return faults;

        static bool Inside(ScreenRect rect, Vector2 point) =>
            point.X > rect.Min.X && point.X < rect.Max.X && point.Y > rect.Min.Y && point.Y < rect.Max.Y;
    }

    /// <summary>
    /// Setting off from where these states open straight for the fight's pad, the soldier sees the shot glide one way without
    /// swinging back: the lean slid to bring a pad out from under the HUD is held as he walks on, not taken away and given back
    /// as pads come and go at the screen's edges with each step.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    public void TheShotDoesNotSwingBackAsTheSoldierSetsOffFromTheOpening(int order)
    {
        using var profile = new Profile();
        profile.SkipTo(order).PlayLevel(game =>
        {
            var (common, framing) = (game.Get<CommonOptions>(), game.Find<ShotFramingView>());
            game.Wait(1);
            var pad = game.FindAll<AttackPointView>().First(view => view.Node.IsLive).Node.Position;
            var way = (pad - common.PlayerView.Node.Position).Flat().Normalized();

            var (last, moved, worst) = (framing.Lean, 0f, 0f);
            for (var frame = 0; frame < 30; frame++)
            {
                game.Steer(way * 0.5f);
                game.Step();
                var change = framing.Lean - last;
                if (change * moved < 0)
                    worst = MathF.Max(worst, MathF.Min(MathF.Abs(change), MathF.Abs(moved)));
                (last, moved) = (framing.Lean, change == 0 ? moved : change);
            }

            game.LetGo();
            Assert.True(worst < 0.05f, $"the lean swung back by {worst} as the soldier set off");
        });
    }

    /// <summary>
    /// North of the camp, where the soldier stands to reach the fight's pad, the camp's own upgrade pad south of it stays clear of
    /// the weapon strip, the whole of its disc and not only its middle.
    /// </summary>
    [Fact]
    public void TheCampsUpgradePadKeepsClearOfTheWeaponsWhileTheSoldierIsNorthOfTheCamp()
    {
        using var profile = new Profile();
        profile.SkipTo(9).PlayLevel(game =>
        {
            var common = game.Get<CommonOptions>();
            var (area, pad, framing) = (common.PlayArea!, common.PlayerCampView.upgradeTriggerTransform, game.Find<ShotFramingView>());
            Vector2 OnScreen(Vector3 point) => common.MainCamera.WorldToScreen(point).XY();

            // Up to the fight's pad, which lies a little over seven units north of the camp here; its ring reaches 1.43 units.
            for (var north = 2f; north <= 6; north += 1)
            {
                game.Teleport(common.CampBody.Position with { Y = 0 } + new Vector3(0.5f, 0, north));
                game.Wait(2);
                var rim = OnScreen(pad.Position - new Vector3(0, 0, 1.43f));
                var seen = $"{north} north: the rim at {rim}, the strip up to {area.Band(0).Bottom}, rise {framing.Rise}, back {framing.PullBack}";
                Assert.True(area.Rise(rim, 0) == 0, seen);
                Assert.True(area.Rise(OnScreen(common.PlayerView.Node.Position), 0) == 0, seen);
            }
        });
    }

    /// <summary>
    /// Coming up to the boarding pad at the harbour from well off to one side, the soldier sees the pad clear of the columns
    /// beside him.
    /// </summary>
    [Theory]
    [InlineData(-7.5f)]
    [InlineData(7.5f)]
    public void TheShotBringsTheBoardingPadClearOfTheColumnsOnALongApproach(float east)
    {
        using var profile = Crossings.AtTheShore();
        profile.Play(game =>
        {
            game.WaitUntil(() => game.FindAll<RoadToEuropePointView>().Count == 1);
            var (common, pad) = (game.Get<CommonOptions>(), game.Find<RoadToEuropePointView>().Node);
            Vector2 OnScreen(Vector3 point) => common.MainCamera.WorldToScreen(point).XY();
            game.Teleport(pad.Position with { Y = 0 } + new Vector3(east, 0, -3));
            game.Wait(2.5f);

            var soldier = common.PlayerView.Node.Position;
            var seen = $"pad at {OnScreen(pad.Position)}, soldier at {soldier} on {OnScreen(soldier)}";
            Assert.True(common.PlayArea!.Clearance(OnScreen(pad.Position), 0) == 0, seen);
            Assert.True(common.PlayArea.Clearance(OnScreen(soldier), 0) == 0, seen);
        });
    }

    /// <summary>
    /// Behind the camp or a landmark, as the camera sees it, the soldier shows through the parts that stand in front of him, and
    /// they come back as they were once he steps out in front again. The first landmark stands in the state before the eighth.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABigModelFadesWhereItWouldHideTheSoldierBehindIt(bool landmark) => Profile.PlayAt(landmark ? 7 : 12, game =>
    {
        game.StartPlaying();
        var common = game.Get<CommonOptions>();
        var seeThrough = landmark
            ? ((LandmarkView)Assert.Single(game.Get<LandmarksManager>().CurrentLandmarksOnMap)).Node.Find<SeeThroughBeforeSoldier>()!
            : common.CampBody.Parent!.Find<SeeThroughBeforeSoldier>()!;
        var parts = seeThrough.Node.FindAll<MeshRenderer>().Where(part => part.Material.Blending == Blending.Opaque).ToList();
        var own = parts.Select(part => (part.Material, part.Tint)).ToList();
        var middle = seeThrough.Node.Position with { Y = 0 };

        game.Teleport(middle + new Vector3(0, 0, landmark ? 2.6f : 3.4f));
        game.Wait(1);
        Assert.True(seeThrough.IsFading, $"The soldier stands at {common.PlayerView.Node.Position}, the model at {middle}");
        Assert.Contains(parts, part => part.Material is { Blending: Blending.Alpha, NearestFacesOnly: true } && part.Tint.A < 0.5f);

        game.Teleport(middle - new Vector3(0, 0, 6));
        game.Wait(1.5f);
        Assert.False(seeThrough.IsFading);
        Assert.Equal(own, parts.Select(part => (part.Material, part.Tint)));
    });

    /// <summary>
    /// A guide that starts to point at a place under a side column while the soldier stands still, as at the opening of a level,
    /// brings the shot round to it at once, not only once he walks.
    /// </summary>
    [Fact]
    public void TheShotFramesWhatTheGuideLeadsToBeforeTheSoldierTakesAStep()
    {
        using var profile = new Profile();
        profile.SkipTo(12).PlayLevel(game =>
        {
            var common = game.Get<CommonOptions>();
            var area = common.PlayArea!;
            Vector2 OnScreen(Vector3 point) => common.MainCamera.WorldToScreen(point).XY();
            game.Wait(2);

            // Just under a column, level with the soldier: on the side that the shot does not lean to already, since the fight's
            // pad may have taken it as far as it goes the other way.
            var soldier = common.PlayerView.Node.Position;
            var side = game.Find<ShotFramingView>().Lean < 0 ? Vector3.UnitX : -Vector3.UnitX;
            var away = 1f;
            while (area.Clearance(OnScreen(soldier + side * away), 0) == 0)
                away += 0.1f;

            var mark = SceneLoader.Active.Add(new Node("Mark").At(soldier + side * away));
            game.Do(() => game.Find<HintDirectionArrowView>().Show(new HintRequest(mark, "")));
            game.Wait(2);
            Assert.Equal(soldier, common.PlayerView.Node.Position);
            Assert.True(area.Clearance(OnScreen(mark.Position), 0) == 0, $"The mark is at {OnScreen(mark.Position)}");
        });
    }

    /// <summary>
    /// A goal near the edge of the screen, where no column stands, is brought in by its margin as from a column, and not left
    /// half off the screen: as the first pad was, once the soldier had picked up the first coins.
    /// </summary>
    [Fact]
    public void TheShotBringsAGoalAtTheScreensEdgeInByItsMargin()
    {
        using var profile = new Profile();
        profile.PlayLevel(game =>
        {
            var common = game.Get<CommonOptions>();
            var guide = game.Find<HintDirectionArrowView>();
            Vector2 OnScreen(Vector3 point) => common.MainCamera.WorldToScreen(point).XY();
            game.Wait(2);

            var coins = guide.Target!;
            game.Teleport(coins.Position);
            game.Wait(3);

            var goal = guide.Target!;
            var x = OnScreen(goal.Position).X;
            Assert.NotEqual(coins, goal);
            var framing = game.Find<ShotFramingView>();
            Assert.True(framing.PullBack <= 1.25f && MathF.Min(x, App.ScreenSize.X - x) > 50 * Canvas.ScreenScale, $"{goal.Name} is at {OnScreen(goal.Position)} of {App.ScreenSize.X}, soldier at {OnScreen(common.PlayerView.Node.Position)}, lean {framing.Lean}, rise {framing.Rise}, back {framing.PullBack}");
        });
    }

    /// <summary>
    /// On the very first screen the marker that bobs over the first coins stands clear of the side columns, from its foot to its
    /// tip, on short and tall screens alike: lying far to one side, the pile once put it just under the right-hand column's
    /// lowest button, where it read as that button's arrow.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1200, 1600)]
    [InlineData(1080, 2400)]
    public void TheMarkerOverTheFirstCoinsStandsClearOfTheSideColumns(int width, int height) => Profile.PlayFresh(game =>
    {
        game.Do(() => game.Runtime.Device.ScreenSize = new Vector2(width, height));
        var common = game.Get<CommonOptions>();
        var guide = game.Find<HintDirectionArrowView>(includeInactive: true);
        game.WaitUntil(() => game.GuideTarget is not null && guide.arrowEnd.IsLive);
        game.Wait(2);

        var marker = guide.arrowEnd.Children[0];
        var (area, camera) = (common.PlayArea!, common.MainCamera);
        var under = new[] { 0f, 0.6f, 1.2f, 1.9f }
            .Select(up => camera.WorldToScreen(marker.Position + new Vector3(0, up, 0)).XY())
            .Where(point => area.Clearance(point, 0) != 0).ToList();
        Assert.True(under.Count == 0, $"The marker over {game.GuideTarget!.Name} lies under a side column at {string.Join(", ", under)} of {App.ScreenSize}");
    });

    /// <summary>
    /// Once the first fight is won, the lesson to capture the flag leads far down the screen from the attack pad: the shot looks
    /// the way the soldier is led, so that the won state's pad on his way stands wholly clear of the lesson text on the weapon
    /// strip, though the camp behind him asks the other way, and it does so as the fight ends, before he takes a step.
    /// </summary>
    [Fact]
    public void AfterTheFirstFightTheShotLooksTowardsTheFlagAndKeepsThePadOnTheWayClearOfTheLesson() => Profile.PlayFresh(game =>
    {
        var common = game.Get<CommonOptions>();
        game.WaitUntil(() => game.GuideTarget is not null);
        for (var lesson = 0; lesson < 3; lesson++)
        {
            var target = game.GuideTarget!;
            game.WalkTo(target);
            game.WaitUntil(() => game.GuideTarget != target);
            game.Wait(0.7f);
        }

        var flag = game.Campaign.CurrentEnemyState.Flag;
        game.FightUntil(() => flag.IsCapturingAllowed);
        game.Wait(2.5f);

        var (area, framing) = (common.PlayArea!, game.Find<ShotFramingView>());
        Vector3 OnScreen(Vector3 point) => common.MainCamera.WorldToScreen(point);
        bool Shown(Vector3 screen) => screen is { Z: > 0, X: > 0, Y: > 0 } && screen.X < App.ScreenSize.X && screen.Y < App.ScreenSize.Y;
        var pads = game.FindAll<BaseTowerPointView>().Select(point => point.buildTrigger.Node)
            .Where(pad => pad.IsLive && pad.WorldScale.X > 0.5f && Shown(OnScreen(pad.Position))).ToList();
        var seen = $"enemies {game.Campaign.CurrentEnemyState!.AttackingEnemies.ChildCount}, flag at {OnScreen(flag.Node.Position)}, soldier at {OnScreen(common.PlayerView.Node.Position)}, pads at {string.Join(", ", pads.Select(pad => OnScreen(pad.Position)))}, the band {area.Band(0)}; rise {framing.Rise}, back {framing.PullBack}";
        Assert.True(game.Shows(Localization.Translate("TextHints/capture_flag")) && game.GuideTarget == flag.Node, seen);
        Assert.True(pads.Count > 0 && framing.Rise < 0, seen);

        // Clear by half a pad's margin, which leaves none of its disc under the lesson.
        var margin = 55 / framing.PullBack;
        Assert.All(pads, pad => Assert.True(area.Rise(OnScreen(pad.Position).XY(), margin) == 0 && area.Clearance(OnScreen(pad.Position).XY(), margin) == 0, seen));
        Assert.Equal(0, area.Rise(OnScreen(common.PlayerView.Node.Position).XY(), 0));
    });

    /// <summary>
    /// Between the waves of a fight, with none of its enemies on the field yet, the fight is not over: the shot of a soldier
    /// standing still keeps where it looks until the next wave comes, and does not look away and back at every gap.
    /// </summary>
    [Fact]
    public void BetweenWavesTheShotOfASoldierStandingStillKeepsStill()
    {
        using var profile = new Profile();
        profile.SkipTo(12).PlayLevel(game =>
        {
            var framing = game.Find<ShotFramingView>();
            game.StartAttack();
            var state = game.Campaign.CurrentEnemyState;
            var (gaps, atGap, swing) = (0, 0f, 0f);
            var wasOn = false;
            game.WaitUntil(() =>
            {
                var on = state.AttackingEnemies.ChildCount > 0;
                if (!on && wasOn && !state.Flag.IsCapturingAllowed)
                    (gaps, atGap) = (gaps + 1, framing.Rise);
                else if (!on && gaps > 0 && !state.Flag.IsCapturingAllowed)
                    swing = MathF.Max(swing, MathF.Abs(framing.Rise - atGap));

                wasOn = on;
                return state.Flag.IsCapturingAllowed || !game.Get<IGameModel>().IsLevelGoing;
            }, seconds: 240);

            Assert.True(gaps > 0, "No wave gap was seen");
            Assert.True(swing < 0.1f, $"Over {gaps} gaps between waves the shot moved {swing} units up or down the screen");
        });
    }

    /// <summary>
    /// The lesson text of the first tower lies over the world on the weapon strip: standing a little north of the pad it points
    /// at, the soldier sees the pad and its price clear of the text, and himself too.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    public void TheShotKeepsWhatTheLessonPointsAtClearOfItsText(float north)
    {
        using var profile = new Profile();
        profile.PlayLevel(game =>
        {
            var common = game.Get<CommonOptions>();
            var guide = game.Find<HintDirectionArrowView>();
            var lesson = game.Get<HintsOptions>().HintText.Node.Parent!;
            Vector2 OnScreen(Vector3 point) => common.MainCamera.WorldToScreen(point).XY();
            game.Wait(2);
            game.Teleport(guide.Target!.Position);
            game.Wait(2);

            var pad = guide.Target!;
            game.Teleport(pad.Position with { Y = 0 } + new Vector3(0, 0, north));
            game.Wait(3);

            var text = lesson.Rect.WorldArea;
            var price = pad.Find<HudClearance>()?.Node;
            var seen = $"{pad.Name} at {OnScreen(pad.Position)}, its rim at {OnScreen(pad.Position - new Vector3(0, 0, 1))}, price at {(price is null ? "none" : OnScreen(price.Position))}, the text over {text}";
            Assert.True(lesson.IsLive && game.Get<HintsOptions>().HintText.Text.Length > 0, seen);
            Assert.False(text.Contains(OnScreen(pad.Position)) || text.Contains(OnScreen(pad.Position - new Vector3(0, 0, 1))), seen);
            Assert.True(price is null || !text.Contains(OnScreen(price.Position)), seen);
            Assert.False(text.Contains(OnScreen(common.PlayerView.Node.Position)), seen);

            // Standing on the weapon strip, with room for its raised card and a step between: a band of the world between them
            // would be room that the shot, which frames above the text, could not use.
            var strip = game.FindAll<BaseWeaponSelectorView>().First(selector => selector.Node.IsLive).panelTrans.WorldArea;
            Assert.InRange(text.Min.Y - strip.Max.Y, 0, 48 * Canvas.ScreenScale);

            // What the world keeps clear of begins at the text's top, and follows it when another screen size lays it out anew.
            var area = common.PlayArea!;
            Assert.Equal(text.Max.Y, area.Band(0).Bottom, 0.5f);
            game.Do(() => game.Runtime.Device.ScreenSize = new Vector2(720, 1280));
            game.Step(2);
            Assert.NotEqual(text.Max.Y, lesson.Rect.WorldArea.Max.Y, 0.5f);
            Assert.Equal(lesson.Rect.WorldArea.Max.Y, area.Band(0).Bottom, 0.5f);
        });
    }

    /// <summary>
    /// What signs in the world keep clear of is the HUD as it is laid out: each column only down to its lowest button shown, and
    /// further once more buttons come, and the weapon strip; asking on every frame makes no garbage.
    /// </summary>
    [Fact]
    public void SignsKeepClearOfTheColumnsWhereTheirButtonsAreAndOfTheWeaponStrip()
    {
        using var profile = new Profile();
        profile.SkipTo(12).PlayLevel(game =>
        {
            var area = game.Get<CommonOptions>().PlayArea!;
            var strip = game.FindAll<BaseWeaponSelectorView>().First(selector => selector.Node.IsLive).panelTrans.WorldArea;
            var screen = App.ScreenSize;
            List<ScreenRect> Cover()
            {
                List<ScreenRect> rects = [];
                area.AddCover(rects);
                return rects;
            }

            float ColumnFoot(List<ScreenRect> rects) => rects.Single(rect => rect.Max.X == screen.X && rect.Min.X > 0).Min.Y;

            var cover = Cover();
            Assert.Contains(new ScreenRect(Vector2.Zero, new(screen.X, strip.Max.Y)), cover);
            Assert.Contains(cover, rect => rect.Min.X == 0 && rect.Max.X < screen.X / 2);
            var foot = ColumnFoot(cover);
            Assert.True(foot > strip.Max.Y + 100, $"The right column reaches down to {foot}, the strip up to {strip.Max.Y}");

            var columns = ShowEverySideButton(game);
            cover = Cover();
            Assert.True(ColumnFoot(cover) < foot, "The column's cover does not follow the buttons that come");

            // Clocks, captions and badges reach past their buttons' boxes, and the cover takes them too.
            var (left, right) = (cover.Single(rect => rect.Min.X == 0 && rect.Max.X < screen.X / 2), cover.Single(rect => rect.Max.X == screen.X && rect.Min.X > 0));
            foreach (var column in columns)
            {
                var covered = column.Rect.WorldArea.Center.X < screen.X / 2 ? left : right;
                var drawn = Drawn(column).ToList();
                Assert.Contains(drawn, area => area.Max.X > column.Children.Where(root => root.IsLive).Max(root => root.Rect.WorldArea.Max.X) + 1);
                Assert.All(drawn, area => Assert.True(area.Min.X >= covered.Min.X - 0.01f && area.Max.X <= covered.Max.X + 0.01f && area.Min.Y >= covered.Min.Y - 0.01f, $"{area} is drawn out of {covered}"));
            }

            var reused = new List<ScreenRect>(16);
            area.AddCover(reused);
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 100; i++)
            {
                reused.Clear();
                area.AddCover(reused);
            }

            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        });
    }

    /// <summary>
    /// The level's HUD lends the UI its cover while it is up and takes it back as it goes, so that no old HUD is held until the
    /// next level's is built.
    /// </summary>
    [Fact]
    public void TheCoverGoesWithTheLevelsHud()
    {
        using var profile = new Profile();
        profile.SkipTo(12).PlayLevel(game =>
        {
            var area = game.Get<CommonOptions>().PlayArea!;
            IHudCover? Lent() => game.Runtime.Ui.HudCover;
            Assert.Same(area, Lent());

            game.Do(() => game.Find<LendsHudCover>().Node.Destroy());
            game.Step(1);
            Assert.Null(Lent());
        });
    }

    /// <summary>The screen areas of what a column draws for the buttons it shows.</summary>
    private static IEnumerable<Rect> Drawn(Node column) => column.Children.Where(root => root.IsLive).SelectMany(Below)
        .Where(node => node.IsLive && node.Components.Any(component => component is Visual { Enabled: true }))
        .Select(node => node.Rect.WorldArea);

    private static IEnumerable<Node> Below(Node node) => node.Children.SelectMany(Below).Prepend(node);

    private static Node[] ShowEverySideButton(GameDriver game)
    {
        var switcher = game.Find<InGameButtonsSwitcherView>(includeInactive: true);
        var columns = new[] { switcher.ShopButtonRoot!.Parent!, switcher.RVButtonRoot!.Parent! };
        game.Do(() =>
        {
            foreach (var root in columns.SelectMany(column => column.Children))
            {
                root.SetActive(true);
                root.LocalScale = Vector3.One;
                root.Children[0].SetActive(true);
                root.Children[0].LocalScale = Vector3.One;
            }
        });
        game.Step(2);
        return columns;
    }
}
