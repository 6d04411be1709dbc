namespace Quorvex.Game.Enemies.Kinds;

/// <summary>An armoured carrier that slows down a few seconds into its drive and lets its passengers out.</summary>
public sealed class BTREnemy : SpawnerEnemy
{
    private const float HatchSeconds = 0.5f;

    /// <summary>Where the passengers step out.</summary>
    public required Node spawnPoint;

    private Tween? spawnSequence;

    protected override void InitEventListeners()
    {
        base.InitEventListeners();
        Signals.OnDeath.AddListener(_ => spawnSequence?.Kill());
        Signals.OnAutokill.AddListener(() => spawnSequence?.Kill());
    }

    protected override void ProcessActivate(EnemyActivateModel model)
    {
        base.ProcessActivate(model);

        // Made afresh for each life: a carrier is activated once a life, and the last life's sequence died with it.
        var unloading = new Sequence()
            .Wait(Info.FirstSpawnDelay)
            .Then(() => Signals.OnSkillActivated.Dispatch(TypeOfSkill.Spawning))
            .Wait(HatchSeconds);
        for (var i = 0; i < Info.SpawnCount.X; i++)
            unloading.Then(ReleasePassenger).Wait(Info.SpawnDelay);

        spawnSequence = unloading.Wait(HatchSeconds).Then(() => Signals.OnSkillDeactivated.Dispatch(TypeOfSkill.Spawning)).Targeting(this);
    }

    protected override void OnStunStarted() => spawnSequence?.Pause();

    protected override void OnEffectEnded(ApplyEffectModel effect)
    {
        base.OnEffectEnded(effect);
        if (effect.Type == DamageEffectType.Stun)
            spawnSequence?.Play();
    }

    private void ReleasePassenger() => Release(spawnPoint.Position, (Mover as CampEnemyMover)?.GetTargetPosition() ?? spawnPoint.Position);
}
