namespace Quorvex.Game.Inventory.Power.Screens;

/// <summary>Shows the power toast on every change of the total, in the menu only.</summary>
public sealed class TotalPowerChangeNotificationMediator : BaseMediator<TotalPowerChangeNotificationView>
{
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly TotalPowerChangedSignal totalPowerChanged = null!;

    protected override void OnRegister()
    {
        if (!config.EnableMenu)
        {
            View.Node.SetActive(false);
            return;
        }

        View.Init();
        Listen(totalPowerChanged, View.Show);
    }
}
