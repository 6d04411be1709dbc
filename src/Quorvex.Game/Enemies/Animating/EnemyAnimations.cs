namespace Quorvex.Game.Enemies.Animating;

/// <summary>The names of the animator parameters that an enemy's components set.</summary>
public static class EnemyAnimations
{
    public const string IsMoving = "IsMoving";
    public const string Flying = "Flying";
    public const string OnAttacking = "OnAttacking";
    public const string Fire = "Fire";
    public const string SpawnEnemy = "SpawnEnemy";
    public const string OnAcceleration = "OnAcceleration";
    public const string MovingSpeed = "MovingSpeed";
    public const string PushBack = "PushBack";
    public const string Aiming = "Aiming";
    public const string Shoot = "Shoot";
    public const string Airlanding = "Airlanding";
    public const string Stunned = "Stunned";
    public const string IsIdle = "IsIdle";
}

/// <summary>A component's request to the enemy's animator: set a bool parameter, or fire a trigger.</summary>
public readonly record struct AnimatorValue(string Parameter, bool State, bool IsTrigger = false)
{
    public static AnimatorValue Trigger(string parameter) => new(parameter, true, IsTrigger: true);
}
