namespace Quorvex.Game.Enemies.Looks;

/// <summary>A boat's spray and wake, which end with it.</summary>
public sealed class ShipEnemyFx : BaseEnemyFX
{
    public required List<ParticleEffect> waterTrailParticles;
    public required Node trail;

    public override void ProcessReset()
    {
        base.ProcessReset();
        waterTrailParticles.ForEach(spray => spray.Play());
        trail.SetActive(true);
    }

    protected override void ProcessDeath()
    {
        base.ProcessDeath();
        waterTrailParticles.ForEach(spray => spray.Stop());
        trail.SetActive(false);
    }
}
