namespace Quorvex.Game.Enemies.Looks;

/// <summary>An aircraft sheds a part for each quarter of its health, and trails smoke from its death to its crash.</summary>
public sealed class PlaneEnemyFX : BaseEnemyFX
{
    private const float HealthPerPart = 0.25f;
    private const float PartSpeed = 5;
    private const float PartTorque = 10;
    private const float PartLiesSeconds = 5;

    public required ParticleEffect deadSmokeFx;

    /// <summary>The last breaks off first.</summary>
    public List<Debris> partsOfPlaneToDestroyWhenAlive = [];

    private Routine? deathRoutine;

    protected override void ProcessDamage(ApplyDamageModel hit)
    {
        base.ProcessDamage(hit);
        OnPartOfHpReact();
    }

    // A part breaks off for every quarter of the health that is lost.
    private void OnPartOfHpReact()
    {
        var parts = partsOfPlaneToDestroyWhenAlive;
        if (parts.Count == 0 || Data.CurrentHitPoints > parts.Count * HealthPerPart * Data.MaxHitPoints)
            return;

        var part = parts[^1];
        parts.Remove(part);
        meshRenderer.RemoveAll(renderer => renderer.Node.IsInside(part.Node));
        part.AddImpulse((part.Node.Position - Body.Position).Normalized() * PartSpeed * part.Mass);
        part.AddTorque(new Vector3(Rng.Decor.Value() - 1, Rng.Decor.Value() - 1, Rng.Decor.Value() - 1).Normalized() * PartTorque);
        Wreckage.Shed(part, PartLiesSeconds);
    }

    protected override void ProcessAutoKill() => ProcessDeath();

    protected override void ProcessDeath() => deathRoutine ??= Run(SmokeUntilCrash());

    private IEnumerator<Wait> SmokeUntilCrash()
    {
        deadSmokeFx.Play();
        yield return Wait.Until(() => ((PlaneEnemyData)Data).HasCrashed);

        deadSmokeFx.Stop();
        base.ProcessDeath();
    }
}
