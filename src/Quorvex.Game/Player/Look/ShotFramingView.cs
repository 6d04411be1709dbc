namespace Quorvex.Game.Player.Look;

/// <summary>
/// The point that the soldier's shot follows: the soldier, leant sideways and up or down the screen far enough that the pads, the
/// camp and the enemies coming at him do not lie under the HUD's side columns, its top bar or its weapon strip. Where the shot
/// should lean is worked out again only while the soldier walks, when a wave comes on and when the guide takes another target, so
/// that soon after he stops the view, and every panel that stands in the world, keeps still.
/// </summary>
public sealed class ShotFramingView : BaseView
{
    /// <summary>In world units, so that the soldier never drifts far from the middle of the shot.</summary>
    private const float MaxLean = 3;

    /// <summary>In world units along the ground, up or down the screen; less than sideways, since the screen is tall.</summary>
    private const float MaxRise = 2.5f;

    /// <summary>Canvas units between a framed thing's centre and the column beside it.</summary>
    private const float Margin = 110;

    /// <summary>Canvas units between the camp's centre and the column beside it, which leave the whole camp in sight.</summary>
    private const float CampMargin = 200;

    /// <summary>Canvas units that the soldier himself keeps from the columns, however far the shot leans.</summary>
    private const float SoldierMargin = 72;

    /// <summary>How much farther back the shot may stand when things on both sides of the soldier lie under the columns.</summary>
    private const float MaxPullBack = 1.2f;

    private const float LeanSeconds = 0.35f;

    private const float Hidden = 0.01f;

    /// <summary>Less than this, in world units, is the soldier standing still.</summary>
    private const float Still = 0.001f;

    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly StatesManager statesManager = null!;

    private float lean;
    private float goal;
    private float rise;
    private float goalRise;
    private float pullBack = 1;
    private float goalPullBack = 1;
    private Vector3? restingOffset;
    private (Node? Ground, Vector3 Position)? lastPlace;
    private bool wasFighting;
    private Node? framedGuideTarget;

    // The farthest that something in view needs the shot to move each way, and how far back it would have to stand to show
    // them all without moving; kept between frames only to spare a closure.
    private float leftwards;
    private float rightwards;
    private float downwards;
    private float upwards;
    private float farthest;

    /// <summary>The soldier's own camera target, which the sea crossing leans in its turn.</summary>
    public required Node soldierTarget;

    /// <summary>The shot that follows this point, whose resting place the lean is reckoned from.</summary>
    public required VirtualCamera shot;

    /// <summary>The guide on the ground, whose target, while it shows one, is framed before anything else.</summary>
    public HintDirectionArrowView? guide;

    public float Lean => lean;

    /// <summary>How far north of the soldier the shot looks, in world units; negative for south.</summary>
    public float Rise => rise;

    protected override void OnLateUpdate()
    {
        var fighting = statesManager.CurrentEnemyState is { AttackingEnemies.ChildCount: > 0 };
        restingOffset ??= shot.FollowOffset;
        // A guide that points somewhere new while the soldier stands still, as it does when a level opens, must be framed then too.
        var guideTarget = guide is { Node.IsLive: true } ? guide.Target : null;
        if (Walked() || fighting && !wasFighting || guideTarget != framedGuideTarget)
            (goal, goalRise, goalPullBack) = GoalFraming(fighting);

        (wasFighting, framedGuideTarget) = (fighting, guideTarget);
        var share = 1 - MathF.Exp(-3 * Time.Delta / LeanSeconds);
        (lean, rise, pullBack) = (Scalar.Lerp(lean, goal, share), Scalar.Lerp(rise, goalRise, share), Scalar.Lerp(pullBack, goalPullBack, share));
        Node.Position = soldierTarget.Position + new Vector3(lean, 0, rise);
        shot.FollowOffset = restingOffset.Value * pullBack;
    }

    /// <summary>
    /// Whether the soldier has moved since the last frame on the ground he stands on, so that a rocking deck is not a walk;
    /// coming into the world or being put on other ground counts as a walk.
    /// </summary>
    private bool Walked()
    {
        var soldier = commonOptions.PlayerView.Node;
        var place = (soldier.Parent, soldier.LocalPosition);
        var walked = lastPlace is not { } last || last.Ground != place.Parent || (place.LocalPosition - last.Position).Flat().Length() > Still;
        lastPlace = place;
        return walked;
    }

