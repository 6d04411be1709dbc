/*
 * Translates game signals into calls on the boss panel view, which keeps all the state. A stage
 * start sets the panel up, each renderer added may announce a boss, and damage and deaths make the
 * view recount the health left.
 */
namespace Quorvex.Game.Ui.Bars;

/// <summary>Opens the boss panel when a boss stage begins, and passes on the bosses' arrivals, damage and deaths.</summary>
public sealed class BossPanelMediator : BaseMediator<BossPanelView>
{
    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly BossStageStartSignal bossStageStart = null!;
    [Inject] private readonly BossDamagedSignal bossDamaged = null!;
    [Inject] private readonly EnemyDeadSignal enemyDead = null!;
    [Inject] private readonly AddBossRendererSignal addBossRenderer = null!;
    [Inject] private readonly OnSceneViewLoadedSignal sceneViewLoaded = null!;
    [Inject] private readonly OnSceneViewUnloadedSignal sceneViewUnloaded = null!;

    protected override void OnRegister()
    {
        Listen(bossStageStart, info => View.Init(prefabsManager.LoadPrefab(info.EnemyType), info, statesManager.CurrentEnemyState));
        // The payload is ignored because the view reads the remaining health from the bosses
        // themselves.
        Listen(bossDamaged, _ => View.ProcessBossDamaged());
        Listen(enemyDead, enemy =>
        {
            if (enemy.IsBoss)
                View.ProcessBossDied(enemy);
        });
        Listen(addBossRenderer, renderer =>
        {
            View.AddRenderer(renderer);
            // The renderer's owner is looked up among its parents. A boss with several renderers
            // is announced repeatedly, but the view counts it once.
            if (renderer.Node.FindInParents<IEnemy>() is { } boss)
                View.ProcessBossCame(boss);
        });
        Listen(sceneViewLoaded, view => SwitchModel(view, false));
        Listen(sceneViewUnloaded, view => SwitchModel(view, true));
    }

    private void SwitchModel(SceneViewInfo view, bool active)
    {
        // Loading this menu hides the boss model and unloading it shows the model again; other
        // views change nothing.
        if (view.Type == SceneViewType.PlayerAndWeaponMenu)
            View.SetModelActive(active);
    }
}
