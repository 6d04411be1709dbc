using Quorvex.Game.Tests.Enemies;
using Quorvex.Playtest.Campaign;
using Xunit.Abstractions;

namespace Quorvex.Game.Tests.Interface;

/// <summary>
/// Over a whole fight played as a player would, the enemies that matter most, a boss and the one nearest the soldier, are seen
/// clear of the HUD's side columns, with the soldier standing at his camp while they come in past its far side; and the shot
/// keeps within its limits on leaning and standing back, without swinging from side to side, and glides rather than swings to
/// what comes next once the fight is won.
/// </summary>
public sealed class FightFramingTests(ITestOutputHelper output)
{
    // On the second seed Montana's shot is framed again a moment after the win, once it has settled from the framing that came
    // with the win: it once took that at the fight's pace, a unit of rise in one frame.
    [Theory]
    [InlineData(4, 1)]
    [InlineData(4, 2)]
    [InlineData(49, 1)]
    [InlineData(49, 2)]
    [InlineData(49, 3)]
    [InlineData(49, 4)]
    public void TheBossAndTheNearestEnemyKeepClearOfTheSideColumns(int order, int seed)
    {
        using var profile = new Profile { Seed = seed }.SkipTo(order);
        var seen = "";
        var (nearestShare, bossShare, mostLean, mostBack, mostTurns, soldierUnder, mostRiseBack) = (0f, 0f, 0f, 0f, 0, 0, 0f);
        var (eachBossShare, mostWonStep) = (0f, 0f);
        profile.Play(game =>
        {
            var watch = new Watch(game);
            void Watched(Scene scene) => scene.Add(new Node("Framing watch").With(new WatchFrames { watch = watch }));
            SceneLoader.Loaded += Watched;
            if (SceneLoader.Active is { } active)
                Watched(active);
            new CampaignBot(game, new StringWriter()).PlayUntilWon(order + 1);
            // What the shot does as the fight is won, too.
            game.Wait(Watch.WonSpan);
            SceneLoader.Loaded -= Watched;
            (seen, nearestShare, bossShare, mostLean, mostBack, mostTurns, soldierUnder, mostRiseBack) = (watch.ToString(), watch.NearestShare,
                watch.BossShare, watch.MostLean, watch.MostBack, watch.MostTurnsInASecond, watch.SoldierUnder, watch.MostRiseBack);
            (eachBossShare, mostWonStep) = (watch.EachBossShare, watch.MostWonStep);
        });

        output.WriteLine(seen);
        // Each boss on his own, too, where two come together: the one farther off once stayed under a column while the nearer
        // was brought clear.
        Assert.True(nearestShare < 0.1f && bossShare < 0.1f && eachBossShare < 0.1f, seen);
        // On the later map two bosses walk in one behind the other along the column beside the camp: the farther one's look past
        // its end once pushed the nearer under it, and each once stayed under it for a second at a time while the look came back
        // or swung over to the other end.
        Assert.True(order < 49 || eachBossShare <= 0.07f, seen);
        Assert.True(mostLean <= 4.5f + 0.01f && mostBack <= 1.25f + 0.01f, seen);

        // An enemy on the edge of the screen, or the nearest one changing, once swung the shot back and forth four times a second.
        Assert.True(mostTurns <= 2, seen);

        // Leaning as far as a boss asks, the shot still keeps the soldier himself out from under the columns; and having looked
        // up or down the screen past a column's end for a boss, it does not lurch back once the lean alone brings him clear.
        Assert.True(soldierUnder == 0, seen);
        Assert.True(mostRiseBack <= 2.5f, seen);

        // Once the last of them is down, the shot glides to what comes next: it once swung a unit and more in a frame.
        Assert.True(mostWonStep <= 0.5f, seen);
    }

