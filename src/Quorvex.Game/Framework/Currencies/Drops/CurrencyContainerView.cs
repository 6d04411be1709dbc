namespace Quorvex.Game.Framework.Currencies.Drops;

/// <summary>
/// A pile of coins on the ground. Its coins only show the amount: once touched they fly to the soldier, the whole amount is due when
/// the first arrives, and the pile goes back to its pool when the last has.
/// </summary>
public sealed class CurrencyContainerView : BaseView
{
    private const float DropHeight = 1;

    public required TriggerEventsSender eventsSender;
    public required Vector2 minMaxFallingTime;
    public required float initLockingTime;
    public required int maxSpawnCurrenciesAmount;
    public float maxSpawnRadius = 1;
    public float baseColliderRadius = 5;

    /// <summary>From a coin's distance to the seconds it flies.</summary>
    public required Curve timeDistanceCurve;

    public Vector2 timeErrorMinMax = new(-0.2f, 0.2f);
    public required HapticPatterns.PresetType collectVibrationType;

    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly CurrenciesPool coinsPool = null!;
    [Inject] private readonly CurrencyContainersPool containersPool = null!;
    [Inject] private readonly HapticManager hapticManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly OptimizationManager optimizationManager = null!;
    [Inject] private readonly PlayerOptions playerOptions = null!;

    private readonly List<Node> currencyObjects = [];
    private int collectedCurrencies;
    private bool isCollected;
    private Tween? unlocking;

    public CurrencyType Type { get; private set; }

    public int CurrencyAmount { get; private set; }

    public bool IsTutorial { get; private set; }

    public bool IsRevive { get; private set; }

    public bool IsCollectingLocked { get; private set; }

    public Signal OnCurrencyCollected { get; } = new();

    public void Init(ITriggerEventsListener listener) => eventsSender.SetListener(listener);

    public void SetUp(SpawnCurrencyModel model)
    {
        (Type, CurrencyAmount, IsTutorial, IsRevive) = (model.Type, model.Amount, model.IsTutorial, model.IsRevive);
        LockCollecting();
        UpdateRadius();
        SpawnCoins();

        if (IsRevive)
            GoToPlayer(playerOptions.CoinsTargetPoint);
    }

    /// <summary>Sends the coins on their way, locked or not. A pile is collected once.</summary>
    public void GoToPlayer(Node target)
    {
        if (isCollected)
            return;

        isCollected = IsCollectingLocked = true;
        unlocking?.Kill();
        eventsSender.Node.SetActive(false);

        if (currencyObjects.RemoveAll(coin => coin.IsDestroyed) > 0)
            Debugger.LogError("CurrencyContainerView -> A coin of the pile was destroyed", this);

        if (currencyObjects.Count == 0)
            OnCurrencyCollected.Dispatch();

        foreach (var coin in currencyObjects)
            Fly(coin, target);

        CheckOnAllCurrenciesDone();
    }

    public void ResetContainer()
    {
        collectedCurrencies = 0;
        isCollected = IsTutorial = IsRevive = false;
        eventsSender.Node.SetActive(true);
    }

    private void LockCollecting()
    {
        IsCollectingLocked = true;
        unlocking = Tween.Later(initLockingTime, Unlock);
    }

    /// <summary>
    /// At sea the boats sink in the water, where nobody can walk to what they drop: there the coins come aboard as soon as they
    /// may be picked up, rather than lie on the waves.
    /// </summary>
    private void Unlock()
    {
        IsCollectingLocked = false;
        if (commonOptions.IsWaterLevel)
            GoToPlayer(playerOptions.CoinsTargetPoint);
    }

    private void UpdateRadius() => eventsSender.SetRadius(config.EnableMenu
        ? TraitsManager.Instance.GetSettingsOfActiveTraitsByType<MoneyPickupRangeTrait>(baseColliderRadius)
        : baseColliderRadius);

    private void SpawnCoins()
    {
        for (var i = 0; i < Math.Min(CurrencyAmount, maxSpawnCurrenciesAmount); i++)
        {
            var seconds = Rng.Decor.Range(minMaxFallingTime.X, minMaxFallingTime.Y);
            var landing = Rng.Decor.OnCircle() * Rng.Decor.Range(0, maxSpawnRadius);

            var coin = coinsPool.Pools[Type].Get().Under(Node).At(0, DropHeight, 0).Scaled(1);
            Tween.Between(0, 1, seconds, fraction =>
            {
                var height = DropHeight * (1 - Ease.InBack.Evaluate(fraction));
                coin.LocalPosition = (landing * Ease.InSine.Evaluate(fraction)).OnGround(height);
            }).Eased(Ease.Linear).Targeting(coin);

            currencyObjects.Add(coin);
        }
    }

    private void Fly(Node coin, Node target)
    {
        coin.KillTweens();
        coin.SetParent(target);

        // The flight decides when the pile is credited, so its error is a matter of the rules.
        var seconds = timeDistanceCurve.Evaluate(coin.LocalPosition.Length()) + Rng.Rules.Range(timeErrorMinMax.X, timeErrorMinMax.Y);
        coin.TweenLocalY(0, seconds);
        optimizationManager.AddCollectingCurrency(coin, seconds, () => OnCoinArrived(coin));
    }

    private void OnCoinArrived(Node coin)
    {
        if (collectedCurrencies++ == 0)
            OnCurrencyCollected.Dispatch();

        coinsPool.Pools[Type].Release(coin);
        CheckOnAllCurrenciesDone();
    }

    private void CheckOnAllCurrenciesDone()
    {
        if (collectedCurrencies < currencyObjects.Count)
            return;

        hapticManager.Vibrate(collectVibrationType);
        currencyObjects.Clear();
        containersPool.ContainersPool.Release(this);
    }
}
