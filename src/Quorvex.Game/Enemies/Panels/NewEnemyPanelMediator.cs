/*
 * Connects the new enemy signal to the card and records the kinds shown in the save data. If
 * introductions are switched off in the config, the card is hidden and nothing is listened to.
 */
namespace Quorvex.Game.Enemies.Panels;

/// <summary>Has each kind of enemy introduced once, the first time it is met outside the skipped states.</summary>
public sealed class NewEnemyPanelMediator : BaseMediator<NewEnemyPanelView>
{
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly NewEnemySignal newEnemy = null!;

    protected override void OnRegister()
    {
        if (!config.EnableNewEnemyIntroduction)
        {
            View.SetShown(false);
            return;
        }

        View.Init();
        // Ignored kinds are recorded as already presented, leaving out those the save holds.
        dataManager.AddPresentedEnemies([.. View.IgnoredEnemies.Except(dataManager.SaveInfo.PresentedEnemies)]);
        Listen<Action<NewEnemyInfo>>(newEnemy, Introduce);
    }

    private void Introduce(NewEnemyInfo info)
    {
        // Returning before the kind is recorded leaves it open to be introduced in a later state.
        if (View.SkippedStates.Contains(statesManager.CurrentEnemyStateNum))
            return;

        View.Show(info);
        dataManager.AddPresentedEnemies([info.EnemyType]);
    }
}
