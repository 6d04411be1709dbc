namespace Quorvex.Game.Framework.Currencies.Drops;

/// <summary>Drops a pile of coins on the ground. Nothing is credited until the pile is picked up.</summary>
public sealed class SpawnCurrencyCommand : Command<SpawnCurrencyModel>
{
    [Inject] private readonly EnemyOptions enemyOptions = null!;
    [Inject] private readonly CurrencyContainersPool piles = null!;

    public override void Execute(SpawnCurrencyModel data)
    {
        // A pile worth nothing, such as a tower point's zero refund, would show no coin and never go back to its pool.
        if (data.Amount < 1)
            return;

        var pile = piles.ContainersPool.Get();
        pile.Node.Position = data.SpawnPosition with { Y = enemyOptions.CurrencyPositionY };
        pile.Node.Angles = new Vector3(0, Rng.Decor.Range(0f, 360f), 0);
        pile.SetUp(data);
    }
}
