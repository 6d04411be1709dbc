namespace Quorvex.Game.Services.Effects.Commands;

/// <summary>Shows over the player that a shot was lucky.</summary>
public sealed class ShowLuckyShotCommand : Command
{
    [Inject] private readonly FxPool fxPool = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;

    public override void Execute() => fxPool.DefaultFxPools[PooledFxType.LuckyShotFx].ShowOn(commonOptions.PlayerView.Transform);
}

/// <summary>Shows on its target that a shot was critical.</summary>
public sealed class ShowCriticalShotCommand : Command<Node>
{
    [Inject] private readonly FxPool fxPool = null!;

    public override void Execute(Node target) => fxPool.DefaultFxPools[PooledFxType.CriticalShotFx].ShowOn(target);
}

file static class ShotFx
{
    public static void ShowOn(this Pool<IFx> pool, Node parent)
    {
        var fx = pool.Get();
        fx.Transform.SetParent(parent);

        // Left where it was, it would play at the pool, or wherever it last ended.
        fx.Transform.LocalPosition = Vector3.Zero;
        fx.ReleaseToPoolOnFinish(pool);
    }
}
