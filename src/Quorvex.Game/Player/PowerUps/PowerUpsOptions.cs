namespace Quorvex.Game.Player.PowerUps;

/// <summary>The power-up catalogue and when it is offered.</summary>
public sealed class PowerUpsOptions : BaseOptions
{
    /// <summary>Real seconds for which the popup stays open.</summary>
    public float WindowShowTime = 12;

    public required List<PowerUp> PowerUps;
    public List<PowerUpShowCase> ShowCases = [];
}
