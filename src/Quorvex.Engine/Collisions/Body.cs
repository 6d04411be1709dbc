namespace Quorvex.Engine.Collisions;

/// <summary>
/// Moves its node by a velocity, as a standing circle that slides along solid colliders. It moves once per frame,
/// not per fixed step, so that a camera following it stays smooth. Setting the node's position teleports it.
/// </summary>
public sealed class Body : Component
{
    public Vector3 Velocity { get; set; }
    public float Radius { get; set; } = 0.5f;
    public LayerMask BlockedBy { get; set; } = LayerMask.All;

    /// <summary>While set, the body neither moves nor is pushed; something else places the node.</summary>
    public bool IsKinematic { get; set; }
    public bool UseGravity { get; set; }

    /// <summary>The world height on which gravity lets the node rest.</summary>
    public float GroundHeight { get; set; }

    protected internal override int ExecutionOrder => -1000;

    private float fallSpeed;

    protected override void OnUpdate()
    {
        if (IsKinematic || Time.Delta <= 0)
            return;

        var position = Runtime.Current.Physics.Slide(this, Node.Position, Velocity * Time.Delta);
        if (UseGravity)
        {
            fallSpeed = position.Y > GroundHeight ? fallSpeed + Physics.Gravity * Time.Delta : 0;
            position.Y = MathF.Max(GroundHeight, position.Y - fallSpeed * Time.Delta);
        }

        if (position != Node.Position)
            Node.Position = position;
    }
}
