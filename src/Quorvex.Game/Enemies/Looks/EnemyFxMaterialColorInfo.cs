namespace Quorvex.Game.Enemies.Looks;

/// <summary>The conditions that an enemy shows by its colour.</summary>
public enum EnemyColoringCases
{
    Default,
    AppliedDamage,
    Death,
    Stun,
    Burning,
    Poisoning,
    Slowing,
}

/// <summary>
/// How an enemy looks in one condition. The body colour is painted over the model as strongly as its alpha says; the text is a
/// term, or empty for none.
/// </summary>
public sealed record EnemyFxMaterialColorInfo(
    EnemyColoringCases Case, Color DefaultColor, Color OutlineColor, Color ColorForEffectText = default, string EffectText = "");
