/*
 * Ties enum values to functions that build their effect nodes, and hands each pair to Assets as a
 * template. Register walks two enums whole, then a colour table, then four single entries, and all
 * of them go through Add.
 */
namespace Quorvex.Content.Effects;

/// <summary>Files every visual effect that the game asks for by type.</summary>
public sealed class EffectsContent : IContentPack
{
    /// <summary>
    /// Prefabs is not walked as a whole, so a new firework needs its own row here.
    /// </summary>
    private static readonly (Prefabs Single, Prefabs Cluster, Color Color)[] Fireworks =
    [
        (Prefabs.FireworkBlue, Prefabs.FireworkBlueCluster, Palette.Ours.Lighter(0.15f)),
        (Prefabs.FireworkGreen, Prefabs.FireworkGreenCluster, Color.Hex(0x19F0B0)),
        (Prefabs.FireworkPurple, Prefabs.FireworkPurpleCluster, Palette.Violet),
        (Prefabs.FireworkRed, Prefabs.FireworkRedCluster, Color.Hex(0xFF4F6B)),
        (Prefabs.FireworkYellow, Prefabs.FireworkYellowCluster, Palette.Coin),
    ];

    public void Register()
    {
        // A new type without an arm in PooledEffects is still filed here and throws only when its
        // builder runs.
        foreach (var type in Enum.GetValues<PooledFxType>())
            Add(type, () => PooledEffects.Build(type));

        // None must be skipped, since the fallback arm in MuzzleEffects would give it a lightning
        // flash.
        foreach (var type in Enum.GetValues<ShootFxType>().Where(type => type != ShootFxType.None))
            Add(type, () => MuzzleEffects.Build(type));

        foreach (var (single, cluster, color) in Fireworks)
        {
            Add(single, () => SceneEffects.Firework(color));
            Add(cluster, () => SceneEffects.FireworkCluster(color));
        }

        Add(SpawnFxType.SpawnFx, SceneEffects.EnemySpawn);
        Add(DeathFxType.ExplosionFx, () => SceneEffects.Explosion(1.7f));
        Add(Prefabs.ExplosionFx, () => SceneEffects.Explosion(2.4f));
        Add(Prefabs.LandmarkLiberationStartedFx, SceneEffects.LandmarkAlarm);
    }

    // The name is made once: an effect beyond its pool's idle limit is built again on every use.
    private static void Add<T>(T type, Func<Node> build) where T : struct, Enum
    {
        var name = type.ToString();
        Assets.AddTemplate(EnumHelper.ToDescription(type), () => build().Named(name));
    }
}
