namespace Quorvex.Game.Player.Look;

/// <summary>
/// The point that the soldier's shot follows: the soldier, leant sideways far enough that the pads, the camp and the enemies
/// coming at him do not lie under the HUD's side columns. Where the shot should lean is worked out again only while the soldier
/// walks and when a wave comes on, so that soon after he stops the view, and every panel that stands in the world, keeps still.
/// </summary>
public sealed class ShotFramingView : BaseView
{
    /// <summary>In world units, so that the soldier never drifts far from the middle of the shot.</summary>
    private const float MaxLean = 3;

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
    private float pullBack = 1;
    private float goalPullBack = 1;
    private Vector3? restingOffset;
    private (Node? Ground, Vector3 Position)? lastPlace;
    private bool wasFighting;

    // The farthest that something in view needs the shot to move each way, and how far back it would have to stand to show
    // them all without moving; kept between frames only to spare a closure.
    private float leftwards;
    private float rightwards;
    private float farthest;

    /// <summary>The soldier's own camera target, which the sea crossing leans in its turn.</summary>
    public required Node soldierTarget;

    /// <summary>The shot that follows this point, whose resting place the lean is reckoned from.</summary>
    public required VirtualCamera shot;

    public float Lean => lean;

    protected override void OnLateUpdate()
    {
        var fighting = statesManager.CurrentEnemyState is { AttackingEnemies.ChildCount: > 0 };
        restingOffset ??= shot.FollowOffset;
        if (Walked() || fighting && !wasFighting)
            (goal, goalPullBack) = GoalFraming(fighting);

        wasFighting = fighting;
        var share = 1 - MathF.Exp(-3 * Time.Delta / LeanSeconds);
        (lean, pullBack) = (Scalar.Lerp(lean, goal, share), Scalar.Lerp(pullBack, goalPullBack, share));
        Node.Position = soldierTarget.Position + new Vector3(lean, 0, 0);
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
    private (float Lean, float PullBack) GoalFraming(bool fighting) =>
        commonOptions.PlayArea is { } area && statesManager.CurrentEnemyState is { } state && !commonOptions.IsWaterLevel
            ? GoalFraming(area, RestingView(), state, fighting)
            : (0, 1);

    /// <summary>What the shot would show with no lean at all, once it has caught up with the soldier.</summary>
    private CameraView RestingView() =>
        new(soldierTarget.Position + restingOffset!.Value, shot.Node.Rotation, App.ScreenSize, shot.FieldOfView, 1, 400);

    private (float Lean, float PullBack) GoalFraming(PlayArea area, CameraView view, IEnemyState fight, bool fighting)
    {
        // What is fought for comes first: the camp and the pads at home are framed only when the fight does not pull away.
        (leftwards, rightwards, farthest) = (0, 0, 1);
        WeighAll(fight.TowerPoints, area, view);
        if (fighting)
        {
            WeighAll(fight.AttackingEnemies.Children, area, view);

            // However far off, the way the waves come in is where the soldier looks out for them.
            Weigh(fight.CurrentAttackPoint, area, view, Margin, fading: false);
        }

        if (leftwards == 0 && rightwards == 0)
        {
            WeighAll(statesManager.GetCurrentPlayerState().TowerPoints, area, view);
            Weigh(commonOptions.CampBody, area, view, CampMargin);
        }

        // Things on both sides pull against each other, so that neither wins outright; where that, or the soldier's own room,
        // leaves something under a column, the shot stands back to show it.
        var (mostLeftwards, mostRightwards) = Room(area, view);
        var wanted = rightwards - leftwards;
        var lean = Math.Clamp(wanted, -mostLeftwards, mostRightwards);
        var cramped = leftwards > 0 && rightwards > 0 || lean != wanted;
        return (lean, cramped ? Math.Clamp(farthest, 1, MaxPullBack) : 1);
    }

    /// <summary>How far the shot may lean each way, in world units, before the soldier would come under a column.</summary>
    private (float Leftwards, float Rightwards) Room(PlayArea area, CameraView view)
    {
        var soldier = commonOptions.PlayerView.Node.Position;
        var screen = view.WorldToScreen(soldier);
        var pixelsPerUnit = view.WorldToScreen(soldier + Vector3.UnitX).X - screen.X;
        if (screen.Z <= 0 || pixelsPerUnit <= 0)
            return (0, 0);

        var (left, right) = area.Clear(screen.Y, SoldierMargin);
        return (Math.Clamp((right - screen.X) / pixelsPerUnit, 0, MaxLean), Math.Clamp((screen.X - left) / pixelsPerUnit, 0, MaxLean));
    }

    private void WeighAll(IReadOnlyList<Node>? things, PlayArea area, CameraView view)
    {
        if (things is null)
            return;

        for (var i = 0; i < things.Count; i++)
            Weigh(things[i], area, view, Margin);
    }

    private void Weigh(Node thing, PlayArea area, CameraView view, float margin, bool fading = true)
    {
        // A pad that its state has not revealed yet stands at a scale of nothing.
        if (!thing.IsLive || thing.WorldScale.X < Hidden || Needed(area, view, thing.Position, margin, fading) is not { } need)
            return;

        (leftwards, rightwards) = (MathF.Max(leftwards, -need.Move), MathF.Max(rightwards, need.Move));
        farthest = MathF.Max(farthest, need.PullBack);
    }

    /// <summary>
    /// How far the shot must move sideways, in world units, for a thing to come out from under a column, and how far back it
    /// would have to stand for that instead; none for a thing behind the shot.
    /// </summary>
    private static (float Move, float PullBack)? Needed(PlayArea area, CameraView view, Vector3 position, float margin, bool fading)
    {
        var screen = view.WorldToScreen(position);
        var pixelsPerUnit = view.WorldToScreen(position + Vector3.UnitX).X - screen.X;
        if (screen.Z <= 0 || pixelsPerUnit <= 0)
            return null;

        var clearance = area.Clearance(screen.XY(), margin);
        if (clearance == 0)
            return null;

        // Something far past the edge is not yet what the soldier is busy with: the farther it would pull the shot past the
        // most it may lean, the less it pulls, so that the shot lets go of it smoothly as he walks away.
        var move = -clearance / pixelsPerUnit;
        var reach = MathF.Abs(move);
        if (reach <= MaxLean)
            return (move, FromMiddle(screen.X, view) / MathF.Max(1, FromMiddle(screen.X + clearance, view)));

        return (fading ? MathF.CopySign(MathF.Max(0, 2 * MaxLean - reach), move) : move, 1);
    }

    private static float FromMiddle(float x, in CameraView view) => MathF.Abs(x - view.Size.X / 2);
}
