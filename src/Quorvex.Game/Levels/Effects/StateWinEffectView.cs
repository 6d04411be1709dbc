/*
 * Builds the whole celebration of a won state as one sequence: salute, dance, clearing of enemy
 * marks, win objects, then an optional landmark and an optional move of the camp, and last the
 * popup. Init must run before StartWinEffect, because it creates the FastForward that supplies
 * each sequence. OnUpdate lets a tap speed up that sequence and the camp together. The fireworks
 * run on routines of their own, so neither a tap nor the skip changes their pace.
 */
namespace Quorvex.Game.Levels.Effects;

/// <summary>The celebration of a won state, from the soldier's salute over the camp's drive to the win popup.</summary>
public sealed class StateWinEffectView : BaseView
{
    private const float SkippedAfterSeconds = 1;
    private const float SkippedTimeScale = 1000;

    public required WinFireworks fireworks;
    public float startDelay = 0.9f;
    public float danceAnimStartDelay = 0.7f;
    public float stateColoringTime = 1.1f;
    public float cameraMovingDelay = 0.9f;
    public float showingAnimationTime = 0.5f;
    public float hidingAnimationTime = 0.8f;
    public float campAnimationTime = 0.9f;
    public float skipSpeedMultiplier = 3;

    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly HintsManager hintsManager = null!;
    [Inject] private readonly SpawnCampTowerPointsSignal spawnNewCampTowerPointsSignal = null!;
    [Inject] private readonly ForceCollectAllCurrenciesSignal forceCollectAllCurrenciesSignal = null!;

    private FastForward? fastForward;
    private int baseMoveSoundId;

    private PlayerCharacterView Soldier => commonOptions.PlayerView;

    public void Init()
    {
        fastForward = new FastForward(commonOptions.CampFollower, skipSpeedMultiplier, config.CanSkipWinEffect);
        baseMoveSoundId = soundsManager.CreateUniqueSoundId(SoundType.BaseMove);
        fireworks.Init(prefabsManager, soundsManager);
    }

    public void StartWinEffect(IEnemyState state)
    {
        gameModel.IsGameGoing = false;
        gameModel.IsWinAnimationOn = true;

        var landmark = PrepareLandmark(state);
        // A landmark rules out the skip, so its reveal is played even when the setting asks for
        // skipping.
        var isSkipped = config.SkipWinAnimation && landmark is null;
        // Must be read before the salute step sets it to false, or Finish would give back the
        // wrong value.
        var turnedImmediately = Soldier.turnImmediately;
        // Begin also takes a former tap's multiplier off the camp's speed, so it must come before
        // MoveCamp works out the driving time from that speed.
        var sequence = fastForward!.Begin();
        // Skipping leaves out no step: after one second the rest runs at 1000 times the speed,
        // still in order, so the state is cleared and Finish is reached as usual.
        if (isSkipped)
            sequence.Wait(SkippedAfterSeconds).Then(() => sequence.TimeScale = SkippedTimeScale);

        // At normal speed these steps take 0.7 + 0.9 + 0.8 = 2.4 seconds with the default values.
        // What follows is appended behind them.
        sequence.Then(Salute).Wait(danceAnimStartDelay)
            .Then(() => Dance(state)).Wait(startDelay)
            .Then(() => ClearEnemyMarks(state)).Wait(hidingAnimationTime)
            .Then(() => ShowWinObjects(state));

        if (landmark is not null)
            RevealLandmark(sequence, landmark, state.LandmarkObject!);

        if (state.ChangeCampPosition)
            MoveCamp(sequence, state, isSkipped);

        sequence.Then(() => Finish(state, turnedImmediately));
    }

    protected override void OnUpdate() => fastForward?.Update();

    private ILandmark? PrepareLandmark(IEnemyState state)
    {
        // Gives none when landmarks are off, the state has no landmark object, the object has no
        // ILandmark, or the config has no entry with its id. The celebration then goes on without
        // the reveal.
        if (!config.LandmarksEnabled || state.LandmarkObject?.Get<ILandmark>() is not { } landmark
            || config.LandmarkInfos.Find(info => info.Id == landmark.LandmarkInfoId) is not { } found)
            return null;

        landmark.InitInfo(found);
        return landmark;
    }

