namespace Quorvex.Game.Framework.Currencies.Drops;

/// <summary>Asks for a pile of coins on the ground. The height of the position is ignored; a revive pile needs no touch.</summary>
public readonly record struct SpawnCurrencyModel(
    CurrencyType Type, Vector3 SpawnPosition, int Amount, bool IsTutorial = false, bool IsRevive = false);
