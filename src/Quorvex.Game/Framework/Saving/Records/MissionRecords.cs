namespace Quorvex.Game.Framework.Saving.Records;

/// <summary>A mission and the progress made in it.</summary>
public sealed class SavedMissionData
{
    public float CurrentAmount { get; set; }
    public bool IsRewardClaimed { get; set; }
    public MissionInfo MissionInfo { get; set; } = null!;
    public MissionConditionInfo? ConditionInfo { get; set; }

    public bool IsTargetReached() => CurrentAmount >= MissionInfo.TargetAmount;

    /// <summary>Whether both share one definition. List searches do not use this: they go by identity.</summary>
    public bool Equals(SavedMissionData other) =>
        ReferenceEquals(MissionInfo, other.MissionInfo) && ReferenceEquals(ConditionInfo, other.ConditionInfo);
}

/// <summary>The missions of one progress pack.</summary>
public sealed class SavedProgressOfferMissionsData
{
    public string OfferId { get; set; } = null!;
    /// <summary>A pack that has never run is over already; its popup starts it.</summary>
    public DateTime EndDate { get; set; }
    public bool IsBought { get; set; }
    public List<SavedMissionData> MissionsData { get; set; } = [];
}
