/*
 * Runs the power-ups of a wave: a wave start clears those taken and schedules an offer, and an
 * attack start schedules one again after a shorter delay, replacing the one still pending. When
 * the delay is over, a coroutine offers if the save forces it or if a show case matches the
 * current state and wave. Taken power-ups gather in one list, from which the multipliers and the
 * glow are read, until a won or lost wave or the next wave start clears it. Init connects all this
 * to the signals and Deconstruct disconnects it.
 */
namespace Quorvex.Game.Player.PowerUps;

/// <summary>Offers power-ups at the start of chosen waves and keeps those taken until the wave ends.</summary>
public sealed class PowerUpsManager
{
    private const int OfferSize = 3;
    private const float WaveStartDelay = 2.1f;
    private const float AttackStartDelay = 0.5f;

    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly PowerUpsOptions options = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly CoroutineExecutor executor = null!;
    [Inject] private readonly WaveStartedSignal waveStarted = null!;
    [Inject] private readonly StartAttackSignal startAttack = null!;
    [Inject] private readonly WaveFinishedSignal waveFinished = null!;
    [Inject] private readonly StartStateLoseEffectSignal startStateLoseEffect = null!;
    [Inject] private readonly StartStateWinEffectSignal startStateWinEffect = null!;
    [Inject] private readonly ForceShowPowerupsPopupSignal forceShowPopup = null!;
    [Inject] private readonly ApplyPowerUpSignal applyPowerUp = null!;
    [Inject] private readonly EndPowerUpSignal endPowerUp = null!;
    [Inject] private readonly ShowPowerupButtonSignal showPowerupButton = null!;

    private readonly List<PowerUp> playerPowerUps = [];
    private List<PowerUp> offeredPowerUps = [];
    private Routine? openWindowRoutine;
    /// <summary>
    /// With the powerups button enabled, a shown offer stops further automatic ones while this is
    /// set; without the button it has no effect.
    /// </summary>
    private bool isPowerUpShowed;
    /// <summary>
    /// Starts true so that the first GetPowerUps draws an offer; taking or clearing power-ups asks
    /// for a new draw.
    /// </summary>
    private bool needToReshuffle = true;

    /// <summary>The power-up taken last in this wave, if any.</summary>
    public PowerUp? LastTaken => playerPowerUps.Count > 0 ? playerPowerUps[^1] : null;

    public void Init()
    {
        // When power-ups are off, no listener is added, so no signal leads to an offer here.
        if (!config.EnablePowerUps)
            return;

        waveStarted.AddListener(OnWaveStarted);
        startAttack.AddListener(OnAtackStart);
        waveFinished.AddListener(OnWinWave);
        startStateLoseEffect.AddListener(OnLoseWave);
        startStateWinEffect.AddListener(EndLevel);
        forceShowPopup.AddListener(ForceShowPowerupsPopup);
        options.ShowCases = config.ShowCases;
    }

    public void Deconstruct()
    {
        waveStarted.RemoveListener(OnWaveStarted);
        startAttack.RemoveListener(OnAtackStart);
        waveFinished.RemoveListener(OnWinWave);
        startStateLoseEffect.RemoveListener(OnLoseWave);
        startStateWinEffect.RemoveListener(EndLevel);
        forceShowPopup.RemoveListener(ForceShowPowerupsPopup);
    }

    /// <summary>The current offer. It stays the same until a power-up is taken or the wave changes.</summary>
    public List<PowerUp> GetPowerUps()
    {
        if (needToReshuffle)
        {
            // FindAll builds a new list, so the shuffle leaves the catalogue's order alone.
            // Contains compares entries by reference: taking one entry excludes that entry, not
            // its whole type.
            var candidates =
                options.PowerUps.FindAll(entry => config.AllowedPowerUps.Contains(entry.Type) && !playerPowerUps.Contains(entry));
            ListsHelper.Shuffle(candidates);
            // With five allowed entries and one taken, three of the remaining four are offered;
            // with only two candidates left, both are.
            offeredPowerUps = [.. candidates.TakeLast(OfferSize)];
            needToReshuffle = false;
        }

        return offeredPowerUps;
    }

    /// <summary>
    /// Asking may itself draw the offer. The draw is kept, so the popup opened afterwards shows the
    /// same cards that were counted here.
    /// </summary>
    public bool CanShowPowerUps() => GetPowerUps().Count > 0;

    public void ApplyPowerUp(PowerUp powerUp)
    {
        playerPowerUps.Add(powerUp);
        needToReshuffle = true;
        applyPowerUp.Dispatch();
    }

