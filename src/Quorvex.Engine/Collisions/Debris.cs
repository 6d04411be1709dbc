namespace Quorvex.Engine.Collisions;

/// <summary>Tumbles its node under gravity and lets it bounce to rest on level ground. For looks only: it hits nothing else.</summary>
public sealed class Debris : Component
{
    private const float RestingSpeed = 0.6f;

    public Vector3 Velocity { get; set; }

    /// <summary>About the world's axes, in radians per second.</summary>
    public Vector3 Spin { get; set; }
    public float Mass { get; set; } = 1;

    /// <summary>How far above the ground the node's origin comes to rest.</summary>
    public float Radius { get; set; } = 0.2f;
    public float GroundHeight { get; set; }
    public float GravityScale { get; set; } = 2;
    public float Bounciness { get; set; } = 0.35f;
    public float Friction { get; set; } = 6;
    public bool IsOnGround { get; private set; }

    /// <summary>Raised at each impact with the ground.</summary>
    public event Action? Landed;

    /// <summary>Also enables the component, so a part can stay fixed until it is first knocked off.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        Velocity += impulse / Mass;
        Enabled = true;
    }

    public void AddTorque(Vector3 impulse) => Spin += impulse / Mass;

    /// <summary>Throws the node away from a point and upwards; weaker towards the radius.</summary>
    public void AddBlast(float impulse, Vector3 center, float radius, float lift = 1)
    {
        var away = Node.Position - center;
        AddImpulse((away + Vectors.Up * lift).Normalized() * impulse * (radius > 0 ? Scalar.Clamp01(1 - away.Length() / radius) : 1));
    }

    /// <summary>Stops the motion and disables the component.</summary>
    public void Freeze()
    {
        Velocity = Spin = Vector3.Zero;
        Enabled = IsOnGround = false;
    }

    protected override void OnUpdate()
    {
        var step = Time.Delta;
        var velocity = Velocity - Vectors.Up * (Physics.Gravity * GravityScale * step);
        var position = Node.Position + velocity * step;
        var wasOnGround = IsOnGround;
        IsOnGround = position.Y <= GroundHeight + Radius && velocity.Y <= 0;
        if (IsOnGround)
        {
            var grip = MathF.Exp(-Friction * (wasOnGround ? step : 0.06f));
            var rebound = -Velocity.Y * Bounciness;
            position.Y = GroundHeight + Radius;
            velocity = (velocity * grip) with { Y = rebound > RestingSpeed ? rebound : 0 };
            Spin *= grip;
        }

        Velocity = velocity;
        Node.Position = position;
        if (Spin.Length() is > 0.01f and var rate)
            Node.Rotation = Quaternion.CreateFromAxisAngle(Spin / rate, rate * step) * Node.Rotation;
        if (IsOnGround && !wasOnGround)
            Landed?.Invoke();
    }
}
