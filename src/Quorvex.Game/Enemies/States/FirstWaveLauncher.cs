/*
 * Turns the placeholders of a state's first wave into pooled enemies and returns them with their
 * activation data. Muster first shares out the drop overrides, then sorts the figures by distance
 * and announces the wave's weight, and only then swaps them one by one. The enemies are not
 * activated here: EnemiesStateMediator does that after its own delay, using the returned list.
 */
using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Enemies.States;

/// <summary>Announces a state's first wave and swaps its placeholders for real enemies, which then wait to be activated.</summary>
public sealed class FirstWaveLauncher
{
    [Inject] private readonly EnemiesManager enemiesManager = null!;
    [Inject] private readonly EnemiesPool enemiesPool = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly WaveStartedSignal waveStarted = null!;
    [Inject] private readonly TryShowOfferPopupSignal tryShowOffer = null!;

    /// <summary>The enemies in the order in which they leave, nearest to the road first, each with its activation.</summary>
    public async Task<List<(IEnemy Enemy, EnemyActivateModel Model)>> Muster(EnemiesStateView state)
    {
        var entrance = state.attackPosition.Position;
        // Copied to a list because releasing placeholders destroys children of this container;
        // children without a FakeEnemy are skipped.
        var placeholders = state.firstWaveContainer.Children.Select(child => child.Get<FakeEnemy>()).OfType<FakeEnemy>().ToList();
        OverrideDrops(state, placeholders);
        placeholders = [.. placeholders.OrderBy(fake => Vector3.Distance(fake.Node.Position, entrance))];

        // Hunters wait at their posts until the player comes, so they must not hold up the next wave.
        var ignoreSwat = state.WaveObjects.Count > 1 && placeholders.Exists(fake => fake.Type != EnemyType.SWAT);
        // SWAT weight is left out only if another wave object exists and some figure is of another
        // type. Three Default and one SWAT then count as the three Default; a wave of SWAT alone
        // counts in full.
        Announce(placeholders.Where(fake => !ignoreSwat || fake.Type != EnemyType.SWAT)
            .Sum(fake => enemiesManager.GetWaveWeight(fake.Type)));

        // Turns enemies per second into seconds between them: 1.5 gives about 0.67. Zero or less
        // gives no gap, so all leave together.
        var gap = state.attackRange > 0 ? 1 / state.attackRange : 0;
        var entrancePoint = enemiesManager.GetClosestSplinePoint(entrance);
        List<(IEnemy, EnemyActivateModel)> wave = [];
        foreach (var placeholder in placeholders)
        {
            var pool = enemiesPool.Pools[placeholder.Type];
            var enemy = pool.IdleCount > 0 ? pool.Get() : await enemiesPool.GetAsync(placeholder.Type);
            // The state can be destroyed during the await, so this is checked again for each
            // enemy. Stopping here still returns those already swapped.
            if (enemy is null || state.IsDestroyed)
                break;

            enemy.Transform.SetParent(state.AttackingEnemies);
            // Must come before Release, as the enemy takes its setup from the placeholder.
            enemy.InitFromFakeEnemy(placeholder, ignoreSwat);
            enemy.Transform.SetActive(true);
            placeholder.Release();

            // The count is read before the enemy is added, so the first waits only for the gates.
            // With 0.9 seconds and a gap of 0.67, the third waits about 2.23.
            var delay = state.gatesMovingTime + wave.Count * gap;
            wave.Add((enemy, new() { ActivatePosition = entrance, ActivatePointNum = entrancePoint, WithInvis = true, Delay = delay }));
        }

        return wave;
    }

    private void OverrideDrops(EnemiesStateView state, List<FakeEnemy> placeholders)
    {
        if (!config.EnableBarrackRewardsOverride || state.firstWaveOverridenCurrencies.Count == 0)
            return;

        var totals = state.firstWaveOverridenCurrencies.ConvertAll(total => DropCurrencyInfo.Exactly(total.Type, total.Amount));
        // One dictionary serves all the calls, so amounts recorded for one placeholder are visible
        // when the next gets its share.
        Dictionary<CurrencyType, int> dropped = [];
        foreach (var (number, placeholder) in placeholders.Index())
            placeholder.OverridenDropCurrencies =
                EnemiesHelper.GetOverridenDropCurrenciesForEnemy(number, placeholders.Count, totals, dropped);
    }

    private void Announce(int total)
    {
        waveStarted.Dispatch(0, total);
        dataManager.SetSaveInfo(true);
        tryShowOffer.Dispatch(new ShowOfferPopupInfo { ShowingCase = ShowingOfferPopupCase.OnWaveStarted });
        eventsManager.LogWaveEvent(ProgressionStatus.Start);
    }
}
