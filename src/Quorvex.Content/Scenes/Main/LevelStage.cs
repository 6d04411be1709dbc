/*
 * Adds the level's closing effects, the sea crossing, the navigation hints, the guide arrow and
 * the tutorials to the stage, then registers the options for hints and states. Build relies on
 * what earlier areas have left there: a ShotFramingView under the world, the play area in the
 * common options and, if there is one, the upgrade button. It must run before the map loader is
 * made, which requires both StatesOptions and MainTutorialEffectView.
 */
namespace Quorvex.Content.Scenes.Main;

/// <summary>The course of a level in the main scene: its closing effects, the sea crossing, and the hints and tutorials.</summary>
public static class LevelStage
{
    /// <summary>
    /// Chosen by the start of the enum member's name, so a new Firework member joins the win effect
    /// by itself and a renamed one drops out without an error.
    /// </summary>
    private static readonly Prefabs[] Fireworks = [.. Enum.GetValues<Prefabs>().Where(prefab => $"{prefab}".StartsWith("Firework"))];

    public static void Build(MainStage stage)
    {
        var fireworks = new WinFireworks { fireworkPrefabs = [.. Fireworks] };
        List<NavigationHint> hints =
        [
            new() { HintType = HintType.Flag, id = "flag" },
            new() { HintType = HintType.HealBase, id = "healBase" },
            new() { HintType = HintType.StartLevel, id = "startLevel" },
            new() { HintType = HintType.Landmark, id = "landmark", ShowOnce = true },
        ];

        stage.World.Holding(
            new Node("Win effect").With(fireworks, new StateWinEffectView { fireworks = fireworks }),
            new Node("Lose effect").With(new StateLoseEffectView { cameraShakeModel = new CameraShakeModel(4, 0.6f, 100) }),
            new Node("Death effect").With(new PlayerDeathEffectView()),
            CrossingShip.Build(stage, out var crossing),
            new Node("Navigation hints").Holding(hints.Select(hint => new Node(hint.id).With(hint))),
            GuideArrow.Build().Keep(out var guide),
            new Node("Main tutorial").With(new MainTutorialEffectView()));

        // The world is inactive while it is being built, so the search has to include inactive
        // nodes.
        stage.World.Find<ShotFramingView>(includeInactive: true)!.guide = guide.Require<HintDirectionArrowView>();
        stage.Ui.Holding(HintScreens.TextHint(out var hintText), HintScreens.Hand(), HintScreens.TowerVeils(), TutorialScreens.MenuSteps(stage.UpgradeButton));
        if (stage.UpgradeButton is { } upgradeButton)
            stage.Ui.Holding(TutorialScreens.UpgradePrompts(upgradeButton));

        stage.Common.PlayArea!.Lesson = hintText.Node.Parent;
        stage.AddOptions(new HintsOptions { Hints = hints, HintText = hintText });
        stage.AddOptions(new StatesOptions
        {
            WaterEnemyState = crossing,
            MaterialReplacingInfos = [new(WinMaterial: Material.Lit, LoseMaterial: StateScenery.Held)],
        });
    }
}