    /// <summary>
    /// A boss that comes up close beside the soldier from off the screen while he stands still in a fight is brought on as one
    /// under a column is, without his having to walk.
    /// </summary>
    [Fact]
    public void ABossCloseByOffTheScreenIsBroughtInWhileTheSoldierStandsStill() => Arena.Play(arena =>
    {
        var game = arena.Game;
        var common = game.Get<CommonOptions>();
        var (area, size) = (common.PlayArea!, App.ScreenSize);
        StartSlowFight(arena);

        // Out on the way in, near where the waves come in and away from the camp, where the shot leans little for anything else.
        var (camp, gate) = (common.CampBody.Position, arena.State.CurrentAttackPoint.Position);
        game.Teleport(gate - (gate - camp).Flat().Normalized() * 4);
        game.Wait(2.5f);

        // The nearest spot past the right edge of the screen, a little south of the soldier, where no column stands beside it:
        // a lean of a few units brings it in.
        Vector3 Screen(Vector3 point) => common.MainCamera.WorldToScreen(point);
        var soldier = game.Soldier.Node.Position;
        var spot = (from south in new[] { 2f, 3, 4, 5, 6 }
                    from east in Enumerable.Range(10, 30).Select(step => step * 0.5f)
                    let point = soldier + new Vector3(east, 0, -south)
                    let screen = Screen(point)
                    where screen.X > size.X && area.Clear(screen.Y, 0).Right >= size.X && area.Rise(screen.XY(), 0) == 0
                    select point).First();
        var boss = arena.Spawn(EnemyType.Default, spot - soldier);
        boss.IsBoss = true;

        bool InSight()
        {
            boss.Node.Position = spot with { Y = boss.Node.Position.Y };
            var screen = Screen(spot);
            return screen.X >= 0 && screen.X <= size.X && area.Clearance(screen.XY(), 0) == 0;
        }

        var framing = game.Find<ShotFramingView>();
        Assert.True(game.TryWaitUntil(InSight, 3), $"The boss stands at {Screen(spot)} on a screen of {size}; the shot leans {framing.Lean}, {(spot - soldier).Flat().Length()} from the soldier");
        Assert.True(game.Soldier.Node.Position.Flat() == soldier.Flat(), "The soldier walked");
    });

    /// <summary>
    /// A boss that comes up ten to twelve units beside the soldier, past the edge of the screen, is brought onto it while
    /// the soldier stands still: the lean stops short of him, and the shot stands back for the rest, within its limit.
    /// </summary>
    [Fact]
    public void ABossCloseBesideTheSoldierPastTheLeanIsBroughtOnByStandingBack() => Arena.Play(arena =>
    {
        var game = arena.Game;
        var common = game.Get<CommonOptions>();
        var size = App.ScreenSize;
        StartSlowFight(arena);

        var (camp, gate) = (common.CampBody.Position, arena.State.CurrentAttackPoint.Position);
        game.Teleport(gate - (gate - camp).Flat().Normalized() * 4);
        var framing = game.Find<ShotFramingView>();
        framing.guide = null;
        game.Wait(2.5f);

        var soldier = game.Soldier.Node.Position;
        // The nearest spot east of the soldier, from eleven units out, that lies past the right edge of the screen: farther than the
        // lean alone can bring in.
        var spot = (from step in Enumerable.Range(0, 8)
                    let point = soldier + new Vector3(11 + step * 0.125f, 0, 0)
                    where common.MainCamera.WorldToScreen(point).X > size.X
                    select point).First();
        var first = arena.Enemies[0];
        var far = soldier + new Vector3(0, 0, 15);
        var boss = arena.Spawn(EnemyType.Default, spot - soldier);
        boss.IsBoss = true;
        float OnScreenX()
        {
            first.Node.Position = far with { Y = first.Node.Position.Y };
            boss.Node.Position = spot with { Y = boss.Node.Position.Y };
            return common.MainCamera.WorldToScreen(spot).X;
        }

        bool InSight() => OnScreenX() is var x && x >= 0 && x <= size.X;

        Assert.True(game.TryWaitUntil(InSight, 3),
            $"The boss stands at {OnScreenX()} on a screen {size.X} wide; the shot leans {framing.Lean} and stands back {framing.PullBack}");
        Assert.True(framing.PullBack > 1.01f && framing.PullBack <= 1.25f + 0.01f && MathF.Abs(framing.Lean) <= 4.5f + 0.01f,
            $"The shot leans {framing.Lean} and stands back {framing.PullBack}");
        Assert.True(game.Soldier.Node.Position.Flat() == soldier.Flat(), "The soldier walked");

    });

