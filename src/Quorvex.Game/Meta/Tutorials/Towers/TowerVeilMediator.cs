namespace Quorvex.Game.Meta.Tutorials.Towers;

/// <summary>Holds the game from a start signal until any tower is built, once per save.</summary>
public abstract class TowerVeilMediator<TView, TStartSignal>(TutorialType tutorial, string logLine) : BaseMediator<TView>
    where TView : TowerVeilView
    where TStartSignal : Signal
{
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly TStartSignal startSignal = null!;
    [Inject] private readonly TowerUpgradedSignal towerUpgradedSignal = null!;

    protected override void OnRegister() => Listen(startSignal, StartTutorial);

    private void StartTutorial()
    {
        Listen(towerUpgradedSignal, EndTutorial);
        Debugger.Log(logLine);
        gameModel.IsGameGoing = false;
        View.StartEffect();
    }

    private void EndTutorial(string pointId, string tower, bool isFirstTower)
    {
        StopListening();
        View.StopEffect();
        dataManager.FinishTutorial(tutorial);
        gameModel.IsGameGoing = true;
    }
}

/// <summary>The tutorial of the first purchase in a tower buy popup.</summary>
public sealed class UpgradeTutorialForBuyingTowersEffectMediator()
    : TowerVeilMediator<UpgradeTutorialForBuyingTowersEffectView, StartUpgradeTutorialForBuyingTowerSignal>(
        TutorialType.Tower, "Tutor For Tower Started");

/// <summary>The tutorial of the free special tower.</summary>
public sealed class BuySpecialTowerEffectMediator()
    : TowerVeilMediator<BuySpecialTowerEffectView, StartSpecialTowerTutorialSignal>(TutorialType.SpecialTower, "Special tower tutor started");
