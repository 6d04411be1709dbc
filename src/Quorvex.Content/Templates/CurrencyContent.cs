namespace Quorvex.Content.Templates;

/// <summary>Currency as the player meets it: the pile, its coins, and the icon that flies to a counter.</summary>
public sealed class CurrencyContent : IContentPack
{
    private const float FlyingIconSize = 96;
    private const float CoinScale = 0.72f;

    /// <summary>Coins lean back, so that the camera above sees their faces as they spin.</summary>
    private const float CoinLean = 24;

    private static readonly ItemType[] FlyingTypes =
    [
        ItemType.Currency_Soft, ItemType.Currency_Hard, ItemType.Ticket, ItemType.Xp, ItemType.EventCurrencySoft, ItemType.EventCurrencyHard,
    ];

    public void Register()
    {
        Assets.AddTemplate(Prefabs.CurrencyContainer.ToDescription(), Pile);
        Assets.AddTemplate(Prefabs.CurrencyGold.ToDescription(), () => Coin(ItemType.Currency_Soft));
        Assets.AddTemplate(Prefabs.CurrencyMoney.ToDescription(), () => Coin(ItemType.Currency_Hard));
        Assets.AddTemplate(Prefabs.EventCurrencySoft.ToDescription(), () => Coin(ItemType.EventCurrencySoft));
        Assets.AddTemplate(Prefabs.EventCurrencyHard.ToDescription(), () => Coin(ItemType.EventCurrencyHard));
        Assets.AddTemplate(Prefabs.FlyingCurrencyItem.ToDescription(), FlyingIcon);
    }

    private static Node Pile() => new Node("Pile")
        .Holding(new Node("Reach").With(Reach()).With(new TriggerEventsSender(), out var relay))
        .With(new CurrencyContainerView
        {
            eventsSender = relay,
            minMaxFallingTime = new Vector2(0.35f, 0.55f),
            initLockingTime = 0.6f,
            maxSpawnCurrenciesAmount = 8,
            timeDistanceCurve = Curve.Linear((0, 0.35f), (6, 0.55f), (40, 1.1f)),
            collectVibrationType = HapticPatterns.PresetType.CurrencyCollected,
        });

    // Only the soldier and the camp pick a pile up, so its reach meets nothing else.
    private static SphereCollider Reach() => new() { IsTrigger = true, Detects = LayerMask.Of(Layers.Player, Layers.Camp) };

    // Each coin starts at its own angle; otherwise a pile would turn edge-on all at once and blink.
    private static Node Coin(ItemType type) => new Node(type.ToString()).Holding(
        Model.Of(CurrencyModels.Of(type), Material.Outlined).Turned(CoinLean, Rng.Decor.Range(0f, 360f), 0).Scaled(CoinScale));

    private static Node FlyingIcon()
    {
        var looks = FlyingTypes.ToDictionary(type => type, type => Pictures.Icon(CurrencyIcons.Of(type), FlyingIconSize));
        return new Node("Flying currency").With(new UiRect(), new FlyingCurrencyItem { looks = looks }).Holding(looks.Values);
    }
}
