namespace Quorvex.Game.Enemies.Kinds;

/// <summary>A tank. It takes every hit at face value, with no power-up or trait bonus, and loses its turret at half health.</summary>
public sealed class TankEnemy : BaseEnemy
{
    private bool halfHpReacted;

    public override void ProcessReset()
    {
        base.ProcessReset();
        halfHpReacted = false;
    }

    protected override void TakeDamage(float amount, Node? position, DamageSourceType sourceType, bool isLuckyShot)
    {
        if (isLuckyShot)
            amount = CurrentHitPoints;
        if (IsBoss)
            Manager.BossDamagedSignal.Dispatch(amount);

        amount = MathF.Min(amount, CurrentHitPoints);
        Data.CurrentHitPoints -= amount;
        Signals.OnDamageReceived.Dispatch(new ApplyDamageModel(amount, position, sourceType));

        if (!halfHpReacted && CurrentHitPoints <= MaxHitPoints / 2)
        {
            halfHpReacted = true;
            Signals.OnHalfHp.Dispatch();
        }

        if (CurrentHitPoints <= float.Epsilon)
            Signals.OnDeath.Dispatch(sourceType);
    }
}