    /// <summary>None on the ship, which keeps its deck in sight itself, and none out of a level.</summary>
    private (float Lean, float Rise, float PullBack) GoalFraming(bool fighting) =>
        commonOptions.PlayArea is { } area && statesManager.CurrentEnemyState is { } state && !commonOptions.IsWaterLevel
            ? GoalFraming(area, RestingView(), state, fighting)
            : (0, 0, 1);

    /// <summary>What the shot would show with no lean at all, once it has caught up with the soldier.</summary>
    private CameraView RestingView() =>
        new(soldierTarget.Position + restingOffset!.Value, shot.Node.Rotation, App.ScreenSize, shot.FieldOfView, 1, 400);

    private (float Lean, float Rise, float PullBack) GoalFraming(PlayArea area, CameraView view, IEnemyState fight, bool fighting)
    {
        // What the guide leads to comes first, then what is fought for: the camp and the pads at home are framed only when
        // neither pulls away.
        (leftwards, rightwards, downwards, upwards, farthest) = (0, 0, 0, 0, 1);
        var home = statesManager.GetCurrentPlayerState();
        if (guide is { Node.IsLive: true, Target: { } target })
            Weigh(target, area, view, Margin);

        if (!Pulled)
            WeighFight(area, view, fight, home, fighting);

        // Things on both sides pull against each other, so that neither wins outright; where that, or the soldier's own room,
        // leaves something under the HUD, the shot stands back to show it.
        var room = Room(area, view);
        var (wanted, wantedRise) = (rightwards - leftwards, upwards - downwards);
        var lean = Math.Clamp(wanted, -room.Leftwards, room.Rightwards);
        var rise = Math.Clamp(wantedRise, -room.Downwards, room.Upwards);
        var cramped = leftwards > 0 && rightwards > 0 || downwards > 0 && upwards > 0 || lean != wanted || rise != wantedRise;
        return (lean, rise, cramped ? Math.Clamp(farthest, 1, MaxPullBack) : 1);
    }

    private bool Pulled => leftwards != 0 || rightwards != 0 || downwards != 0 || upwards != 0;

    private void WeighFight(PlayArea area, CameraView view, IEnemyState fight, IState home, bool fighting)
    {
        WeighAll(fight.TowerPoints, area, view);
        if (fighting)
        {
            WeighAll(fight.AttackingEnemies.Children, area, view);

            // However far off, the way the waves come in is where the soldier looks out for them.
            Weigh(fight.CurrentAttackPoint, area, view, Margin, fading: false);
        }
        else if (AttackPad(home) is { } pad)
        {
            Weigh(pad, area, view, Margin);
        }

        if (Pulled)
            return;

        WeighAll(home.TowerPoints, area, view);

        // A won state's points on the way out of it, which it shows only once it is home.
        WeighAll(home.WinShowingObjects, area, view, onlyPoints: true);
        Weigh(commonOptions.CampBody, area, view, CampMargin);
        Weigh(commonOptions.PlayerCampView.upgradeTriggerTransform, area, view, Margin);
    }

