/*
 * Ties the HUD's power-up button to game signals: one signal reveals it, a win, a death or a spent
 * offer hides it, and a click asks for the popup through a signal of its own. The button starts
 * hidden, and each later change comes from a handler that OnRegister subscribes.
 */
namespace Quorvex.Game.Player.PowerUps.Hud;

/// <summary>Shows the power-up button once the offer has opened by itself, and keeps it until the state ends or the offer runs out.</summary>
public sealed class PowerupButtonMediator : BaseMediator<PowerupButtonView>
{
    [Inject] private readonly PowerUpsManager powerUpsManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly ForceShowPowerupsPopupSignal forceShowPopup = null!;
    [Inject] private readonly ShowPowerupButtonSignal showButton = null!;
    [Inject] private readonly ProcessStateWinSignal stateWin = null!;
    [Inject] private readonly StartStateWinEffectSignal stateWinEffect = null!;
    [Inject] private readonly OnPlayerDeadSignal playerDead = null!;
    [Inject] private readonly OnSceneViewUnloadedSignal sceneViewUnloaded = null!;

    protected override void OnRegister()
    {
        View.SetActive(false);
        // With the button disabled in config nothing is subscribed, so the view hidden just above
        // stays hidden.
        if (!config.EnablePowerupsButton)
            return;

        View.Init();
        Listen(View.OnClickSignal, ButtonClicked);
        Listen(showButton, () => View.SetActive(true));
        Listen(stateWin, Hide);
        Listen(stateWinEffect, _ => Hide());
        Listen(playerDead, Hide);
        Listen(sceneViewUnloaded, OnSceneUnloaded);
    }

    private void Hide() => View.SetActive(false);

    private void ButtonClicked()
    {
        // The pattern fails on a null camp as well as a destroyed one, so the click is ignored in
        // both cases.
        if (!commonOptions.PlayerView.IsDead && gameModel.PlayerCamp is { IsDestroyed: false })
            forceShowPopup.Dispatch();
    }

    private void OnSceneUnloaded(SceneViewInfo info)
    {
        // Closing the popup alone does not hide the button; CanShowPowerUps must also return
        // false.
        if (info.Type == SceneViewType.PowerUpsPopup && !powerUpsManager.CanShowPowerUps())
            Hide();
    }
}
