namespace Quorvex.Game.Player.Buffs;

/// <summary>Holds the shields and speed buffs that equipment traits have granted.</summary>
public interface IPlayerTraitsHandler
{
    List<AppliedPlayerShieldTraitBuffInfo> PlayerShieldTraitInfos { get; }

    List<AppliedPlayerSpeedTraitBuffInfo> MoveSpeedTraitBuffInfos { get; }

    void ProcessShieldUpdated();

    void ProcessMoveSpeedsUpdated();
}

/// <summary>The running shield of one equipped item.</summary>
public sealed class AppliedPlayerShieldTraitBuffInfo
{
    public int ItemUniqueId;
    public float HpAmount;
    public float FinishTime;
    public float UsedHpAmount;

    public float LeftHpAmount => MathF.Max(0, HpAmount - UsedHpAmount);
}

/// <summary>The running speed buff of one equipped item.</summary>
public sealed class AppliedPlayerSpeedTraitBuffInfo
{
    public int ItemUniqueId;
    public float Amount;
    public float FinishTime;
}

/// <summary>Asks for the shield traits of one class to be rolled: all that are equipped, or only the one given.</summary>
public sealed class TryApplyPlayerShieldTraitModel
{
    public required Type SourceTraitType;
    public EquipmentTrait? SpecificTraitFromItem;
}
