using System.ComponentModel;

namespace Quorvex.Game.Enemies.Looks;

/// <summary>The extra effect of an enemy's death; the description is the template's path.</summary>
public enum DeathFxType
{
    None = 0,
    [Description("Prefabs/Fx/DeathFx/ExplosionFx")] ExplosionFx = 1,
}