    /// <summary>
    /// With a boss in sight that the shot's lean keeps clear of the HUD, a turn that the nearest of the other enemies asks for,
    /// coming under a side column, waits as any other does: the boss asks for none, though it narrows the leans allowed.
    /// </summary>
    [Fact]
    public void ABossThatTheLeanKeepsClearDoesNotHurryATurnForTheNearestEnemy() => Arena.Play(arena =>
    {
        var game = arena.Game;
        var common = game.Get<CommonOptions>();
        StartSlowFight(arena);

        // Just inside the gate, far from the camp, with no guide leading the shot.
        var (camp, gate) = (common.CampBody.Position, arena.State.CurrentAttackPoint.Position);
        game.Teleport(gate - (gate - camp).Flat().Normalized());
        var framing = game.Find<ShotFramingView>();
        framing.guide = null;
        game.Wait(2.5f);

        // The first enemy is kept far off. The boss stands near enough the right edge that a lean far to the left would push it
        // off the screen, but not so near that the turn the runner asks for does; the runner comes under the left column.
        var (area, size, soldier) = (common.PlayArea!, App.ScreenSize, game.Soldier.Node.Position);
        var (far, bossAt) = (soldier + new Vector3(0, 0, 15), soldier + new Vector3(2.6f, 0, -1));
        var runnerAt = (from north in Enumerable.Range(8, 12).Select(step => step * 0.5f)
                        from west in Enumerable.Range(1, 30).Select(step => step * 0.5f)
                        let point = soldier + new Vector3(-west, 0, north)
                        let screen = common.MainCamera.WorldToScreen(point)
                        where screen.X > 0 && screen.X < size.X && area.Clearance(screen.XY(), 0) != 0
                        select point).First();
        var first = arena.Enemies[0];
        var boss = arena.Spawn(EnemyType.Default, bossAt - soldier);
        boss.IsBoss = true;
        var runner = arena.Spawn(EnemyType.Default, runnerAt - soldier);
        void Hold(float seconds)
        {
            for (var frames = Scalar.Ceiling(seconds / game.FrameSeconds); frames > 0; frames--)
            {
                first.Node.Position = far with { Y = first.Node.Position.Y };
                boss.Node.Position = bossAt with { Y = boss.Node.Position.Y };
                runner.Node.Position = runnerAt with { Y = runner.Node.Position.Y };
                game.Step();
            }
        }

        var settled = framing.Lean;
        Hold(0.3f);
        var early = framing.Lean;
        Hold(1.5f);
        Assert.True(MathF.Abs(early - settled) < 0.25f && framing.Lean < settled - 1,
            $"The shot leant {settled}, {early} after a third of a second and {framing.Lean} after two");
    });

