namespace Quorvex.Game.Levels.Sea;

/// <summary>Starts the boarding, and offers a power-up when the first wave at sea begins.</summary>
[Mediates(typeof(RoadToEuropePointView))]
public sealed class RoadToEuropePointMediator : StayToFillPointMediator
{
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly CoroutineExecutor executor = null!;
    [Inject] private readonly WaveStartedSignal waveStartedSignal = null!;
    [Inject] private readonly ForceShowPowerupsPopupSignal showPowerupsPopupSignal = null!;
    [Inject] private readonly StartRoadToEuropeEffectSignal startRoadToEuropeEffectSignal = null!;

    protected override void ProcessPointFillDone()
    {
        base.ProcessPointFillDone();
        View.Hide();
        waveStartedSignal.AddOnce((_, _) => OfferAtFirstWave());
        soundsManager.PlayByType(SoundType.EnemyAttackStart);
        startRoadToEuropeEffectSignal.Dispatch();
    }

    // An offer owed since a lost fight is due at this same wave start, and this offer pays it: left standing, it would open a
    // second popup on the first once the wave-start wait ran out.
    private void OfferAtFirstWave()
    {
        if (dataManager.SaveInfo.ForceShowPowerUp)
            dataManager.SetForceShowPowerUp(false);

        executor.StartCoroutine(OfferAfterIntroduction());
    }

    // The wave's first boat comes out in the frame the wave starts, and a kind met for the first time is introduced on its card
    // then; the offer waits for that card to close, so that the two never stand over the soldier together. The point is hidden
    // by now, so the wait runs on the context's root.
    private IEnumerator<Wait> OfferAfterIntroduction()
    {
        yield return Wait.Frame;
        yield return Wait.While(() => gameModel.IsIntroducingEnemy);
        showPowerupsPopupSignal.Dispatch();
    }
}
