namespace Quorvex.Game.Player.Look;

/// <summary>
/// The point that the soldier's shot follows: the soldier, leant sideways just far enough that the pads and the camp in
/// view do not lie under the HUD's side columns. Where both columns would cover something, the shot stays on him.
/// </summary>
public sealed class ShotFramingView : BaseView
{
    /// <summary>In world units, so that the soldier never drifts far from the middle of the shot.</summary>
    private const float MaxLean = 3;

    /// <summary>Canvas units between a framed thing's centre and the column beside it.</summary>
    private const float Margin = 110;

    /// <summary>Canvas units that the soldier himself keeps from the columns, however far the shot leans.</summary>
    private const float SoldierMargin = 72;

    private const float LeanSeconds = 0.35f;

    private const float Hidden = 0.01f;

    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly StatesOptions statesOptions = null!;
    [Inject] private readonly StatesManager statesManager = null!;

    private float lean;

    // The farthest that something in view needs the shot to move each way; kept between frames only to spare a closure.
    private float leftwards;
    private float rightwards;

    /// <summary>The soldier's own camera target, which the sea crossing may lean in its turn.</summary>
    public required Node soldierTarget;

    protected override void OnLateUpdate()
    {
        var goal = commonOptions.PlayArea is { } area && commonOptions.MainCamera is { } camera && statesManager.CurrentEnemyState is not null
            ? GoalLean(area, camera.View)
            : 0;
        lean = Scalar.Lerp(lean, goal, 1 - MathF.Exp(-3 * Time.Delta / LeanSeconds));
        Node.Position = soldierTarget.Position + new Vector3(lean, 0, 0);
    }

    private float GoalLean(PlayArea area, CameraView view)
    {
        (leftwards, rightwards) = (0, 0);
        WeighAll(statesManager.CurrentEnemyState?.TowerPoints, area, view);
        WeighAll(statesManager.GetCurrentPlayerState().TowerPoints, area, view);

        // The ship's pads matter once the soldier is aboard; until then it may lie at the quay beside him.
        if (statesOptions.WaterEnemyState is { } sea && commonOptions.PlayerView.Node.IsInside(sea.Node))
            WeighAll(sea.TowerPoints, area, view);

        Weigh(commonOptions.CampBody, area, view);
        if (leftwards > 0 && rightwards > 0)
            return 0;

        var (mostLeftwards, mostRightwards) = Room(area, view);
        return Math.Clamp(rightwards - leftwards, -mostLeftwards, mostRightwards);
    }

    /// <summary>How far the shot may lean each way, in world units, before the soldier would come under a column.</summary>
    private (float Leftwards, float Rightwards) Room(PlayArea area, CameraView view)
    {
        var soldier = commonOptions.PlayerView.Node.Position;
        var screen = view.WorldToScreen(soldier);
        var pixelsPerUnit = view.WorldToScreen(soldier + Vector3.UnitX).X - screen.X;
        if (screen.Z <= 0 || pixelsPerUnit <= 0)
            return (0, 0);

        var unleant = screen.X + (Node.Position.X - soldier.X) * pixelsPerUnit;
        var (left, right) = area.Clear(screen.Y, SoldierMargin);
        return (Math.Clamp((right - unleant) / pixelsPerUnit, 0, MaxLean), Math.Clamp((unleant - left) / pixelsPerUnit, 0, MaxLean));
    }

    private void WeighAll(List<Node>? things, PlayArea area, CameraView view)
    {
        if (things is null)
            return;

        foreach (var thing in things)
            Weigh(thing, area, view);
    }

    private void Weigh(Node thing, PlayArea area, CameraView view)
    {
        // A pad that its state has not revealed yet stands at a scale of nothing.
        if (!thing.IsLive || thing.WorldScale.X < Hidden || Needed(area, view, thing.Position) is not { } move)
            return;

        (leftwards, rightwards) = (MathF.Max(leftwards, -move), MathF.Max(rightwards, move));
    }

    /// <summary>
    /// How far the shot must move sideways, in world units, for a thing to come out from under a column, reckoned as if the
    /// shot were not leant at all, so that the lean does not chase itself; none for a thing out of view.
    /// </summary>
    private float? Needed(PlayArea area, CameraView view, Vector3 position)
    {
        var screen = view.WorldToScreen(position);
        var pixelsPerUnit = view.WorldToScreen(position + Vector3.UnitX).X - screen.X;
        if (screen.Z <= 0 || pixelsPerUnit <= 0)
            return null;

        var size = App.ScreenSize;
        var unleant = new Vector2(screen.X + (Node.Position.X - soldierTarget.Position.X) * pixelsPerUnit, screen.Y);
        if (unleant.X < 0 || unleant.X > size.X || unleant.Y < 0 || unleant.Y > size.Y)
            return null;

        var clearance = area.Clearance(unleant, Margin);
        if (clearance == 0)
            return null;

        // Something at the far edge is not yet what the soldier is busy with: the farther it would pull the shot past the
        // most it may lean, the less it pulls, so that the shot lets go of it smoothly as he walks away.
        var move = -clearance / pixelsPerUnit;
        var reach = MathF.Abs(move);
        return reach <= MaxLean ? move : MathF.CopySign(MathF.Max(0, 2 * MaxLean - reach), move);
    }
}
