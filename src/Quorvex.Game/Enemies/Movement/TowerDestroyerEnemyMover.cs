/*
 * Steers by the attacker's choice of tower in Data.AttackTarget. Each update heads for that tower
 * until the stopping skill begins, then only turns the body towards it. When the skill ends,
 * SetHammering lets it follow the player again and picks a new target.
 */
namespace Quorvex.Game.Enemies.Movement;

/// <summary>Walks to the tower that its attacker has chosen, stands there while it hammers, and then goes for the player.</summary>
public sealed class TowerDestroyerEnemyMover : BaseEnemyMover
{
    private bool towerDestroyingStarted;

    public override void ProcessUpdate()
    {
        if (Data.AttackTarget is { } tower)
        {
            if (towerDestroyingStarted)
            {
                ProcessRotating(DirectionTo(currentTargetPosition));
            }
            else if (TargetTransform != tower.Transform && !Controller.IsStunned)
            {
                currentTargetOffset = Vector3.Zero;
                FollowTarget(tower.Transform);
                Animate(EnemyAnimations.IsMoving, true);
            }
        }

        base.ProcessUpdate();
    }

    public override void ProcessReset()
    {
        base.ProcessReset();
        towerDestroyingStarted = false;
    }

    protected override void InitComponentData()
    {
        base.InitComponentData();
        ListenToSkill(TypeOfSkill.Stopping, SetHammering);
    }

    protected override void ProcessEffectEnded(ApplyEffectModel effect)
    {
        // An effect that ends during the hammering is not passed on to the base handling.
        if (!towerDestroyingStarted)
            base.ProcessEffectEnded(effect);
    }

    private void SetHammering(bool isHammering)
    {
        towerDestroyingStarted = Data.IgnoreDanger = isHammering;
        Data.CanFollowPlayer = !isHammering;
        SetActive(!isHammering);
        if (!isHammering)
            SetTarget();
    }
}
