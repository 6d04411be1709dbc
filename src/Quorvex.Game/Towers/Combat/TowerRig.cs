namespace Quorvex.Game.Towers.Combat;

/// <summary>What a template gives to every kind of tower.</summary>
/// <param name="Gun">The part that turns to the target.</param>
public sealed record TowerRig(
    string BalanceInfoId, Node Gun, Node FirePoint, TriggerEventsSender RangeSender, SphereCollider Range, Animator Animator,
        TowerCollapse Collapse);
