namespace Quorvex.Game.Enemies.Spawning;

/// <summary>A defender that is hit by the player's side calls the defenders around it to the chase.</summary>
public sealed class DefenceEnemyAttackedCommand : Command<IEnemy, DamageSourceType>
{
    private const float WholeStateRadius = 99;

    [Inject] private readonly EnemyOptions enemyOptions = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;

    private readonly List<Collider> nearby = [];

    /// <summary>The enemies' physics layer: 256.</summary>
    public LayerMask EnemyLayerMask { get; } = LayerMask.Of(Layers.Enemy);

    public override void Execute(IEnemy attackedEnemy, DamageSourceType sourceType)
    {
        if (sourceType == DamageSourceType.Tower)
            return;

        if (config.AllFlagDefendersAttackPlayer)
            enemyOptions.AttackedHelpingRadius = WholeStateRadius;

        Physics.OverlapSphere(attackedEnemy.Transform.Position, enemyOptions.AttackedHelpingRadius, EnemyLayerMask, nearby);
        foreach (var collider in nearby)
            collider.Node.Get<BaseEnemy>()?.Mover?.StartFollow();
    }
}
