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

    // Each part pops past its size and settles, as the popups do: it is near full size within a third of the pop, so that its
    // words never crawl in at a size too small to read.
    private const Ease PopEase = Ease.OutBack;

    private IEnumerable<UiRect> Parts => [goalPanel, pointsPanel, rewardPanel, leftArrow, rightArrow];

    protected override void OnEnabled()
    {
        foreach (var part in Parts)
            part.Node.LocalScale = defaultScale;

        new Sequence().Unscaled().WithId(TournamentTutorialSequence).Targeting(this)
            .Then(Pop(goalPanel))
            .Wait(PauseSeconds)
            .Then(Pop(rightArrow)).Join(Pop(pointsPanel))
            .Wait(PauseSeconds)
            .Then(Pop(leftArrow)).Join(Pop(rewardPanel));
    }

    private static Tween Pop(UiRect part) => part.Node.TweenScale(1, PopSeconds).Eased(PopEase);

    protected override void OnDisabled()
    {
        Tween.KillOf(TournamentTutorialSequence);
        foreach (var part in Parts)
            part.Node.LocalScale = defaultScale;
    }
}
