namespace Quorvex.Content.Screens.Debug;

/// <summary>
/// The keys for recording videos, present only with debugging on: F5 and F6 bring enemies around the soldier, F10 a group
/// that stands and waits until F11 sends every waiting enemy after him, F7 and F8 hand him weapons, and F9 shows a hand at
/// the pointer.
/// </summary>
public static class VideoTools
{
    public static void Build(MainStage stage)
    {
        if (!App.IsDebug)
            return;

        stage.Ui.Holding(
            new Node("Video keys").With(new DebugForVideosView
            {
                spawnStages =
                [
                    new SpawnStageForVideo { keyCode = Key.F5, ScenarioType = SpawnType.AirLanding, SpawnStage = Stage(EnemyType.Default, 6, 3) },
                    new SpawnStageForVideo { keyCode = Key.F6, ScenarioType = SpawnType.FromGround, SpawnStage = Stage(EnemyType.Lvl_2, 3, 2) },
                    new SpawnStageForVideo
                    {
                        keyCode = Key.F10, ScenarioType = SpawnType.FromGround, BehaviourType = BehaviourType.Idle, SpawnStage = Stage(EnemyType.Default, 4, 4),
                    },
                ],
                activateIdleEnemiesKey = Key.F11,
                weaponForVideos = [new WeaponForVideo { keyCode = Key.F7, Id = "Shotgun" }, new WeaponForVideo { keyCode = Key.F8, Id = "Assault" }],
            }),
            Hand());
    }

    private static BarrackSpawnStage Stage(EnemyType type, int count, float rate) =>
        new() { Type = type, Count = count, SpawnRate = rate, SpawnFirstWithoutDelay = true };

    private static Node Hand()
    {
        var glove = Pictures.Icon(HintScreens.Glove, 150).Pinned(Align.Center, 20, -62);
        var container = Boxes.Of(0, 0, glove).Pinned(Align.Center).Inactive();
        var animator = new Animator(
                Clip.Driving("Idle", 1, _ => glove.LocalScale = Vector3.One),
                Clip.Driving("Tap", 0.25f, phase => glove.LocalScale = Vector3.One * (1 - 0.2f * float.SinPi(phase))),
                Clip.Driving("Held", 1, _ => glove.LocalScale = Vector3.One * 0.82f))
            .OnTrigger(HandCursor.ClickTrigger, "Tap")
            .AtEnd("Tap", "Idle")
            .Toggle(HandCursor.HoldingFlag, "Idle", "Held");
        var screen = Boxes.Screen("Hand cursor", CanvasOrders.Notice + 20, container);
        return screen.With(animator, new HandCursor { canvasRect = screen.Rect, cursorContainer = container.Rect, animator = animator });
    }
}
