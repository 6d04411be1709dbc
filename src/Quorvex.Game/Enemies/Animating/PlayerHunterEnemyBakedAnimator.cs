namespace Quorvex.Game.Enemies.Animating;

/// <summary>A hunter from the first wave stays at its post, so it must not start walking on the spot when its turn comes.</summary>
public sealed class PlayerHunterEnemyBakedAnimator : BaseEnemyAnimator
{
    protected override void ProcessActivated(EnemyActivateModel model)
    {
        base.ProcessActivated(model);
        if (model.Delay > 0)
            activatedInvoke?.Stop();
    }
}
