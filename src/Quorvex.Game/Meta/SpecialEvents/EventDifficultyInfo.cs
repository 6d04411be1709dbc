namespace Quorvex.Game.Meta.SpecialEvents;

/// <summary>One difficulty of the event: its layout, how strong its enemies are and what it pays.</summary>
public sealed class EventDifficultyInfo
{
    public required float EnemiesHpMultiplier { get; init; }

    public required float EnemiesSpeedMultiplier { get; init; }

    public float WaveMultiplierHPIncreaseStep { get; init; } = 0.05f;

    public float WaveMultiplierSpeedIncreaseStep { get; init; } = 0.1f;

    public required float TowerPricesMultiplier { get; init; }

    /// <summary>The layout file, by its asset path, in the level generator's format.</summary>
    public required string FieldsAsset { get; init; }

    /// <summary>The event soft currency that all barracks of the level drop together.</summary>
    public required int EnemiesRewardSoft { get; init; }

    /// <summary>The event hard currency that all barracks of the level drop together.</summary>
    public required int EnemiesRewardHard { get; init; }

    public required int WinRewardBalls { get; init; }

    public required int WinRewardGifts { get; init; }

    public required int WinRewardSoft { get; init; }

    private List<ItemData>? stateWinItems;

    public List<ItemData> GetStateWinItems() => stateWinItems ??=
    [
        new() { Type = ItemType.Currency_Soft, Amount = WinRewardSoft },
        new() { Type = ItemType.EventCurrencySoft, Amount = WinRewardBalls },
        new() { Type = ItemType.EventCurrencyHard, Amount = WinRewardGifts },
    ];
}
