namespace Quorvex.Game.Player.Companions;

/// <summary>How the clone, the drone and the mech pick and point at what they shoot.</summary>
internal static class CompanionAim
{
    /// <summary>Companions only ever fight what is in the player's own range.</summary>
    public static IEnemy? GetEnemyToFollow(EnemiesManager enemies, IPlayer player) =>
        enemies.GetClosestPlayerHunterToAttack(player.EnemiesInAttackRange, player.Transform, true, false);

    public static void Turn(Node node, Vector3 towards, float radians)
    {
        if (towards.Normalized() != Vector3.Zero)
            node.Rotation = Rotations.Looking(Vectors.RotateTowards(node.Forward, towards, radians * Scalar.ToDegrees));
    }

    /// <summary>The tolerance is a distance between unit vectors, which for small angles is about radians.</summary>
    public static bool PointsAlong(Node node, Vector3 direction, float tolerance) =>
        Vector3.Distance(node.Forward, direction.Normalized()) < tolerance;
}
