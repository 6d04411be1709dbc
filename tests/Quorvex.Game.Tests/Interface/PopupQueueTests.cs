using Quorvex.Game.Tests.Advertising;

namespace Quorvex.Game.Tests.Interface;

public sealed class PopupQueueTests
{
    /// <summary>
    /// Behind a dialog that is not the menu, later dialogs wait unloaded, a repeated type is dropped whatever it carries, and the
    /// inventory's popups open at once while the gear menu is queued, though not the parts' information. The first dialog's
    /// closing opens the next in its place.
    /// </summary>
    [Fact]
    public void DialogsWaitBehindTheFirstSaveTheInventorysOwnAndTheNextOpensWhenItCloses()
    {
        using var profile = new Profile();
        profile.SkipTo(2).PlayLevel(game =>
        {
            var views = game.Get<ViewsManager>();
            List<SceneViewType> Queue() => views.DialogPopupsOrder.ConvertAll(view => view.Type);
            bool Active(SceneViewType type) => views.ActiveSceneViews.Exists(view => view.Type == type);

            game.Do(() =>
            {
                views.ShowDialogPopup(SceneViewType.PausePopup);
                views.ShowDialogPopup(SceneViewType.SettingsPopup);
                views.ShowDialogPopup(SceneViewType.PlayerAndWeaponMenu);
                views.ShowDialogPopup(SceneViewType.SettingsPopup, "other");
                views.ShowDialogPopup(SceneViewType.InventoryPartsInfoPopup);
                views.ShowDialogPopup(SceneViewType.TotalPowerPopup);
            });
            game.WaitUntil(() => Active(SceneViewType.PausePopup) && Active(SceneViewType.TotalPowerPopup), 10);
            Assert.Equal(
                [SceneViewType.PausePopup, SceneViewType.SettingsPopup, SceneViewType.PlayerAndWeaponMenu, SceneViewType.InventoryPartsInfoPopup, SceneViewType.TotalPowerPopup],
                Queue());
            Assert.True(views.DialogPopupsOrder[1..4].TrueForAll(view => view.Scene is null && view.Parameters is null), "the waiting dialogs are not loaded");

            game.Do(() => views.RemovePopup(SceneViewType.TotalPowerPopup));
            game.Do(() => views.RemovePopup(SceneViewType.PausePopup));
            game.WaitUntil(() => Active(SceneViewType.SettingsPopup), 10);
            Assert.Equal([SceneViewType.SettingsPopup, SceneViewType.PlayerAndWeaponMenu, SceneViewType.InventoryPartsInfoPopup], Queue());
            Assert.Contains(views.DialogPopupsOrder[0], views.ActiveSceneViews);
            Assert.False(Active(SceneViewType.PlayerAndWeaponMenu));
        });
    }
}
