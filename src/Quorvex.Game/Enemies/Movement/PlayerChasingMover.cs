namespace Quorvex.Game.Enemies.Movement;

/// <summary>A road walker that may go for the player from the start and sets off as soon as it is activated.</summary>
public abstract class PlayerChasingMover : CampEnemyMover
{
    public override void ProcessReset()
    {
        base.ProcessReset();
        Data.CanFollowPlayer = true;
    }

    protected override void InitComponentData()
    {
        Data.CanFollowPlayer = true;
        base.InitComponentData();
    }

    protected override void ProcessActivated(EnemyActivateModel model)
    {
        base.ProcessActivated(model);
        MovingDelay = 0;
    }
}