    /// <summary>The red pad on which the soldier starts the next fight, while it waits for him.</summary>
    private static Node? AttackPad(IState home)
    {
        if (home is PlayerStateView { AttackPoint: var point })
            return point;

        var objects = home.WinShowingObjects;
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i].Get<AttackPointView>() is not null)
                return objects[i];
        }

        return null;
    }

    /// <summary>
    /// How far the shot may lean each way, in world units, before the soldier himself would come under a column, the top bar or
    /// the weapon strip.
    /// </summary>
    private (float Leftwards, float Rightwards, float Downwards, float Upwards) Room(PlayArea area, CameraView view)
    {
        var soldier = commonOptions.PlayerView.Node.Position;
        var screen = view.WorldToScreen(soldier);
        var pixelsPerUnit = view.WorldToScreen(soldier + Vector3.UnitX).X - screen.X;
        var pixelsPerRow = view.WorldToScreen(soldier + Vector3.UnitZ).Y - screen.Y;
        if (screen.Z <= 0 || pixelsPerUnit <= 0 || pixelsPerRow <= 0)
            return (0, 0, 0, 0);

        var (left, right) = area.Clear(screen.Y, SoldierMargin);
        var (bottom, top) = area.Band(SoldierMargin);

        // Looking farther north brings the soldier down the screen.
        return (Math.Clamp((right - screen.X) / pixelsPerUnit, 0, MaxLean), Math.Clamp((screen.X - left) / pixelsPerUnit, 0, MaxLean),
            Math.Clamp((top - screen.Y) / pixelsPerRow, 0, MaxRise), Math.Clamp((screen.Y - bottom) / pixelsPerRow, 0, MaxRise));
    }

    private void WeighAll(IReadOnlyList<Node>? things, PlayArea area, CameraView view, bool onlyPoints = false)
    {
        if (things is null)
            return;

        for (var i = 0; i < things.Count; i++)
        {
            var point = things[i].Get<BaseTowerPointView>();
            if (onlyPoints && point is null)
                continue;

            Weigh(things[i], area, view, Margin);

            // A built tower's upgrade pad lies south of it, and is the lower on the screen.
            if (point is not null)
                Weigh(point.GetUpgradePointTransform(), area, view, Margin);
        }
    }

    private void Weigh(Node thing, PlayArea area, CameraView view, float margin, bool fading = true)
    {
        // A pad that its state has not revealed yet, or has taken away, stands at a scale of nothing.
        if (!thing.IsLive || thing.WorldScale.X < Hidden || Needed(area, view, thing.Position, margin, fading) is not { } need)
            return;

        (leftwards, rightwards) = (MathF.Max(leftwards, -need.Move), MathF.Max(rightwards, need.Move));
        (downwards, upwards) = (MathF.Max(downwards, -need.Rise), MathF.Max(upwards, need.Rise));
        farthest = MathF.Max(farthest, need.PullBack);
    }

    /// <summary>
    /// How far the shot must move sideways and along the ground, in world units, for a thing to come out from under the HUD, and
    /// how far back it would have to stand for that instead; none for a thing that is clear or behind the shot.
    /// </summary>
    private static (float Move, float Rise, float PullBack)? Needed(PlayArea area, CameraView view, Vector3 position, float margin, bool fading)
    {
        var screen = view.WorldToScreen(position);
        var pixelsPerUnit = view.WorldToScreen(position + Vector3.UnitX).X - screen.X;
        var pixelsPerRow = view.WorldToScreen(position + Vector3.UnitZ).Y - screen.Y;
        if (screen.Z <= 0 || pixelsPerUnit <= 0 || pixelsPerRow <= 0)
            return null;

        var (clearance, lift) = (area.Clearance(screen.XY(), margin), area.Rise(screen.XY(), margin));
        if (clearance == 0 && lift == 0)
            return null;

        var (move, moveBack) = Toward(-clearance / pixelsPerUnit, MaxLean, fading);
        var (rise, riseBack) = Toward(-lift / pixelsPerRow, MaxRise, fading);
        var pullBack = MathF.Max(
            moveBack ? FromMiddle(screen.X, view.Size.X) / MathF.Max(1, FromMiddle(screen.X + clearance, view.Size.X)) : 1,
            riseBack ? FromMiddle(screen.Y, view.Size.Y) / MathF.Max(1, FromMiddle(screen.Y + lift, view.Size.Y)) : 1);
        return (move, rise, pullBack);
    }

    /// <summary>
    /// How far the shot follows one need to move, and whether standing back is the way to meet it instead. Something far past the
    /// edge is not yet what the soldier is busy with: the farther it would pull the shot past the most it may lean, the less it
    /// pulls, so that the shot lets go of it smoothly as he walks away.
    /// </summary>
    private static (float Move, bool StandBack) Toward(float move, float most, bool fading)
    {
        var reach = MathF.Abs(move);
        if (move == 0 || reach <= most)
            return (move, move != 0);

        return (fading ? MathF.CopySign(MathF.Max(0, 2 * most - reach), move) : move, false);
    }

    private static float FromMiddle(float x, float size) => MathF.Abs(x - size / 2);
}
