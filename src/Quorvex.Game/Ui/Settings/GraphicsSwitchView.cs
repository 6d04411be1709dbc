/*
 * Marks the saved quality at registration; each click then goes to the data manager and back to
 * the view, which does not move its mark by itself.
 */
namespace Quorvex.Game.Ui.Settings;

/// <summary>The choice of graphics quality.</summary>
public sealed class GraphicsSwitchView : SettingSwitchView<GraphicsSetting>;

/// <summary>Stores the chosen quality.</summary>
public sealed class GraphicsSwitchMediator : BaseMediator<GraphicsSwitchView>
{
    [Inject] private readonly DataManager dataManager = null!;

    protected override void OnRegister()
    {
        View.Init(dataManager.SaveInfo.GraphicsSetting);
        Listen(View.OnButtonClick, dataManager.SetGraphicsSetting);
        Listen(View.OnButtonClick, View.SetSetting);
    }
}
