namespace Quorvex.Game.Enemies.Animating;

/// <summary>Keeps a carrier's hatch open while it unloads.</summary>
public sealed class SpawnerAnimator : BaseEnemyAnimator
{
    protected override void InitComponentData()
    {
        base.InitComponentData();
        ListenToSkill(TypeOfSkill.Spawning, isOn => animator?.SetBool(EnemyAnimations.SpawnEnemy, isOn));
    }
}
