namespace Quorvex.Game.Levels.Sea;

/// <summary>Starts the boarding, and offers a power-up when the first wave at sea begins.</summary>
[Mediates(typeof(RoadToEuropePointView))]
public sealed class RoadToEuropePointMediator : StayToFillPointMediator
{
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly WaveStartedSignal waveStartedSignal = null!;
    [Inject] private readonly ForceShowPowerupsPopupSignal showPowerupsPopupSignal = null!;
    [Inject] private readonly StartRoadToEuropeEffectSignal startRoadToEuropeEffectSignal = null!;

    protected override void ProcessPointFillDone()
    {
        base.ProcessPointFillDone();
        View.Hide();
        waveStartedSignal.AddOnce((_, _) => showPowerupsPopupSignal.Dispatch());
        soundsManager.PlayByType(SoundType.EnemyAttackStart);
        startRoadToEuropeEffectSignal.Dispatch();
    }
}
