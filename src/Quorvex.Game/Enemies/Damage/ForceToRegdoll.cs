namespace Quorvex.Game.Enemies.Damage;

/// <summary>The push of a killing hit. The force runs from X at the edge of the hit to Y at its centre.</summary>
public readonly record struct ForceToRegdoll(Vector2 MinMaxDamageForce, Vector3 BulletPosition, Vector3 BulletDirection,
    float DamageRadius);
