namespace Quorvex.Game.Meta.Tournaments.Screens;

/// <summary>The current goal of the leaderboard popup: how many kills it asks for, how far along it is, and what it is worth.</summary>
public sealed class GoalPanel : Component
{
    private const string TitleTerm = "Tournaments/tournament_task_kill_enemies";

    public required Label goalTitle;
    public required Label goalDescription;
    public required Slider progressBar;
    public required Label pointsText;
    public required Label currencyAmount;
    public LocalizedLabel? goalLocalize;

    public void UpdateState(TournamentGoal goal, int rewardAmount)
    {
        // The title is filled here, so its own term must not overwrite it.
        goalLocalize?.Enabled = false;
        goalTitle.Text = Localization.Fill(Localization.Translate(TitleTerm), goal.TargetAmount);
        goalDescription.Text = $"{goal.CurrentAmount}/{goal.TargetAmount}";
        progressBar.Value = goal.TargetAmount > 0 ? (float)goal.CurrentAmount / goal.TargetAmount : 1;
        pointsText.Text = $"x{goal.PointsPerAction}";
        currencyAmount.Text = $"x{rewardAmount}";
    }
}
