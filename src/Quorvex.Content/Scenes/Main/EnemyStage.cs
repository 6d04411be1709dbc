/*
 * Adds the options for enemies, with a node in the world as their pool, then the fireworks for a
 * liberated landmark, and last the panels for a new enemy and a landmark's countdown.
 */
namespace Quorvex.Content.Scenes.Main;

/// <summary>The enemies' and the landmarks' share of the main scene.</summary>
public static class EnemyStage
{
    public static void Build(MainStage stage)
    {
        // Ragdolls for the crowd take their scale from the infantry's looks, so a type added there
        // is covered here; spiders are listed by hand.
        stage.AddOptions(new EnemyOptions
        {
            EnemiesPool = stage.World.AddChild("Idle enemies"),
            DeathHidingHeight = 2,
            RagdollInfos =
            [
                .. InfantryKinds.Crowd.Select(type => new EnemyRagdollInfo(type, InfantryLooks.Of(type).Scale)),
                new(EnemyType.Spider_Lvl_1, 1),
                new(EnemyType.Spider_Lvl_2, 1),
            ],
            ScaleInfoForSpawnUndergroundDrill =
                [new(EnemyType.Spider_Lvl_1, 0.65f), new(EnemyType.Spider_Lvl_3, 1.8f), new(EnemyType.Lvl_3, 1.4f)],
        });

        var fireworks = new WinFireworks
        {
            fireworkPrefabs = [Prefabs.FireworkBlue, Prefabs.FireworkYellowCluster, Prefabs.FireworkGreen, Prefabs.FireworkPurpleCluster],
            minMaxFireworksCountInEffect = (5, 8),
        };
        // The view holds the same fireworks instance that is added to this node.
        stage.World.AddChild("Landmark celebration").With(fireworks, new LandmarkLiberatedEffectView { fireworks = fireworks });
        stage.Ui.Holding(EnemyPanels.NewEnemy(stage.World), LandmarkScreens.Countdown());
    }
}
