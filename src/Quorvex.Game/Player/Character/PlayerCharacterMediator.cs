/*
 * Turns touch, fight and level signals into calls on the soldier's view, which holds the state and
 * does the work. OnRegister makes all the connections, hands the view its range listener and
 * mounts the robot if its time is still running. Steering goes from a touch that marks the handle
 * as held, through drags that set direction and start movement, to a release that stops him.
 */
using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Player.Character;

/// <summary>Steers the soldier by touch, keeps his list of enemies in range, and passes on what the level flow does to him.</summary>
public sealed class PlayerCharacterMediator : BaseMediator<PlayerCharacterView>
{
    [Inject] private readonly TouchManager touchManager = null!;
    [Inject] private readonly PlayerOptions options = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly OnTouchBeganSignal touchBegan = null!;
    [Inject] private readonly OnTouchMovedSignal touchMoved = null!;
    [Inject] private readonly OnTouchEndSignal touchEnd = null!;
    [Inject] private readonly JoystickMagnitudeChanged joystickMagnitudeChanged = null!;
    [Inject] private readonly EnemyDeadSignal enemyDead = null!;
    [Inject] private readonly OnPlayerAttackedSignal playerAttacked = null!;
    [Inject] private readonly OnPlayerApplyDamageSignal playerApplyDamage = null!;
    [Inject] private readonly TryHealOnCritDamage tryHealOnCrit = null!;
    [Inject] private readonly ReviveBaseSignal reviveBase = null!;
    [Inject] private readonly RespawnPlayerSignal respawnPlayer = null!;
    [Inject] private readonly StartStateWinEffectSignal startStateWinEffect = null!;
    [Inject] private readonly StartStateLoseEffectSignal startStateLoseEffect = null!;
    [Inject] private readonly StartLandmarkLiberatedEffectSignal startLandmarkLiberatedEffect = null!;
    [Inject] private readonly LevelPlayStartSignal levelPlayStart = null!;
    [Inject] private readonly ProcessStateWinSignal processStateWin = null!;
    [Inject] private readonly WaveStartedSignal waveStarted = null!;
    [Inject] private readonly WaveFinishedSignal waveFinished = null!;
    [Inject] private readonly PlayerStatsUpdatedSignal playerStatsUpdated = null!;
    [Inject] private readonly ReloadableWeaponsSetSignal reloadableWeaponsSet = null!;
    [Inject] private readonly ChangeSkinSignal changeSkin = null!;
    [Inject] private readonly ApplyPowerUpSignal applyPowerUp = null!;
    [Inject] private readonly MountRobotSignal mountRobot = null!;
    [Inject] private readonly UnmountRobotSignal unmountRobot = null!;

    protected override void OnRegister()
    {
        ListenToSteering();
        ListenToFight();
        ListenToLevelFlow();
        Listen(playerStatsUpdated, View.UpdateStats);
        Listen(reloadableWeaponsSet, View.UpdateStats);
        Listen(changeSkin, View.ChangeSkin);
        Listen(mountRobot, View.MountRobot);
        Listen(unmountRobot, View.UnmountRobot);
        // The listener edits the view's own list, the same one that dead enemies are taken from,
        // so that list has to be emptied when needed and not replaced by another.
        View.Init(new EnemiesInRangeListener(View.EnemiesInAttackRange));

        // An ad swallows the end of the touch that was steering.
        Events.onInterstitialAdShowSucceededEvent += OnInterstitialShown;
        Events.onRewardedVideoAdRewardedEvent += OnAdRewarded;
        // The end of the robot's use is kept in the save data, so a stretch that began earlier
        // goes on here for whatever time is left.
        if (config.PlayerRobotEnabled && dataManager.SaveInfo.RobotUsageEnd > DateManager.Now)
            View.MountRobot();
    }

    protected override void OnRemove()
    {
        // These two events are subscribed directly and not through Listen, so each needs its own
        // removal here, matching the subscription in OnRegister.
        Events.onInterstitialAdShowSucceededEvent -= OnInterstitialShown;
        Events.onRewardedVideoAdRewardedEvent -= OnAdRewarded;
    }

    protected override void OnFocus(bool focused)
    {
        // Losing focus may be the last chance to save the fight. With progress cleared on death,
        // nothing is saved here.
        if (!focused && !config.ClearProgressOnDeath)
            dataManager.ForceSaveCombatProggression();
    }

    private void ListenToSteering()
    {
        // A touch alone does not move him; the flag only says that the handle is held, which the
        // traits handler also checks before it changes his pace.
        Listen(touchBegan, () => View.HandleIsMoving = true);
        Listen(touchMoved, OnTouchMoved);
        Listen(touchEnd, OnTouchEnd);
        Listen(joystickMagnitudeChanged, magnitude => View.JoystickMagnitude = magnitude);
    }

    private void ListenToFight()
    {
        // A dead enemy is taken out here without waiting for its collider to leave the sphere. If
        // it was not in range, Remove does nothing.
        Listen(enemyDead, enemy => View.EnemiesInAttackRange.Remove(enemy));
        Listen(playerAttacked, (damage, attacker) => View.ApplyDamage(damage, attacker));
        // Without an attacker the view may play the hurt sound, where a touch shows a damage
        // effect instead.
        Listen(playerApplyDamage, damage => View.ApplyDamage(damage));
        Listen(tryHealOnCrit, View.ProcessHealOnCrit);
        Listen(applyPowerUp, View.SpawnPowerUpFx);
        // Clears the flag that the no-damage check reads when the wave finishes. Any hit sets it,
        // even one that the shields take whole.
        Listen(waveStarted, View.ResetTakenDamage);
        Listen(waveFinished, View.CheckNoDamageTaken);
    }

    private void ListenToLevelFlow()
    {
        Listen(startStateWinEffect, OnWinEffectStarted);
        Listen(startStateLoseEffect, View.StopMoving);
        Listen(startLandmarkLiberatedEffect, View.StopMoving);
        // Revive brings him back where he fell; Respawn does the same, then moves him to the
        // respawn point and collects the enemies in range afresh.
        Listen(reviveBase, View.Revive);
        Listen(respawnPlayer, View.Respawn);
        Listen(levelPlayStart, () => View.healthHandler.SetCurrentHealth(animate: false));
        Listen(processStateWin, View.FullHealPlayer);
        Listen(processStateWin, View.CheckNoDamageTaken);
    }

    private void OnTouchMoved()
    {
        // Measured from where the touch began, not from the last move, so a slow drag adds up
        // until it passes the threshold.
        var drag = (touchManager.ScreenTouchPosition - touchManager.StartTouchPosition).XY();
        // The threshold is a share of the screen's width: a share of 0.02 on a screen 1000 wide
        // asks for more than 20.
        if (drag.Length() > options.MinMovingTouchShift * App.ScreenSize.X)
            View.StartAccelerationIfNeed();

        // Runs for short drags too, so the direction is already right when movement starts.
        View.UpdateMovingDirection(drag.OnGround());
    }

    private void OnTouchEnd()
    {
        // With the flag cleared, a speed buff that starts or ends after the release cannot set him
        // moving again.
        View.HandleIsMoving = false;
        View.StopMoving();
    }

    private void OnWinEffectStarted()
    {
        View.healthHandler.SetHealthbarActive(false);
        View.StopMoving();
        // A soldier who fell as the state was won stands up again here; his hit points are
        // refilled separately, when the win is processed.
        View.ResetDeath();
    }

    private void OnInterstitialShown(AdInfo ad) => View.StopMoving();

    private void OnAdRewarded(VideoAdReward reward, AdInfo ad) => View.StopMoving();
}