    /// <summary>
    /// While the soldier walks with the enemy nearest him under the column on his right, a farther one that comes in under the
    /// column on his left and goes far off again every few frames does not zoom the shot in and out with it: the shot stands back
    /// once, and stays out while it is asked to come in only for moments.
    /// </summary>
    [Fact]
    public void TheStandBackForBothSidesDoesNotFlickerAsTheSoldierWalks() => Arena.Play(arena =>
    {
        var game = arena.Game;
        var common = game.Get<CommonOptions>();
        StartSlowFight(arena);

        // Somewhere between the gate and the camp where, with the first enemy kept far off, the shot need not stand back at all.
        var (camp, gate) = (common.CampBody.Position, arena.State.CurrentAttackPoint.Position);
        var framing = game.Find<ShotFramingView>();
        framing.guide = null;
        var (area, size, first) = (common.PlayArea!, App.ScreenSize, arena.Enemies[0]);
        Vector3 Far() => game.Soldier.Node.Position + new Vector3(60, 0, 0);
        foreach (var along in new[] { 0.1f, 0.25f, 0.4f, 0.55f, 0.7f })
        {
            game.Teleport(gate + (camp - gate) * along);
            for (var frames = Scalar.Ceiling(2 / game.FrameSeconds); frames > 0; frames--)
            {
                first.Node.Position = Far() with { Y = first.Node.Position.Y };
                game.Step();
            }

            if (framing.PullBack < 1.01f)
                break;
        }

        var (soldier, far) = (game.Soldier.Node.Position, Far());
        Assert.True(framing.PullBack < 1.01f, $"The shot stands back {framing.PullBack} all the way from the gate to the camp");
        // The nearest spot under a column, on the shot as it would stand unleant, which is where the shot weighs it, by less than
        // the most the shot may lean for it beyond the margin it keeps from the column.
        var leant = new Vector3(framing.Lean, 0, framing.Rise);
        Vector3 Under(int side, float beyond, float most) => (from across in Enumerable.Range(1, 100).Select(step => step * 0.2f)
                                                              from north in Enumerable.Range(-10, 50).Select(step => step * 0.5f)
                                                              let point = soldier + new Vector3(side * across, 0, north)
                                                              let screen = common.MainCamera.WorldToScreen(point + leant)
                                                              let unit = common.MainCamera.WorldToScreen(point + leant + Vector3.UnitX).X - screen.X
                                                              let clear = area.Clear(screen.Y, 0)
                                                              let inside = area.Clear(screen.Y, 110)
                                                              where screen.X > 0 && screen.X < size.X && (point - soldier).Length() > beyond
                                                                  && (side < 0 ? screen.X < clear.Left && inside.Left - screen.X < most * unit
                                                                      : screen.X > clear.Right && screen.X - inside.Right < most * unit)
                                                              select point).MinBy(point => (point - soldier).Length());
        // The nearest enemy on the right, which the shot leans for, and a farther one on the left that the lean then pushes deeper under.
        var right = Under(1, 0, 4.3f);
        var left = Under(-1, (right - soldier).Length() + 0.5f, 2.8f);
        var (near, flicker) = (arena.Spawn(EnemyType.Default, right - soldier), arena.Spawn(EnemyType.Default, left - soldier));
        var (backs, frame) = (new List<float>(), 0);
        void Walk(float seconds)
        {
            for (var frames = Scalar.Ceiling(seconds / game.FrameSeconds); frames > 0; frames--, frame++)
            {
                first.Node.Position = far with { Y = first.Node.Position.Y };
                near.Node.Position = right with { Y = near.Node.Position.Y };
                flicker.Node.Position = (frame / 3 % 2 == 0 ? left : far + Vector3.UnitX) with { Y = flicker.Node.Position.Y };
                game.Soldier.Node.Position = soldier + new Vector3(frame % 2 * 0.01f, 0, 0);
                game.Step();
                backs.Add(framing.PullBack);
            }
        }

        Walk(1);
        backs.Clear();
        Walk(3);

        // Each time the stand-back comes back by a little from its farthest the way it was going, it has changed direction.
        var (turns, way, extreme) = (new List<int>(), 0, backs[0]);
        for (var i = 1; i < backs.Count; i++)
        {
            var to = backs[i] > extreme + 0.01f ? 1 : backs[i] < extreme - 0.01f ? -1 : 0;
            if (to != 0 && to != way)
            {
                if (way != 0)
                    turns.Add(i);
                (way, extreme) = (to, backs[i]);
            }
            else if (way * (backs[i] - extreme) > 0)
                extreme = backs[i];
        }

        var perSecond = Scalar.Ceiling(1 / game.FrameSeconds);
        var most = turns.Select(at => turns.Count(other => other >= at && other < at + perSecond)).DefaultIfEmpty(0).Max();
        var seen = $"stand-back from {backs.Min()} to {backs.Max()}, changing direction at frames {string.Join(", ", turns)}";
        Assert.True(backs.Max() > 1.1f, seen);
        Assert.True(most <= 1, seen);
    });

