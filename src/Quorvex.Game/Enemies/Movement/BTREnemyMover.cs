/*
 * The unloading multiplier is a factor on the inherited step length, and the Spawning skill's
 * state moves it between 1 and the slowed value.
 */
namespace Quorvex.Game.Enemies.Movement;

/// <summary>A carrier's mover, which slows down while its passengers get out.</summary>
public sealed class BTREnemyMover : CampEnemyMover
{
    private const float BrakingSeconds = 1;

    public float slowMultiplierOnSpawn = 0.3f;

    private float unloadingMultiplier = 1;
    private Tween? braking;

    public override void ProcessReset()
    {
        base.ProcessReset();
        // Killed before the multiplier is set, or a running tween would go on overwriting the 1.
        braking?.Kill();
        unloadingMultiplier = 1;
    }

    protected override void InitComponentData()
    {
        base.InitComponentData();
        ListenToSkill(TypeOfSkill.Spawning, SetUnloading);
    }

    protected override float GetSpeedMultiplier() => base.GetSpeedMultiplier() * unloadingMultiplier;

    private void SetUnloading(bool isUnloading)
    {
        braking?.Kill();
        // Starts from the present multiplier, so a skill that ends in mid-braking speeds the
        // carrier up again without a jump.
        braking = Tween.Between(unloadingMultiplier, isUnloading ? slowMultiplierOnSpawn : 1, BrakingSeconds, value =>
            unloadingMultiplier = value)
            .Targeting(this);
    }
}
