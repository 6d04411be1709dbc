namespace Quorvex.Game.Enemies.Movement;

/// <summary>A road walker that halts while its kind's stopping skill runs.</summary>
public sealed class CampEnemyMoverWithStopEvent : CampEnemyMover
{
    protected override void InitComponentData()
    {
        base.InitComponentData();
        ListenToSkill(TypeOfSkill.Stopping, isStopping => SetActive(!isStopping));
    }
}
