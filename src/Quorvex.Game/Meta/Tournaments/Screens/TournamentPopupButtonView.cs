namespace Quorvex.Game.Meta.Tournaments.Screens;

/// <summary>The play screen's button of a running tournament: the time left, the progress of the goal and a dot until it is opened.</summary>
public sealed class TournamentPopupButtonView : HudPopupButtonView
{
    public required Slider goalSlide;
    public required BasicTimer2 basicTimer2;

    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly EnemyDeadSignal enemyDead = null!;

    public override void Init()
    {
        enemyDead.AddListener(UpdateUI);
        basicTimer2.StartTimer(dataManager.SaveInfo.TournamentEndTime);
        UpdateUI(null);
        base.Init();
    }

    /// <summary>Restarts the countdown, for a tournament that began while the button was up.</summary>
    public void RestartTimer() => basicTimer2.StartTimer(dataManager.SaveInfo.TournamentEndTime);

    public void UpdateUI(IEnemy? enemy)
    {
        if (dataManager.SaveInfo.TournamentGoal is { TargetAmount: > 0 } goal)
            goalSlide.Value = (float)goal.CurrentAmount / goal.TargetAmount;
    }

    protected override void OnDestroyed() => enemyDead.RemoveListener(UpdateUI);
}
