namespace Quorvex.Game.Services.Effects;

/// <summary>A muzzle effect, which knows the pool that it came from.</summary>
public sealed class ShootFx : BaseFx
{
    public required ShootFxType type;

    public ShootFxType Type => type;
}
