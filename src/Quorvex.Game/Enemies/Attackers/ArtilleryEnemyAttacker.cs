namespace Quorvex.Game.Enemies.Attackers;

/// <summary>A mortar. Each shell is meant for a kind of target drawn by weight, and finds that target by itself.</summary>
public sealed class ArtilleryEnemyAttacker : VehicleGunAttacker
{
    public required Node cannonBarrel;
    public float rotationTime = 1.5f;
    public float fireAngle = -55;
    public required List<TargetPickChance> targetPicks;

    protected override bool IsDelayedByStuns => false;

    protected override void InitComponentData()
    {
        base.InitComponentData();
        cannonBarrel.TweenLocalRotation(Rotations.FromAngles(fireAngle, 0, 0), rotationTime);
    }

    protected override void AimAndFire()
    {
        if (IsLoaded)
            Fire(null, GetTarget());
    }

    private TypeOfObjectToDamage GetTarget()
    {
        var roll = Rng.Rules.Range(0, targetPicks.Sum(pick => pick.Chance));
        var reached = 0f;
        return (targetPicks.Find(pick => roll <= (reached += pick.Chance)) ?? targetPicks[0]).Type;
    }
}

/// <summary>A kind of target for a shell, and its weight in the draw.</summary>
public sealed record TargetPickChance(TypeOfObjectToDamage Type, float Chance);