    private void Salute() => Celebration.Salute(commonOptions);

    private void Dance(IEnemyState state)
    {
        // Depends on the setting alone, not on whether this celebration is really skipped, so a
        // landmark does not bring the sound back.
        if (!config.SkipWinAnimation)
            soundsManager.PlayByType(SoundType.PlayerWin);

        fireworks.StartSounds();
        viewsManager.PreloadDialogPopup(WinPopups.For(state, config));
        Soldier.SetAnimationTrigger("WinDance");
    }

    private void ClearEnemyMarks(IEnemyState state)
    {
        state.BorderRenderer.Node.SetActive(false);
        // Spread over 0.9 + 2 * 0.7 = 2.3 seconds with the default values, which is longer than
        // the wait that follows this step.
        fireworks.Launch(state.BorderRenderer.Bounds, startDelay + 2 * danceAnimStartDelay);
        state.ChangeToWinFloorMaterial(stateColoringTime);
        state.HideEnemyObjects(hidingAnimationTime);
    }

    private void ShowWinObjects(IEnemyState state)
    {
        state.SetWinObjects(true, showingAnimationTime);
        state.SetUpTowerPrices();
    }

    private void RevealLandmark(Sequence sequence, ILandmark landmark, Node site)
    {
        var camera = commonOptions.LandmarkVirtualCamera;
        // ShowingAnimTime is read while the sequence is being built, so InitInfo has to have run
        // by then, as PrepareLandmark ensures.
        sequence
            .Then(() =>
            {
                hintsManager.ShowHintText(HintsManager.LandmarkKey, overrideRemote: true);
                camera.Follow = site;
                camera.LookAt = site;
                commonOptions.PlayerVirtualFinishCamera.SetActive(false);
                camera.Node.SetActive(true);
            })
            .Wait(cameraMovingDelay)
            .Then(landmark.Show).Wait(landmark.ShowingAnimTime)
            .Then(() =>
            {
                camera.Node.SetActive(false);
                hintsManager.HideHintText();
            });
    }

    private void MoveCamp(Sequence sequence, IEnemyState state, bool jumps)
    {
        var camp = commonOptions.CampFollower;
        // Worked out at once, not when the step is reached, as is the length of the drive.
        var target = state.GetCampSplinePos(camp.Spline!);
        sequence
            .Then(() =>
            {
                // Needed here too, since without a landmark the finish camera is still on.
                commonOptions.PlayerVirtualFinishCamera.SetActive(false);
                commonOptions.CampVirtualCamera.SetActive(true);
            })
            .Wait(cameraMovingDelay)
            .Then(() => SetCampUnfolded(false)).Wait(campAnimationTime);

        // The sequence's time scale does not reach the camp's own speed, so a skipped celebration
        // sets the position directly instead of driving.
        if (jumps)
            sequence.Then(() => camp.Fraction = target).Then(forceCollectAllCurrenciesSignal.Dispatch);
        else
            sequence.ThenDrive(camp, target, () => soundsManager.PlayById(baseMoveSoundId)).Then(() => soundsManager.StopById(baseMoveSoundId));

        // The tower points are announced only once the camp stands at its target and has had time
        // to unfold.
        sequence.Then(() => SetCampUnfolded(true)).Wait(campAnimationTime).Then(spawnNewCampTowerPointsSignal.Dispatch);
    }

    private void SetCampUnfolded(bool isUnfolded) => commonOptions.CampAnimator.SetBool(commonOptions.CampAppearHash, isUnfolded);

    private void Finish(IEnemyState state, bool turnedImmediately)
    {
        // Given back after every win, not only after the camp's drive: a state where the camp stays put would otherwise leave the
        // soldier turning slowly for the rest of the game.
        Soldier.turnImmediately = turnedImmediately;
        // Comes before the popup, so that only the kept fireworks burn behind it.
        fireworks.LeaveFinalFireworks();
        viewsManager.ShowDialogPopup(WinPopups.For(state, config), state);
        gameModel.IsWinAnimationOn = false;
    }
}
