namespace Quorvex.Game.Services.Effects.Commands;

/// <summary>Which effect to play, and under what.</summary>
public sealed record ShowPooledFxModel(PooledFxType PooledFxType, Node? Parent)
{
    /// <summary>A place in the world; zero puts the effect at its parent.</summary>
    public Vector3 Pos { get; set; }

    /// <summary>Zero leaves the effect's scale as it is.</summary>
    public Vector3 ScaleOverride { get; set; }
}

/// <summary>Plays a pooled effect once.</summary>
public sealed class ShowPooledFxCommand : Command<ShowPooledFxModel>
{
    [Inject] private readonly FxPool fxPool = null!;

    public override void Execute(ShowPooledFxModel model)
    {
        var pool = fxPool.DefaultFxPools[model.PooledFxType];
        var fx = pool.Get();
        fx.Transform.SetParent(model.Parent);
        if (model.Pos.Normalized() == Vector3.Zero)
            fx.Transform.LocalPosition = Vector3.Zero;
        else
            fx.Transform.Position = model.Pos;

        if (model.ScaleOverride != Vector3.Zero)
            fx.Transform.LocalScale = model.ScaleOverride;

        fx.Play();
        fx.ReleaseToPoolOnFinish(pool);
    }
}
