namespace Quorvex.Game.Services.Effects.Commands;

/// <summary>
/// An effect on <paramref name="DamagedObject"/>, moved back against the way that <paramref name="DamagePosition"/> faces by up to
/// <paramref name="HitRadius"/>. A <paramref name="ScaleOverride"/> or <paramref name="LocalHeight"/> of 0 means none.
/// </summary>
public readonly record struct SpawnDamageFxModel(
    PooledFxType FxType,
    Node DamagePosition,
    Node? DamagedObject,
    float HitRadius = 0,
    float ScaleOverride = 0,
    Signal<IFx>? OnCreatedFxSignal = null,
    Signal? OnReturnedToPoolSignal = null,
    float LocalHeight = 0,
    bool NoNeedInDecreasingScale = false);

/// <summary>
/// Puts a hit, an explosion or a status effect on something. These effects start by themselves when they are switched on.
/// </summary>
public sealed class SpawnDamageFxCommand : Command<SpawnDamageFxModel>
{
    [Inject] private readonly FxPool fxPool = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly EnemyOptions enemyOptions = null!;

    public override void Execute(SpawnDamageFxModel model)
    {
        var pool = fxPool.DefaultFxPools[model.FxType];
        var fx = pool.Get();
        var node = fx.Transform;
        var damaged = model.DamagedObject.Exists() ? model.DamagedObject : null;
        node.SetParent(damaged);
        node.LocalScale = new Vector3(ScaleOf(model));

        var offset = Scalar.Clamp(Rng.Decor.Range(0, model.HitRadius), 0, enemyOptions.MaxFxOffset);
        node.Position = (damaged ?? model.DamagePosition).Position - model.DamagePosition.Forward * offset;
        fx.ReleaseToPoolOnFinish(pool);

        model.OnCreatedFxSignal?.Dispatch(fx);
        if (model.OnReturnedToPoolSignal is not null)
            fx.ToCallOnReleaseSignal = model.OnReturnedToPoolSignal;

        if (model.LocalHeight != 0)
        {
            node.LocalRotation = Quaternion.Identity;
            node.LocalPosition = Vectors.Up * model.LocalHeight;
        }
    }

    private float ScaleOf(in SpawnDamageFxModel model) =>
        model.ScaleOverride == 0 ? 1 : model.ScaleOverride / (model.NoNeedInDecreasingScale ? 1 : commonOptions.ExplosionScaleDivider);
}
