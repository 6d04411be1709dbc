namespace Quorvex.Content.Soldiers;

/// <summary>
/// Tells a walker's clips where in its stride it is and which way its legs should point. Kept apart from the clips' own time, so
/// that a shot, which restarts the clip, never makes the legs stumble.
/// </summary>
public sealed class SoldierGait(Animator animator, float strideSeconds) : Component
{
    public const string Stride = "Stride";
    public const string Twist = "Twist";

    private const float BackpedalDegrees = 105;
    private const float TwistDegreesPerSecond = 600;

    private Vector3 lastPosition;
    private float stride;
    private float twist;

    protected override void OnUpdate()
    {
        var moved = (Node.Position - lastPosition).Flat();
        lastPosition = Node.Position;
        var bearing = moved.Normalized() == Vector3.Zero ? 0 : Vectors.SignedAngle(Node.Forward, moved, Vectors.Up);
        var isBackpedalling = MathF.Abs(bearing) > BackpedalDegrees;
        var wanted = isBackpedalling ? Scalar.DeltaAngle(180, bearing) : bearing;

        twist = Scalar.MoveTowards(twist, wanted * 0.7f, TwistDegreesPerSecond * Time.Delta);
        stride = Scalar.Wrap(stride + (isBackpedalling ? -1 : 1) * animator.GetFloat("Speed") * Time.Delta / strideSeconds, 1);
        animator.SetFloat(Stride, stride);
        animator.SetFloat(Twist, twist);
    }
}
