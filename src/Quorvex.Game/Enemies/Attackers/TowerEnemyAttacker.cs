/*
 * Sends an enemy after one tower and lets it hammer that tower down. ProcessUpdate keeps to
 * Data.AttackTarget or, with none, lets ChooseTower search for one and claim it through IsTarget.
 * Within reach, StartHammering sets wasStartingDestroyingTowers, which ends all searching until
 * ProcessReset, and a tween sequence does the rest. ForgetTower gives up the claim and the target
 * together, so that other enemies may choose the tower again. Death ends the sequence through
 * GiveUp, and a stun pauses it.
 */
namespace Quorvex.Game.Enemies.Attackers;

/// <summary>Picks the nearest built tower that no one else is after and, once there, hammers it down. One tower per life.</summary>
public sealed class TowerEnemyAttacker : BaseEnemyAttacker
{
    public float distanceToAttackTower = 3;
    public float radiusToSearchTower = 4;
    public float timeToWaitAfterDestroyTower = 1.5f;
    public LayerMask towerPointLayer = LayerMask.Of(Layers.Ragdoll);

    /// <summary>
    /// Reused by each search, because ProcessUpdate may search on every update while no tower is
    /// found.
    /// </summary>
    private readonly List<Collider> nearby = [];
    private bool wasStartingDestroyingTowers;
    private Tween? attackingSequence;

    public override void ProcessUpdate()
    {
        if (wasStartingDestroyingTowers || Data.IsDead)
            return;

        // A target once chosen takes precedence over a search, so a nearer tower that turns up on
        // the way is ignored.
        if ((Data.AttackTarget ?? ChooseTower()) is not { } tower)
            return;

        // Something else may bring the tower down while this enemy is still walking to it.
        if (tower.Destroyed)
            LookForAnotherTower();
        else if (Body.DistanceTo(tower.Transform) < distanceToAttackTower)
            StartHammering(tower);
    }

    public override void ProcessReset()
    {
        GiveUp();
        wasStartingDestroyingTowers = false;
        SetActive(true);
    }

    protected override void InitComponentData()
    {
        SetActive(true);
        ListenToAnyDeath(GiveUp);
        Listen(Signals.OnEffectApplied, effect => PauseForStun(effect, true));
        Listen(Signals.OnEffectEnded, effect => PauseForStun(effect, false));
    }

    private IEnemyAttackable? ChooseTower()
    {
        BaseTowerPointView? closest = null;
        Physics.OverlapSphere(Node.Position, radiusToSearchTower, towerPointLayer, nearby);
        foreach (var collider in nearby)
        {
            // A collider with no tower point above it gives null and fails the pattern. The strict
            // comparison keeps the first of equals: at distances 3.5, 2 and 2 the second wins.
            // Several colliders of one tower therefore do no harm.
            if (collider.Node.FindInParents<BaseTowerPointView>() is
                {
                    CurrentTower: not null, IsInvisible: false, IsTarget: false,
                    Destroyed: false
                } point
                && (closest is null || Body.DistanceTo(point.Node) < Body.DistanceTo(closest.Node)))
                closest = point;
        }

        if (closest is null)
            return null;

        // Claimed at once, because IsTarget is what the search of the next enemy tests.
        closest.IsTarget = true;
        Data.AttackTarget = closest;
        Manager.StartTreckTowerDestroyingSignal.Dispatch(closest.Transform, Controller);
        return closest;
    }

    private void StartHammering(IEnemyAttackable tower)
    {
        wasStartingDestroyingTowers = true;
        Animate(EnemyAnimations.OnAttacking, true);
        Manager.StartTowerDestroyingSignal.Dispatch(tower.Transform, Controller);
        // With a TimeToDestroyTower of 3 and the default wait, the tower falls and is forgotten at
        // 3 s, and the enemy is released at 4.5 s. DestroyObject comes before ForgetTower, so the
        // claim holds until the tower is down.
        attackingSequence = new Sequence()
            .Wait(Options.TimeToDestroyTower)
            .Then(() => tower.DestroyObject(false))
            .Then(ForgetTower)
            .Wait(timeToWaitAfterDestroyTower)
            .Then(FinishHammering)
            .Targeting(this);
        Signals.OnAttackWithoutDying.Dispatch();
        Signals.OnSkillActivated.Dispatch(TypeOfSkill.Stopping);
    }

    private void FinishHammering()
    {
        Animate(EnemyAnimations.OnAttacking, false);
        Signals.OnSkillDeactivated.Dispatch(TypeOfSkill.Stopping);
        Signals.OnWeaponDisabling.Dispatch();
    }

    // Stopping and starting again is what makes the mover let go of the tower.
    private void LookForAnotherTower()
    {
        ForgetTower();
        Signals.OnSkillActivated.Dispatch(TypeOfSkill.Stopping);
        Signals.OnSkillDeactivated.Dispatch(TypeOfSkill.Stopping);
    }

    private void ForgetTower()
    {
        // Does nothing without a target, so GiveUp may call it at any stage. The flag has to be
        // cleared while the reference is still there.
        Data.AttackTarget?.IsTarget = false;
        Data.AttackTarget = null;
    }

    private void GiveUp()
    {
        ForgetTower();
        attackingSequence?.Kill();
    }

    private void PauseForStun(ApplyEffectModel effect, bool isStunned)
    {
        // A stun matters only while the sequence is alive; before the hammering starts and after
        // it ends there is nothing to pause.
        if (effect.Type != DamageEffectType.Stun || attackingSequence is not { IsAlive: true })
            return;

        // In the wait after the tower's fall the target is already null, so only the sequence is
        // paused.
        if (Data.AttackTarget is { } tower)
            Manager.SetPauseStateOfTowerDestroyingSignal.Dispatch(tower.Transform, isStunned);

        if (isStunned)
            attackingSequence.Pause();
        else
            attackingSequence.Play();
    }
}
