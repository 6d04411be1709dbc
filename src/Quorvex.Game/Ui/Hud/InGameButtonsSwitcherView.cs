/*
 * Scales groups of HUD buttons down to nothing when an attack or a landmark liberation starts, and
 * back to scale 1 when it is won, lost, finished or failed. The mediator reads the config once, on
 * registering, and has the view build its list before it listens to any signal. From then on the
 * signals only tween that list.
 */
namespace Quorvex.Game.Ui.Hud;

/// <summary>Shrinks the HUD's side buttons away for the length of a fight.</summary>
public sealed class InGameButtonsSwitcherView : BaseView
{
    public Node? ShopButtonRoot;
    public Node? RVButtonRoot;
    public Node? HelperButtonRoot;
    public Node? PowerUpButtonRoot;
    public Node? PiggyBankButtonRoot;
    public Node? NoAdsButtonRoot;
    public Node? MissionsButtonRoot;
    public Node? InventoryButtonRoot;
    public Node? OfferButtonRoot;
    public float fadeTime = 0.75f;

    private List<Node> shownButtons = [];

    public void Init(bool fewButtons)
    {
        Node?[] always = [RVButtonRoot, HelperButtonRoot, PowerUpButtonRoot, OfferButtonRoot];
        Node?[] optional = [ShopButtonRoot, NoAdsButtonRoot, PiggyBankButtonRoot, MissionsButtonRoot, InventoryButtonRoot];
        // OfType drops the roots that were left null, so ScaleTo needs no null check; with
        // fewButtons set, at most the first four remain.
        shownButtons = [.. always.Concat(fewButtons ? [] : optional).OfType<Node>()];
        // These roots are not in the list, so OnLevelEnd does not bring them back: they are
        // switched off between fights too.
        if (fewButtons)
            Array.ForEach(optional, root => root?.SetActive(false));
    }

    public void OnLevelStart() => ScaleTo(0);

    public void OnLevelEnd() => ScaleTo(1);

    private void ScaleTo(float scale) => shownButtons.ForEach(root => root.TweenScale(scale, fadeTime));
}

/// <summary>Does nothing at all unless one of the two switches asks for it.</summary>
public sealed class InGameButtonsSwitcherMediator : BaseMediator<InGameButtonsSwitcherView>
{
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly StartAttackSignal startAttack = null!;
    [Inject] private readonly OnLandmarkLiberationStartedSignal liberationStarted = null!;
    [Inject] private readonly ProcessStateLoseSignal stateLose = null!;
    [Inject] private readonly ProcessStateWinSignal stateWin = null!;
    [Inject] private readonly OnLandmarkLiberationFinishedSignal liberationFinished = null!;
    [Inject] private readonly OnLandmarkLiberationFailedSignal liberationFailed = null!;

    protected override void OnRegister()
    {
        if (!config.ShowInGameButtonsWhenNoBattleOnly && !config.ShowThreeInGameButtonsWhenNoBattleOnly)
            return;

        // With both switches on, the smaller set wins, as this flag alone picks the list.
        View.Init(config.ShowThreeInGameButtonsWhenNoBattleOnly);
        Listen(startAttack, View.OnLevelStart);
        Listen(liberationStarted, View.OnLevelStart);
        foreach (var end in (Signal[])[stateLose, stateWin, liberationFinished, liberationFailed])
            Listen(end, View.OnLevelEnd);
    }
}
