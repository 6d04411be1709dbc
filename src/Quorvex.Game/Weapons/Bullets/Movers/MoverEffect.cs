namespace Quorvex.Game.Weapons.Bullets.Movers;

/// <summary>One way of flying, driven by the plain mover.</summary>
public abstract class MoverEffect(IBulletNew bullet)
{
    protected IBulletNew Controller => bullet;

    protected Node Transform => bullet.Transform;

    protected BalanceBulletInfo Info => bullet.Data.BulletInfo;

    /// <summary>How far the bullet flies in this frame at full speed.</summary>
    protected float FrameTravel => Time.Delta * Info.MovingSpeed * BulletsManager.Instance.TimeManager.TimeIncreaseValue;

    /// <summary>Runs when this effect takes over.</summary>
    public abstract void OnReset();

    public abstract void ProcessUpdate();

    protected void Face(Vector3 direction)
    {
        if (direction.Normalized() != Vector3.Zero)
            Transform.Forward = direction;
    }
}
