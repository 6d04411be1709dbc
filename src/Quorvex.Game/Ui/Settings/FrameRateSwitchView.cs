namespace Quorvex.Game.Ui.Settings;

/// <summary>The choice between 30 frames a second, 60, and the screen's refresh rate.</summary>
public sealed class FrameRateSwitchView : SettingSwitchView<FrameRateSetting>;

/// <summary>Applies and stores the chosen frame rate.</summary>
public sealed class FrameRateSwitchMediator : BaseMediator<FrameRateSwitchView>
{
    [Inject] private readonly DataManager dataManager = null!;

    protected override void OnRegister()
    {
        View.Init(dataManager.SaveInfo.FrameRateSetting);
        Listen(View.OnButtonClick, dataManager.SetFrameRateSetting);
        Listen(View.OnButtonClick, View.SetSetting);
    }
}