    /// <summary>
    /// Of two bosses under the columns on either side of the soldier at his camp, the one near the camp is brought clear, the
    /// farther one having to wait; when they change places, the shot changes sides with them. Once, the boss that came in last
    /// had the lean whatever his distance; in either order they come in, only his distance may put the near one ahead.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OfTwoBossesTheOneNearTheCampIsFramed(bool farFirst) => Arena.Play(arena =>
    {
        var game = arena.Game;
        var common = game.Get<CommonOptions>();
        StartSlowFight(arena);

        var (camp, gate) = (common.CampBody.Position, arena.State.CurrentAttackPoint.Position);
        game.Teleport(camp + (gate - camp).Flat().Normalized() * 5);
        var framing = game.Find<ShotFramingView>();
        framing.guide = null;
        game.Wait(2.5f);

        // Spots under a column on the shot as it stands, a lean of less than four units from clear.
        var (area, size, soldier) = (common.PlayArea!, App.ScreenSize, game.Soldier.Node.Position);
        var leant = new Vector3(framing.Lean, 0, framing.Rise);
        float Rank(Vector3 point) => MathF.Min((point - soldier).Flat().Length(), (point - camp).Flat().Length());
        IEnumerable<Vector3> Under(int side) => from across in Enumerable.Range(1, 60).Select(step => step * 0.25f)
                                                from north in Enumerable.Range(-30, 80).Select(step => step * 0.5f)
                                                let point = soldier + new Vector3(side * across, 0, north)
                                                let screen = common.MainCamera.WorldToScreen(point + leant)
                                                let unit = common.MainCamera.WorldToScreen(point + leant + Vector3.UnitX).X - screen.X
                                                let inside = area.Clear(screen.Y, 110)
                                                where screen.X > 0 && screen.X < size.X && area.Clearance(screen.XY(), 0) != 0
                                                    && (side < 0 ? inside.Left - screen.X : screen.X - inside.Right) < 4 * unit
                                                select point;
        var (nearSide, near) = new[] { -1, 1 }.SelectMany(side => Under(side).Select(point => (side, point))).MinBy(each => Rank(each.point));
        var far = Under(-nearSide).Where(point => Rank(point) > Rank(near) + 5).MinBy(Rank);

        // The first enemy is kept out of the way.
        var first = arena.Enemies[0];
        var away = soldier + new Vector3(0, 0, 25);
        BaseEnemy Boss(Vector3 at) => arena.Spawn(EnemyType.Default, at - soldier);
        var b = farFirst ? Boss(far) : null;
        var a = Boss(near);
        b ??= Boss(far);
        (a.IsBoss, b.IsBoss) = (true, true);
        // Both may be clear at once, so the one that leads is told by being kept the farther from the screen's sides.
        float Inset(BaseEnemy boss) => MathF.Min(common.MainCamera.WorldToScreen(boss.Node.Position).X, size.X - common.MainCamera.WorldToScreen(boss.Node.Position).X);
        bool Led(BaseEnemy boss, BaseEnemy other) => OnScreen(common, boss.Node.Position) is (true, false) && Inset(boss) > Inset(other);

        string Hold(Vector3 atA, Vector3 atB)
        {
            for (var frames = Scalar.Ceiling(2.5f / game.FrameSeconds); frames > 0; frames--)
            {
                first.Node.Position = away with { Y = first.Node.Position.Y };
                a.Node.Position = atA with { Y = a.Node.Position.Y };
                b.Node.Position = atB with { Y = b.Node.Position.Y };
                game.Step();
            }

            return $"bosses at {common.MainCamera.WorldToScreen(a.Node.Position)} and {common.MainCamera.WorldToScreen(b.Node.Position)} " +
                $"on a screen of {size}, {Rank(near)} and {Rank(far)} from the soldier or the camp; the shot leans {framing.Lean}, " +
                $"rises {framing.Rise} and stands back {framing.PullBack}";
        }

        var seen = Hold(near, far);
        Assert.True(Led(a, b), seen);
        seen = Hold(far, near);
        Assert.True(Led(b, a), seen);
    });

    /// <summary>Whether a point is in front of the camera and on the screen, and whether it is under a side column there.</summary>
    private static (bool Seen, bool Under) OnScreen(CommonOptions common, Vector3 point)
    {
        var (screen, size) = (common.MainCamera.WorldToScreen(point), App.ScreenSize);
        var seen = screen.Z > 0 && screen.X >= 0 && screen.X <= size.X && screen.Y >= 0 && screen.Y <= size.Y;
        return (seen, seen && common.PlayArea!.Clearance(screen.XY(), 0) != 0);
    }

    /// <summary>Starts a fight of one enemy that hardly moves, so that the test places what the shot must show.</summary>
    private static void StartSlowFight(Arena arena)
    {
        var slow = Arena.Stage(EnemyType.Default);
        (slow.OverrideSpeed, slow.SpeedOverride) = (true, 0.05f);
        arena.Attack([slow]);
        arena.Game.Wait(2);
    }

    private sealed class WatchFrames : Component
    {
        public required Watch watch;

        protected override void OnLateUpdate() => watch.Look();
    }

    /// <summary>Counts, over the frames of a fight seen through the soldier's shot, where its enemies lie on the screen.</summary>
    private sealed class Watch(GameDriver game)
    {
        /// <summary>World units the lean must come back from its farthest one way to count as turning back.</summary>
        private const float Turn = 0.5f;

        /// <summary>Seconds over which the rise's coming back is measured.</summary>
        private const float RiseSpan = 0.3f;

        /// <summary>Seconds after the fight is won over which the shot's steps are measured, before the soldier walks on.</summary>
        public const float WonSpan = 1;

        private int nearestSeen, nearestUnder, bossSeen, bossUnder;
        private int nearCamp, nearCampOff, nearCampUnder;
        private readonly Queue<(float Rise, float At)> rises = new();
        private (int Way, float Farthest, float At)? swing;
        private readonly Queue<float> turns = new();
        private readonly Dictionary<BaseEnemy, (int Frames, int Hidden)> bosses = [];
        private (float Lean, float Rise, float Back)? last;
        private (float Lean, float Rise, float Back) mostStep;
        private (float Lean, float Rise, float Back) mostWonStep;
        private float mostRise;
        private float? wonAt;

        /// <summary>The most times in one second of game time that the lean has turned back the way it came from.</summary>
        public int MostTurnsInASecond { get; private set; }

        public float MostLean { get; private set; }

        public float MostBack { get; private set; }

        /// <summary>The frames in which the soldier's middle stands under a side column.</summary>
        public int SoldierUnder { get; private set; }

        /// <summary>The most, in world units, that the rise has come back towards looking straight at the soldier within <see cref="RiseSpan"/>.</summary>
        public float MostRiseBack { get; private set; }

        /// <summary>The most, in world units, that the rise has changed by either way within <see cref="RiseSpan"/>.</summary>
        public float MostRiseChange { get; private set; }

        public float NearestShare => nearestSeen == 0 ? 0 : (float)nearestUnder / nearestSeen;

        public float BossShare => bossSeen == 0 ? 0 : (float)bossUnder / bossSeen;

        /// <summary>
        /// The largest share, for any one boss, of the frames in which he is on the screen or close to the camp or the soldier,
        /// that he spends under a column or off the screen.
        /// </summary>
        public float EachBossShare => bosses.Values.Select(each => (float)each.Hidden / each.Frames).DefaultIfEmpty(0).Max();

        /// <summary>The most, in world units, that the lean or the rise has moved in one frame within <see cref="WonSpan"/> of the fight being won.</summary>
        public float MostWonStep => MathF.Max(mostWonStep.Lean, mostWonStep.Rise);

        public void Look()
        {
            if (Context.Current is null || !game.IsStarted)
                return;

            var common = game.Get<CommonOptions>();
            if (common.PlayArea is not { } area || !common.PlayerVirtualCamera.IsActive)
                return;

            var framing = SceneLoader.Find<ShotFramingView>()!;
            var state = game.Get<StatesManager>().CurrentEnemyState;
            var fighting = state is { AttackingEnemies.ChildCount: > 0 };
            Step(framing, fighting, state is { Flag.IsCapturingAllowed: true });
            if (!fighting)
                return;

            (MostLean, MostBack) = (MathF.Max(MostLean, MathF.Abs(framing.Lean)), MathF.Max(MostBack, framing.PullBack));
            Follow(framing.Lean);
            FollowRise(framing.Rise);

            var size = App.ScreenSize;
            var soldier = common.PlayerView.Node.Position;
            (bool Seen, bool Under) Where(Vector3 point) => OnScreen(common, point);

            SoldierUnder += Where(soldier).Under ? 1 : 0;
            var enemies = game.Get<EnemiesManager>().ActiveEnemies.OfType<BaseEnemy>()
                .Where(enemy => !enemy.IsDead && enemy.Node.IsLive).Select(enemy => (enemy, At: Where(enemy.Node.Position)))
                .Where(each => each.At.Seen).ToList();
            if (enemies.Count > 0)
            {
                nearestSeen++;
                nearestUnder += enemies.MinBy(each => (each.enemy.Node.Position - soldier).Flat().Length()).At.Under ? 1 : 0;
            }

            foreach (var (_, at) in enemies.Where(each => each.enemy.IsBoss))
                (bossSeen, bossUnder) = (bossSeen + 1, bossUnder + (at.Under ? 1 : 0));

            // A boss counts from when he is on the screen or close enough that the shot must bring him on.
            var camp = common.CampBody.Position;
            foreach (var boss in game.Get<EnemiesManager>().ActiveEnemies.OfType<BaseEnemy>().Where(enemy => enemy.IsBoss && !enemy.IsDead && enemy.Node.IsLive))
            {
                var at = Where(boss.Node.Position);
                if ((boss.Node.Position - camp).Flat().Length() < 12)
                    (nearCamp, nearCampOff, nearCampUnder) = (nearCamp + 1, nearCampOff + (at.Seen ? 0 : 1), nearCampUnder + (at.Under ? 1 : 0));
                var close = MathF.Min((boss.Node.Position - camp).Flat().Length(), (boss.Node.Position - soldier).Flat().Length()) < 12;
                if (!at.Seen && !close)
                    continue;

                var (frames, hidden) = bosses.GetValueOrDefault(boss);
                bosses[boss] = (frames + 1, hidden + (at.Under || !at.Seen ? 1 : 0));
            }
        }

        /// <summary>Follows the shot's moves from frame to frame in a fight, and for <see cref="WonSpan"/> once it is won.</summary>
        private void Step(ShotFramingView framing, bool fighting, bool won)
        {
            var now = (framing.Lean, framing.Rise, framing.PullBack);
            mostRise = fighting ? MathF.Max(mostRise, MathF.Abs(now.Rise)) : mostRise;
            if (last is { } before)
            {
                var step = (MathF.Abs(now.Lean - before.Lean), MathF.Abs(now.Rise - before.Rise), MathF.Abs(now.PullBack - before.Back));
                if (fighting)
                    mostStep = Most(mostStep, step);
                else if (won && wonAt is { } at && Time.Now - at <= WonSpan)
                    mostWonStep = Most(mostWonStep, step);
            }

            wonAt = won ? wonAt ?? Time.Now : null;
            last = now;

            static (float, float, float) Most((float, float, float) a, (float, float, float) b) =>
                (MathF.Max(a.Item1, b.Item1), MathF.Max(a.Item2, b.Item2), MathF.Max(a.Item3, b.Item3));
        }

        /// <summary>Counts each time the lean comes back by <see cref="Turn"/> from its farthest the way it was going; a fight's gap starts over.</summary>
        private void Follow(float lean)
        {
            var now = Time.Now;
            if (swing is not { } last || now - last.At > 0.2f)
            {
                swing = (0, lean, now);
                return;
            }

            var way = lean < last.Farthest - Turn ? -1 : lean > last.Farthest + Turn ? 1 : 0;
            if (way != 0 && way != last.Way)
            {
                if (last.Way != 0)
                    turns.Enqueue(now);
                swing = (way, lean, now);
            }
            else
            {
                var farthest = last.Way > 0 ? MathF.Max(last.Farthest, lean) : last.Way < 0 ? MathF.Min(last.Farthest, lean) : last.Farthest;
                swing = (last.Way, farthest, now);
            }

            while (turns.Count > 0 && now - turns.Peek() > 1)
                turns.Dequeue();
            MostTurnsInASecond = Math.Max(MostTurnsInASecond, turns.Count);
        }

        /// <summary>Measures the most the rise has come back by within <see cref="RiseSpan"/>; a fight's gap starts over.</summary>
        private void FollowRise(float rise)
        {
            var now = Time.Now;
            if (rises.Count > 0 && now - rises.Last().At > 0.2f)
                rises.Clear();
            while (rises.TryPeek(out var oldest) && now - oldest.At > RiseSpan)
                rises.Dequeue();
            foreach (var (earlier, _) in rises)
            {
                MostRiseChange = MathF.Max(MostRiseChange, MathF.Abs(earlier - rise));
                if (MathF.Abs(rise) < MathF.Abs(earlier))
                    MostRiseBack = MathF.Max(MostRiseBack, MathF.Abs(earlier - rise));
            }

            rises.Enqueue((rise, now));
        }

        public override string ToString() =>
            $"nearest enemy under a column in {nearestUnder} of {nearestSeen} frames, a boss in {bossUnder} of {bossSeen}, the soldier in {SoldierUnder}; " +
            $"most lean {MostLean}, most back {MostBack}; the lean turned back at most {MostTurnsInASecond} times in a second, the rise came back " +
            $"by at most {MostRiseBack} in {RiseSpan} s; each boss under a column or off the screen close by in " +
            string.Join(", ", bosses.Values.Select(each => $"{each.Hidden} of {each.Frames}")) + " frames; of the frames with a boss near the camp, " +
            $"{nearCamp} in all, he is off the screen in {nearCampOff} and under a column in {nearCampUnder}; most rise {mostRise}, " +
            $"changing by at most {MostRiseChange} in {RiseSpan} s; " +
            $"most in a frame: lean {mostStep.Lean}, rise {mostStep.Rise}, back {mostStep.Back}, and as the fight is won " +
            $"lean {mostWonStep.Lean}, rise {mostWonStep.Rise}, back {mostWonStep.Back}";
    }
}
