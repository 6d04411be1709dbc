/*
 * Follows the Flying skill: its start sets IsInvisible at once, and its end clears it 0.6 seconds
 * later through a delayed routine.
 */
namespace Quorvex.Game.Enemies.Kinds;

/// <summary>Keeps a jet trooper out of everyone's sights from take-off until just after landing.</summary>
public sealed class JetpackEnemyData : BaseEnemyData
{
    private const float SecondsToTouchDown = 0.6f;

    private Routine? becomingVisible;

    protected override void InitComponentData()
    {
        base.InitComponentData();
        ListenToSkill(TypeOfSkill.Flying, SetFlying);
    }

    private void SetFlying(bool isFlying)
    {
        // Without this, taking off again within 0.6 seconds of landing would let the old routine
        // make him visible in mid-air.
        becomingVisible?.Stop();
        if (isFlying)
            StartBeingInvisible();
        else
            EndBeingInvisible();
    }

    private void StartBeingInvisible() => IsInvisible = true;

    private void EndBeingInvisible() => becomingVisible = After(Wait.Seconds(SecondsToTouchDown), () => IsInvisible = false);
}
