namespace Quorvex.Game.Framework.Saving.Records;

/// <summary>The target of a ship travel in progress. Stored by number.</summary>
public enum TravelDestination
{
    None = 0,
    Europe = 1,
    Usa = 2,
}

/// <summary>The progress made in one state of the map.</summary>
public sealed class SavedStateInfo
{
    /// <summary>The wave count that marks a state passed before the current one.</summary>
    public const int AllWaves = 999;

    public string Id { get; set; } = null!;
    public int DoneWavesCount { get; set; }
    public bool IsFinished { get; set; } = true;

    public static SavedStateInfo Passed(string id) => new() { Id = id, DoneWavesCount = AllWaves };
}

/// <summary>
/// The tower on a tower point. Towers bought in the popup are known by <c>TowerId</c>; the others by <c>StageNumber</c>.
/// <c>SavedPrice</c> is what the next upgrade still costs.
/// </summary>
public record struct SavedTowerInfo(string Id, string TowerId, int StageNumber, int SavedPrice);

/// <summary>How far a special tower point has been built.</summary>
public sealed class SavedSpecialTowerInfo(string id, bool isBuild, int savedPrice)
{
    public string Id { get; set; } = id;
    public bool IsBuild { get; set; } = isBuild;
    public int SavedPrice { get; set; } = savedPrice;
}

/// <summary>When a landmark was last liberated, and how often.</summary>
public sealed class SavedLiberatedLandmarksData
{
    public string LandmarkId { get; set; } = null!;
    public DateTime LiberationDate { get; set; }
    public int TimesLiberated { get; set; }
}

/// <summary>
/// The reward of a won state or landmark, kept until it has been handed out. It holds only what is still owed: its popup takes
/// each kind off as it pays it (<see cref="Without"/>), so that a start after a kill pays the rest, and nothing twice.
/// </summary>
public sealed class SavedStateReward
{
    public SavedStateReward()
    {
    }

    public SavedStateReward(string id, int defaultReward, ItemData[]? winReward, bool isLandmark)
    {
        Id = id;
        WinRewardAmount = defaultReward;
        WinRewards = winReward;
        IsLandmark = isLandmark;
    }

    public string? Id { get; set; }
    public int WinRewardAmount { get; set; }
    public ItemData[]? WinRewards { get; set; }
    public bool IsLandmark { get; set; }

    /// <summary>The chest of the state or landmark has been opened, or it has none. Older saves lack it: their chest is owed.</summary>
    public bool IsChestGranted { get; set; }

    /// <summary>The kind that a reward item is paid as; items that nothing pays are of none.</summary>
    public static RewardKinds KindOf(ItemData item) => item.IsFlyingCurrencys() ? RewardKinds.Currencies
        : item.Type == ItemType.Parts ? RewardKinds.Parts
        : RewardKinds.None;

    /// <summary>What is left to hand out once the given kinds are paid; nothing when that is all.</summary>
    public SavedStateReward? Without(RewardKinds paid)
    {
        var left = new SavedStateReward(Id!, paid.HasFlag(RewardKinds.Currencies) ? 0 : WinRewardAmount,
            WinRewards?.Where(item => KindOf(item) is var kind && kind != RewardKinds.None && !paid.HasFlag(kind)).ToArray(), IsLandmark)
        {
            IsChestGranted = IsChestGranted || paid.HasFlag(RewardKinds.Chest),
        };
        return left.WinRewardAmount > 0 || left.WinRewards is { Length: > 0 } || !left.IsChestGranted ? left : null;
    }
}

/// <summary>The kinds of a won reward that are paid at different moments.</summary>
[Flags]
public enum RewardKinds
{
    None = 0,

    /// <summary>Coins, gems, tickets, event currencies and experience: what flies to its counter.</summary>
    Currencies = 1,
    Parts = 2,
    Chest = 4,
}
