namespace Quorvex.Game.Shop.Offers;

/// <summary>Draws the daily offers anew when the game starts under another preset.</summary>
public sealed class AbConfigChangedCommand : Command
{
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly IAPManager iapManager = null!;

    public override void Execute()
    {
        dataManager.SaveInfo.SavedDailyDatas.Clear();
        iapManager.UpdateDailyOffers();
    }
}
