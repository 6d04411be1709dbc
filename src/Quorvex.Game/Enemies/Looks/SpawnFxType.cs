using System.ComponentModel;

namespace Quorvex.Game.Enemies.Looks;

/// <summary>The effect that greets an enemy as it enters play; the description is the template's path.</summary>
public enum SpawnFxType
{
    None = 0,
    [Description("Prefabs/Fx/SpawnFx/SpawnFx")] SpawnFx = 1,
}
