namespace Quorvex.Game.Services.Effects.Commands;

/// <summary>An aura under <paramref name="Container"/> that stays until <paramref name="ReleaseSignal"/> fires.</summary>
public sealed record SpawnPowerUpFxModel(Signal ReleaseSignal, Node Container, PooledFxType FxType);

/// <summary>Puts a power-up's aura on the player or a tower.</summary>
public sealed class SpawnPowerUpFxCommand : Command<SpawnPowerUpFxModel>
{
    [Inject] private readonly FxPool fxPool = null!;

    public override void Execute(SpawnPowerUpFxModel model)
    {
        var pool = fxPool.DefaultFxPools[model.FxType];
        var fx = pool.Get();
        fx.Transform.Under(model.Container).Scaled(1).At(Vector3.Zero);
        fx.ReleaseToPoolOnSignal(pool, model.ReleaseSignal);
    }
}
