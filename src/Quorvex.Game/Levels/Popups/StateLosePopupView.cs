namespace Quorvex.Game.Levels.Popups;

/// <summary>Tells how far a lost fight got and offers a revive.</summary>
public sealed class StateLosePopupView : StateEndPopupView
{
    public required StateLosePopupBody stateLosePopupBodyMap;
    public required StateLosePopupBody stateLosePopupBodyNoMap;
    public Color loseStateColor = Color.Hex(0xE5484D);

    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly DataManager dataManager = null!;

    private StateLosePopupBody currentBody = null!;

    public Signal OnReviveButtonClick { get; } = new();

    protected override StateEndPopupBody Body => currentBody;

    protected override int MapIndex => StatesManager.CurrentEnemyStateNum + 1;

    public override void Init()
    {
        base.Init();
        var hasNoMap = Config.StateEndPopupWithoutMap || StatesManager.IsRandomLevel() || StatesManager.WaterLevelInProgress;
        currentBody = hasNoMap ? stateLosePopupBodyNoMap : stateLosePopupBodyMap;
        AdoptBody();
        currentBody.reviveButton.Clicked += OnReviveButtonClick.Dispatch;
        currentBody.ShowPicture(StatesManager.WaterLevelInProgress);

        CheckAndSetReviveText();
        var (done, total) = CountWaves();
        currentBody.localizeWaveText.SetParameters(done, total);
    }

    private void CheckAndSetReviveText()
    {
        var isPlayerDead = commonOptions.PlayerView.IsDead;
        currentBody.reviveTextOnDeadPlayer.SetActive(isPlayerDead);
        currentBody.reviveTextOnDeadBase.SetActive(!isPlayerDead);
    }

    // The fight at sea lies on neither strip.
    protected override void MoveMap()
    {
        if (!StatesManager.WaterLevelInProgress || StatesManager.IsRandomLevel())
            base.MoveMap();
    }

    // The lost state's own image, one past its order as the strip counts from the home state; one index lower is the state won before it.
    public void AnimateStateLose() => Body.Flash(MapIndex, intermediateColor, loseStateColor, changeColorTime, changeColorCycles);

    protected override void ProcessShown()
    {
        base.ProcessShown();
        AnimateStateLose();
    }

    private (int Done, int Total) CountWaves()
    {
        // The sea has waves of its own, none of them the current state's.
        if (StatesManager.WaterLevelInProgress)
            return StatesManager.WaterLevelWaves;

        if (GlobalData.I.LiberationInProgress)
            return (0, 1);

        var state = StatesManager.CurrentEnemyState;
        if (dataManager.SaveInfo.SavedStates.ElementAtOrDefault(state.Order) is { DoneWavesCount: > 0 })
            return (WavesKeptOnGivingUp(state), state.WaveObjects.Count);

        return (GlobalData.I.IsEventLevelActivated ? state.WaveObjects.Count(wave => !wave.IsActive) : 0, state.WaveObjects.Count);
    }

    /// <summary>
    /// The count the save holds once the state is given up, as the menu then shows it. The fight's copy of the save dates from
    /// the last wave that ended or finished spawning, and may count a wave whose enemies outlived the soldier. Where a lost
    /// fight's progress is cleared, the record as the last ended wave left it stays; otherwise giving up writes the live count.
    /// </summary>
    private int WavesKeptOnGivingUp(IEnemyState state) => dataManager.IsCombat && Config.ClearProgressOnDeath
        ? dataManager.DefaultSaveInfo.SavedStates.ElementAtOrDefault(state.Order)?.DoneWavesCount ?? 0
        : Math.Max(dataManager.CountDoneWaves(state.WaveObjects), 0);
}
