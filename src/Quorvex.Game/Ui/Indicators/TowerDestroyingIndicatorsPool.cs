namespace Quorvex.Game.Ui.Indicators;

/// <summary>The indicators for threatened towers. An idle one has no target, and so stays hidden.</summary>
public sealed class TowerDestroyingIndicatorsPool
{
    private const int MaxPoolSize = 15;

    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;

    public Pool<TowerDestroyingOffscreenIndicatorView> AllIndicators { get; private set; } = null!;

    public void Init() => AllIndicators = new(Create, onDiscard: indicator => indicator.Node.Destroy(), maxIdle: MaxPoolSize);

    private TowerDestroyingOffscreenIndicatorView Create() => prefabsManager
        .LoadPrefab(Prefabs.TowerDestroyingOffscreenIndicator)
        .Instantiate<TowerDestroyingOffscreenIndicatorView>(commonOptions.IndicatorsPoolContainer);
}

/// <summary>Gives a tower an indicator when an enemy has chosen it.</summary>
public sealed class ShowTowerDestroyingIndicatorCommand : Command<Node, IEnemy>
{
    [Inject] private readonly TowerDestroyingIndicatorsPool pool = null!;

    public override void Execute(Node tower, IEnemy enemy) => pool.AllIndicators.Get().Track(tower, enemy);
}
