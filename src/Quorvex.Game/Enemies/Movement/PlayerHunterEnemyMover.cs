namespace Quorvex.Game.Enemies.Movement;

/// <summary>A road walker that turns on the player once he is near. One that replaced a placeholder waits at its post until then.</summary>
public sealed class PlayerHunterEnemyMover : PlayerChasingMover
{
    private bool targetSetted;

    public override void ProcessReset()
    {
        base.ProcessReset();
        targetSetted = false;
    }

    protected override void SetTarget()
    {
        base.SetTarget();
        targetSetted = true;
    }

    protected override void ProcessMovement()
    {
        if (targetSetted || !Data.IsInitedFromFake)
            base.ProcessMovement();
    }

    protected override void ProcessTargetReached() => Either(Arrive, base.ProcessTargetReached);

    protected override void ChangePosForPushBack() => Either(AimStraightBack, base.ChangePosForPushBack);

    protected override void StopPushingBack() => Either(ChaseAfterPush, base.StopPushingBack);

    protected override void ProcessPushBack(float step)
    {
        if (targetSetted)
            SlideBack(step);
        else
            base.ProcessPushBack(step);
    }

    private void Either(Action hunting, Action onTheRoad) => (targetSetted ? hunting : onTheRoad)();
}
