namespace Quorvex.Game.Tests.Soldiers;

/// <summary>How the named parts of a model are turned as they are drawn, to tell one held pose from another.</summary>
internal sealed class DrawnPose
{
    private readonly Quaternion[] turns;

    private DrawnPose(Quaternion[] turns) => this.turns = turns;

    public static DrawnPose Of(Node model, params string[] parts) => new([.. parts.Select(part =>
        (model.FindChild(part) ?? throw new ArgumentException($"{model.Name} has no part {part}")).LocalRotation)]);

    /// <summary>The largest angle, in degrees, between a part here and the same part in the other pose.</summary>
    public float DegreesFrom(DrawnPose other) => turns.Zip(other.turns, Rotations.Angle).Max();
}
