/*
 * Plays the timed celebration that stands between capturing a landmark's flag and its reward
 * popup. The mediator starts it on the effect signal; a sequence then runs the salute, Dance and
 * Finish, and Finish opens the popup. Play is halted here and stays so until LandmarkMediator
 * resumes it after the popup has closed.
 */
namespace Quorvex.Game.Levels.Landmarks;

/// <summary>The celebration of a liberated landmark: a salute, a dance and fireworks, and then the reward popup.</summary>
public sealed class LandmarkLiberatedEffectView : BaseView
{
    private const float FireworksReach = 2.5f;

    public required WinFireworks fireworks;
    /// <summary>
    /// Runs from the dance to the fireworks and the popup, not from the start of the celebration.
    /// </summary>
    public float startDelay = 1.2f;
    public float danceAnimStartDelay = 0.7f;

    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly LandmarksManager landmarksManager = null!;

    private PlayerCharacterView Soldier => commonOptions.PlayerView;

    public void Init() => fireworks.Init(prefabsManager, soundsManager);

    public void StartLiberatedEffect()
    {
        fireworks.DeleteFireworks();
        gameModel.IsGameGoing = false;
        // Landmark and turning mode are read now and handed to Finish, which runs after both waits
        // and so does not depend on their later values.
        var landmark = landmarksManager.CurrentLiberatedLandmark!;
        var turnedImmediately = Soldier.turnImmediately;
        // With the default delays the salute comes at 0 s, the dance at 0.7 s and Finish at 1.9 s.
        new Sequence()
            .Then(() => Celebration.Salute(commonOptions))
            .Wait(danceAnimStartDelay)
            .Then(Dance)
            .Wait(startDelay)
            .Then(() => Finish(landmark, turnedImmediately))
            .Targeting(this);
    }

    private void Dance()
    {
        soundsManager.PlayByType(SoundType.PlayerWin);
        fireworks.StartSounds();
        // Preloaded during the dance, as Finish shows this popup once startDelay has passed.
        viewsManager.PreloadDialogPopup(SceneViewType.LandmarkLiberatedPopup);
        Soldier.SetAnimationTrigger("WinDance");
    }

    private void Finish(ILandmark landmark, bool turnedImmediately)
    {
        var reach = new Vector3(FireworksReach);
        fireworks.Launch(new Bounds(landmark.Transform.Position - reach, landmark.Transform.Position + reach),
            startDelay + 2 * danceAnimStartDelay);
        Soldier.turnImmediately = turnedImmediately;
        fireworks.LeaveFinalFireworks();
        // The landmark goes along as the scene parameter, from which the popup's mediator takes
        // the rewards.
        viewsManager.ShowDialogPopup(SceneViewType.LandmarkLiberatedPopup, landmark);
    }
}

/// <summary>Starts the celebration when a landmark's flag is captured, and clears its fireworks after the popup.</summary>
public sealed class LandmarkLiberatedEffectMediator : BaseMediator<LandmarkLiberatedEffectView>
{
    [Inject] private readonly StartLandmarkLiberatedEffectSignal startEffect = null!;
    [Inject] private readonly LandmarkLiberatedPostPopupSignal popupClosed = null!;

    protected override void OnRegister()
    {
        Listen(startEffect, View.StartLiberatedEffect);
        Listen(popupClosed, View.fireworks.DeleteFireworksAfterDelay);
        View.Init();
    }
}
