namespace Quorvex.Game.Meta.Tournaments.Screens;

/// <summary>The play screen's button of a running tournament: the time left, the progress of the goal and a dot until it is opened.</summary>
public sealed class TournamentPopupButtonView : BaseButtonView
{
    private const float ScaleSeconds = 0.5f;

    public required Node upgradeUnlockedIcon;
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

    public void OnShow(bool needShowingRedDot)
    {
        Node.TweenScale(Node.Get<ABView>() is { VariantB: true } variant ? variant.ScaleB : Vector3.One, ScaleSeconds).Targeting(this);
        SetUnlockedButtonState(needShowingRedDot);
    }

    public void OnHide()
    {
        Node.TweenScale(0, ScaleSeconds).Targeting(this);
        SetUnlockedButtonState(false);
    }

    public void ForceHide()
    {
        Tween.KillOf(this);
        Node.Scaled(0);
        SetUnlockedButtonState(false);
    }

    public void SetUnlockedButtonState(bool isUnlocked) => upgradeUnlockedIcon.SetActive(isUnlocked);

    /// <summary>Restarts the countdown, for a tournament that began while the button was up.</summary>
    public void RestartTimer() => basicTimer2.StartTimer(dataManager.SaveInfo.TournamentEndTime);

    public void UpdateUI(IEnemy? enemy)
    {
        if (dataManager.SaveInfo.TournamentGoal is { TargetAmount: > 0 } goal)
            goalSlide.Value = (float)goal.CurrentAmount / goal.TargetAmount;
    }

    protected override void OnDestroyed() => enemyDead.RemoveListener(UpdateUI);
}
