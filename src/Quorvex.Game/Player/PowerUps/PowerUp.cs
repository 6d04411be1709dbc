namespace Quorvex.Game.Player.PowerUps;

/// <summary>What a power-up multiplies.</summary>
public enum PowerUpType
{
    Gold = 0,
    TurretDamage = 1,
    PlayerDamage = 2,
    FireRatePlayer = 3,
    FireRateTurret = 4,
    WeakEnemies = 5,
}

/// <summary>Who shows the glow of an active power-up.</summary>
public enum PowerUpReciever
{
    Player = 0,
    Turret = 1,
}

/// <summary>One entry of the power-up catalogue.</summary>
public sealed class PowerUp
{
    public PowerUpType Type;
    public float Amount;
    public Sprite? iconSprite;
}

/// <summary>When power-ups are offered: in which state, and after how many of its waves.</summary>
public sealed class PowerUpShowCase
{
    public int stateNum;
    public int waveNum;
}

/// <summary>What a power-up costs in tickets.</summary>
public sealed class PowerUpTicketPrice
{
    public PowerUpType Type;
    public int Price;
}