    /// <summary>
    /// The list from GetPowerUps can be passed in: a redraw during the loop assigns a new list and
    /// leaves the one being walked unchanged.
    /// </summary>
    public void ApplyPowerUps(List<PowerUp> powerUps) => powerUps.ForEach(ApplyPowerUp);

    /// <summary>The multiplier of the power-up of that type taken in this wave, else 1.</summary>
    /// <remarks>
    /// Every power-up taken in the wave keeps its multiplier, not only the last, so that claim all gives each of its cards.
    /// The effects shown on the soldier and the towers follow the last one taken; enemies already on the field are weakened
    /// at the moment the weakening one is taken, wherever it stands among the cards claimed.
    /// </remarks>
    public float GetPowerUpAmount(PowerUpType type)
    {
        foreach (var powerUp in playerPowerUps)
        {
            if (powerUp.Type == type)
                return powerUp.Amount;
        }

        // One is the neutral factor, so callers can multiply without asking whether anything was
        // taken.
        return 1;
    }

    /// <summary>
    /// Gold falls to the default case, as does having taken nothing: neither receiver glows.
    /// </summary>
    public bool CanShowFx(PowerUpReciever reciever) => LastTaken?.Type switch
    {
        PowerUpType.TurretDamage or PowerUpType.FireRateTurret => reciever == PowerUpReciever.Turret,
        PowerUpType.PlayerDamage or PowerUpType.FireRatePlayer or PowerUpType.WeakEnemies => reciever == PowerUpReciever.Player,
        _ => false,
    };

    public void ResetPowerUps()
    {
        // The list is emptied before the signal goes out, so listeners that ask for a multiplier
        // already get 1.
        playerPowerUps.Clear();
        needToReshuffle = true;
        endPowerUp.Dispatch();
    }

    public void TryShowPowerUpsWindow(float timeToOpen)
    {
        if (config.EnablePowerupsButton && isPowerUpShowed)
            return;

        // Stopping the earlier routine keeps at most one offer pending. It happens before the
        // checks, so a dead player or a halted game also cancels the old one.
        openWindowRoutine?.Stop();
        if (!commonOptions.PlayerView.IsDead && gameModel.IsGameGoing)
            openWindowRoutine = executor.StartCoroutine(OfferAfter(timeToOpen));
    }

    public void ForceShowPowerupsPopup()
    {
        if (CanShowPowerUps())
            viewsManager.ShowDialogPopup(SceneViewType.PowerUpsPopup, GetPowerUps());
    }

    public string GetPowerupTypes() => string.Concat(playerPowerUps.Select(powerUp => $"{powerUp.Type}\n"));

    private IEnumerator<Wait> OfferAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);

        if (dataManager.SaveInfo.ForceShowPowerUp)
        {
            // The flag is cleared before offering, so it forces one attempt. This path leaves the
            // show cases untouched.
            dataManager.SetForceShowPowerUp(false);
            TryOffer();
            yield break;
        }

        var showCase = options.ShowCases.Find(candidate =>
            candidate.stateNum == statesManager.CurrentEnemyStateNum && candidate.waveNum == statesManager.GetCurrentWaveNumber());
        // A show case is used up only when something was really offered; with no candidates left
        // it stays in the list.
        if (showCase is not null && TryOffer())
            options.ShowCases.Remove(showCase);
    }

    private bool TryOffer()
    {
        if (!CanShowPowerUps())
            return false;

        ForceShowPowerupsPopup();
        showPowerupButton.Dispatch();
        isPowerUpShowed = true;
        return true;
    }

    private void OnWaveStarted(float delay, int enemies)
    {
        // Clearing comes first, so that power-ups of the previous wave neither multiply in this
        // one nor are missing from its offer.
        ResetPowerUps();
        TryShowPowerUpsWindow(WaveStartDelay);
    }

    private void OnAtackStart() => TryShowPowerUpsWindow(AttackStartDelay);

    private void OnWinWave()
    {
        if (playerPowerUps.Count == 0)
            return;

        // The event must be logged before the reset, since its text is built from the list that
        // the reset empties.
        eventsManager.LogWaveCompletedWithPowerup(GetPowerupTypes());
        ResetPowerUps();
    }

    private void OnLoseWave()
    {
        if (playerPowerUps.Count == 0)
            return;

        eventsManager.LogWaveFailedWithPowerup(GetPowerupTypes());
        ResetPowerUps();
        isPowerUpShowed = false;
    }

    private void EndLevel(IEnemyState state)
    {
        // If the wave's finish was already handled, the list is empty and this call returns early,
        // so the same power-ups are not logged twice.
        OnWinWave();
        isPowerUpShowed = false;
    }
}
