namespace Quorvex.Game.Enemies.Core;

/// <summary>The ways into a fight other than walking out of a barrack.</summary>
public enum CustomActivatingEffectType
{
    AirLanding = 0,
    FromGround = 1,
}
