/*
 * Runs spray and wake from each reset until death, on top of the common enemy effects.
 */
namespace Quorvex.Game.Enemies.Looks;

/// <summary>A boat's spray and wake, which end with it.</summary>
public sealed class ShipEnemyFx : BaseEnemyFX
{
    public required List<ParticleEffect> waterTrailParticles;
    public required Node trail;

    public override void ProcessReset()
    {
        base.ProcessReset();
        Setparticles(true);
    }

    protected override void ProcessDeath()
    {
        // The base ignores a repeated death, but the switching off below runs again; it only
        // repeats the same state.
        base.ProcessDeath();
        Setparticles(false);
    }

    private void Setparticles(bool isSailing)
    {
        foreach (var spray in waterTrailParticles)
        {
            if (isSailing)
                spray.Play();
            else
                spray.Stop();
        }

        trail.SetActive(isSailing);
    }
}
