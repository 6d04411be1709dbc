namespace Quorvex.Game.Enemies.Damage;

/// <summary>A hit that an enemy took. The amount is not clamped to the hit points that were left.</summary>
public readonly record struct ApplyDamageModel(float Amount, Node? DamagePosition, DamageSourceType SourceType);
