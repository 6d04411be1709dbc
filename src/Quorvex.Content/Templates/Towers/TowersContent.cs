/*
 * Connects the tower code to the game's registries in one call of Register. Prices and bullets go
 * into the balance through a preset expansion, while towers, camp points and popup parts are filed
 * as builders under the names of their enum values.
 */
namespace Quorvex.Content.Templates.Towers;

/// <summary>Files the towers, the camp's points, the buy popups and the rule that prices the towers.</summary>
public sealed class TowersContent : IContentPack
{
    public void Register()
    {
        PresetLibrary.Expand<BalanceConfig>(balance =>
        {
            // Balance records that already have prices keep them.
            TowerTable.Shipped.FillPrices(balance);
            TowerInfos.TakeBullets(balance);
        });
        TowerTemplates.Register();
        foreach (var kind in (Prefabs[])[Prefabs.CampTowerPoint_Default, Prefabs.CampTowerPoint_Tesla])
            Assets.AddTemplate(kind.ToDescription(), () => TowerPoints.Camp(kind));

        Assets.AddTemplate(Prefabs.TowerPanel.ToDescription(), TowerListPopup.Row);
        Assets.AddTemplate(Prefabs.CircleBuyTowerButton.ToDescription(), TowerRingPopup.Button);
        Popup.Register(SceneViewType.TowerBuyPopup, TowerListPopup.Build);
        Popup.Register(SceneViewType.TowerBuyPopupCircle, TowerRingPopup.Build);
    }
}
