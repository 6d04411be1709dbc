namespace Quorvex.Game.Enemies.Animating;

/// <summary>The platform under parachutes on which a vehicle is dropped.</summary>
public sealed class EnemyParachuteWithStand : Component
{
    public required Animator animator;
    public required Node enemyContainer;
    public required float animationLength;

    public void PlayLandingAnimation() => animator.Enabled = true;
}
