/*
 * Shows payments and refunds as a single coin travelling between the player's pay point and a
 * node. Pay and Refund choose direction, duration and vertical ease, then hand over to Fly, which
 * borrows a coin from the soft-currency pool, moves it by tween, and on arrival vibrates and
 * returns it.
 */
namespace Quorvex.Game.Towers.Paying;

/// <summary>The coins that fly between the player and whatever is being paid. They are only a picture: balances change at once.</summary>
public sealed class CoinFlights
{
    [Inject] private readonly CurrenciesPool currenciesPool = null!;
    [Inject] private readonly HapticManager hapticManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly PlayerOptions playerOptions = null!;

    private Vector3 Pocket => commonOptions.Player.PayPoint.Position;

    /// <summary>
    /// Flight time follows distance: 10 units at a speed of 20 take 0.5 seconds.
    /// </summary>
    public void Pay(Node target) =>
        Fly(Pocket, target.Position, Vector3.Distance(Pocket, target.Position) / playerOptions.PayCoinSpeed, Ease.InBack);

    public void Refund(Node source, float seconds) => Fly(source.Position, Pocket, seconds, Ease.OutBack);

    private void Fly(Vector3 from, Vector3 to, float seconds, Ease lift)
    {
        var pool = currenciesPool.Pools[CurrencyType.Soft];
        var coin = pool.Get();
        coin.Position = from;
        // Linear here, because Place eases the progress itself, with separate curves for height
        // and ground movement.
        Tween.Between(0, 1, seconds, Place).Eased(Ease.Linear).Targeting(coin).OnComplete(() =>
        {
            hapticManager.Vibrate(HapticPatterns.PresetType.LightImpact);
            pool.Release(coin);
        });

        void Place(float flown) =>
            coin.Position = Vector3.Lerp(from, to,
                Ease.InOutSine.Evaluate(flown)) with
            { Y = float.Lerp(from.Y, to.Y, lift.Evaluate(flown)) };
    }
}
