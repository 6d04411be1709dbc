namespace Quorvex.Game.Enemies.Managing;

/// <summary>Spreads overridden drops over a group of enemies, so that the group drops exactly the total.</summary>
public static class EnemiesHelper
{
    /// <summary>The share of one enemy, or null for none. The caller keeps the tally from one enemy of the group to the next.</summary>
    public static List<DropCurrencyInfo>? GetOverridenDropCurrenciesForEnemy(
        int enemyNum, int totalCount, List<DropCurrencyInfo> overridenCurrencies, Dictionary<CurrencyType, int> currentDroppedCurrency)
    {
        List<DropCurrencyInfo> shares = [];
        foreach (var type in overridenCurrencies.Select(drop => drop.Type))
        {
            var total = overridenCurrencies.Find(drop => drop.Type == type).MinMaxAmount.X;
            var dropped = currentDroppedCurrency.GetValueOrDefault(type);
            var amount = enemyNum + 1 == totalCount ? total - dropped : EvenShare(enemyNum, (float)total / totalCount);
            if (amount < 0)
            {
                Debugger.LogError("EnemiesHelper -> GetOverridenDropCurrenciesForEnemy -> Currency overflow!");
                continue;
            }

            currentDroppedCurrency[type] = dropped + amount;
            shares.Add(DropCurrencyInfo.Exactly(type, amount));
        }

        return shares.Count > 0 ? shares : null;
    }

    private static int EvenShare(int enemyNum, float perEnemy) => perEnemy switch
    {
        >= 1 => Scalar.Floor(perEnemy),
        > 0 => enemyNum % Scalar.Ceiling(1 / perEnemy) == 0 ? 1 : 0,
        _ => 0,
    };
}
