/*
 * Plays the explanation as five parts that pop up in turn. Enabling sets them to defaultScale and
 * starts a sequence that scales them to 1 in three steps; disabling kills it and resets them, so
 * each showing starts from the same state.
 */
namespace Quorvex.Game.Meta.Tournaments.Screens;

/// <summary>The first-opening explanation of a tournament: the goal, then the points it brings, then the prizes they lead to.</summary>
public sealed class TournamentTutorial : Component
{
    private const string TournamentTutorialSequence = "TournamentTutorialSequence";
    private const float PopSeconds = 0.3f;
    private const float PauseSeconds = 1;

    public required UiRect goalPanel;
    public required UiRect pointsPanel;
    public required UiRect rewardPanel;
    public required UiRect leftArrow;
    public required UiRect rightArrow;
    public Vector3 defaultScale = Vector3.Zero;

    private IEnumerable<UiRect> Parts => [goalPanel, pointsPanel, rewardPanel, leftArrow, rightArrow];

    protected override void OnEnabled()
    {
        foreach (var part in Parts)
            part.Node.LocalScale = defaultScale;

        // With pops of 0.3 seconds and pauses of 1, the goal pops at 0, the points at 1.3 and the
        // prizes at 2.6.
        new Sequence().Unscaled().WithId(TournamentTutorialSequence).Targeting(this)
            .Then(goalPanel.Node.TweenScale(1, PopSeconds))
            .Wait(PauseSeconds)
            .Then(rightArrow.Node.TweenScale(1, PopSeconds)).Join(pointsPanel.Node.TweenScale(1, PopSeconds))
            .Wait(PauseSeconds)
            .Then(leftArrow.Node.TweenScale(1, PopSeconds)).Join(rewardPanel.Node.TweenScale(1, PopSeconds));
    }

    protected override void OnDisabled()
    {
        // Killed before the reset, or a running tween could scale a part up again.
        Tween.KillOf(TournamentTutorialSequence);
        foreach (var part in Parts)
            part.Node.LocalScale = defaultScale;
    }
}
