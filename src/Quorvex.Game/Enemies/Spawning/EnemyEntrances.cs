namespace Quorvex.Game.Enemies.Spawning;

/// <summary>The steps by which an enemy taken from its pool gets onto the field, shared by barracks, landmarks and carriers.</summary>
public sealed class EnemyEntrances
{
    private const float AirLandingSoundDelay = 0.75f;

    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly EnemyOptions options = null!;

    /// <summary>Counts the enemy among the current state's attackers.</summary>
    public void Enlist(IEnemy enemy, bool isBoss = false)
    {
        enemy.Transform.SetParent(statesManager.CurrentEnemyState.AttackingEnemies);
        enemy.IsBoss = isBoss;
        enemy.UpdateUI();
    }

    /// <summary>The enemy grows out of nothing at that place.</summary>
    public void Appear(IEnemy enemy, Vector3 place) => Place(enemy, place).TweenScale(1, options.SpawnScalingTime);

    /// <summary>The enemy drops from the air or rises from the ground, and enters play when it has arrived.</summary>
    public void Ambush(IEnemy enemy, CustomActivatingEffectType effect, Vector3 place, EnemyActivateModel model)
    {
        var body = enemy.Transform;
        if (effect == CustomActivatingEffectType.AirLanding)
        {
            Appear(enemy, place);
            Tween.Later(AirLandingSoundDelay, () => soundsManager.PlayByType(SoundType.EnemyAirLanding, body)).Targeting(body);
        }
        else
        {
            Place(enemy, place);
            soundsManager.PlayByType(SoundType.EnemyFromGround, body);
        }

        enemy.ActivateWithCustomEffect(effect, model);
    }

    private static Node Place(IEnemy enemy, Vector3 place)
    {
        var body = enemy.Transform;
        body.Position = place;
        body.LocalScale = Vector3.Zero;
        body.SetActive(true);
        return body;
    }
}
