namespace Quorvex.Game.Towers.Paying;

/// <summary>The pause after each coin, in game time.</summary>
public sealed class PayLock
{
    private float opensAt;

    public bool IsOpen => Time.Now >= opensAt;

    public void CloseFor(float seconds) => opensAt = Time.Now + seconds;
}
