using System.Globalization;
using Quorvex.Game.Tests.Advertising;

namespace Quorvex.Game.Tests.Soldiers;

/// <summary>The inventory mode's stage upgrade, in the popup that hosts its page.</summary>
public sealed class PlayerUpgradePageTests
{
    /// <summary>Here the stage's experience reached exactly is enough, where the other upgrade popup asks for more.</summary>
    [Fact]
    public void ExactlyTheStagesExperienceBuysItForCoinsAndClosingGivesTheMenuBackItsDragging() => Profile.PlayAt(12, game =>
    {
        var (helper, currencies, inventory) = (game.Get<StatsHelper>(), game.Get<CurrencyManager>(), game.Get<InventoryManager>());
        var refreshes = 0;
        game.WaitUntil(() => game.IsOpen(SceneViewType.Menu) && SwipeAndDragController.Instance is not null, 30);
        game.Do(() =>
        {
            // A stage whose speed has two decimals.
            game.Save.PlayerUpgradingStage = 1;
            game.Save.PlayerXp = helper.GetNextPlayerUpgradingStageXpValue();
            game.Save.SelectedWeaponId = null;
            currencies.SetAmountOfCurrency(CurrencyType.Soft, helper.GetCurrentPlayerLevelUpgradeCost() + 3);
            inventory.SetEquipmentItemSelected(
                inventory.AddInventoryItem("FieldVest", InventoryItemType.BodyEquipment, InventoryItemRarityType.Common, 0, true, false)!, true);
            game.Get<UpdateInventoryResources>().AddListener(() => refreshes++);
        });
        var (stage, cost) = (game.Save.PlayerUpgradingStage, helper.GetCurrentPlayerLevelUpgradeCost());
        game.Open(SceneViewType.PlayerUpgradePopupNew);
        game.WaitUntil(() => game.FindAll<SimplePlayerUpgradePageView>() is [{ levelUpgradeWithCoinsButton.Node.IsLive: true }], 10);
        game.Wait(0.5f);
        Assert.True(SwipeAndDragController.Instance!.BlockDrag);

        // The stats count what the equipped items add, as the soldier has them in a fight, to the step of the smallest gain.
        var page = game.Find<SimplePlayerUpgradePageView>();
        game.WaitUntil(() => !page.StatisticsUpgradeAnimation.IsAnimating, 10);
        var shown = page.statsPanels.Select(row => helper.GetCurrentPlayerStatValue(row.Type) + inventory.GetEquipmentAdditionalStatValue(row.Type));
        Assert.Equal(
            shown.Select(value => Math.Round(value, 2).ToString(CultureInfo.InvariantCulture)),
            page.StatisticsUpgradeAnimation.statisticsCurrent.Take(page.statsPanels.Count).Select(text => text.Text));

        // The soldier holds what the first weapon slot holds, as in the inventory, not the selection of the other mode.
        var held = page.playerUI!.weaponObjects.Where(weapon => weapon.Object.IsActive).Select(weapon => weapon.Id);
        Assert.Equal([game.Save.SelectedInventoryWeaponInfos[0].Id], held);
        game.Press(page.levelUpgradeWithCoinsButton);
        game.WaitUntil(() => game.Save.PlayerUpgradingStage == stage + 1, 3);
        Assert.Equal((3, 1), (currencies.Currencies[CurrencyType.Soft], refreshes));
        Assert.Contains(game.Reported, line => line.Contains("player_upgrade_" + stage + "\"", StringComparison.Ordinal));

        // Three coins will not buy the next level: the treasure chest is offered over the page.
        game.WaitUntil(() => game.IsOpen(SceneViewType.MultiOfferPopup), 10);
        game.Press(game.Find<PopupViewForMultiOfferController>().closeButton);
        game.WaitUntil(() => !game.IsOpen(SceneViewType.MultiOfferPopup), 5);

        game.Press(game.Find<PlayerUpgradePopupNewView>().closeButton!);
        game.WaitUntil(() => !game.IsOpen(SceneViewType.PlayerUpgradePopupNew), 5);
        Assert.False(SwipeAndDragController.Instance!.BlockDrag);
    });

    /// <summary>
    /// The soldier's round window frames him with room to spare: every point of him, as its camera shows him, lies inside the
    /// disc's face and off its dark rim, turned as he stands and turned by a drag.
    /// </summary>
    [Fact]
    public void TheSoldierStandsInsideHisRoundWindow() => Profile.PlayAt(12, game =>
    {
        game.WaitUntil(() => game.IsOpen(SceneViewType.Menu), 30);
        game.Open(SceneViewType.PlayerUpgradePopupNew);
        game.WaitUntil(() => game.FindAll<PlayerUpgradePopupNewView>() is [{ simplePlayerUpgradePageView.Node.IsLive: true }], 10);
        game.Wait(0.5f);
        var page = game.Find<PlayerUpgradePopupNewView>().simplePlayerUpgradePageView!;
        var stage = page.Node.FindAll<ModelStage>().Single();
        foreach (var turn in new[] { 0f, 90f })
        {
            game.Do(() => page.UIObjectRotator!.objectToRotate!.Turned(0, -20 + turn, 0));
            game.Wait(0.3f);
            Assert.True(Reach(stage) < RimFace, $"turned {turn}: the soldier reaches {Reach(stage):0.00} of the window's radius");
        }
    });

    // The disc's face ends where its dark rim begins.
    private const float RimFace = 0.88f;

    /// <summary>How far from the window's middle the farthest point of the figure is drawn, in its radius.</summary>
    private static float Reach(ModelStage stage)
    {
        Matrix4x4.Invert(stage.Camera.Node.WorldMatrix, out var toCamera);
        var (picture, window) = (stage.Node.Rect.SizeDelta.Y / 2, stage.Node.Parent!.Rect.SizeDelta.Y / 2);
        var points = stage.Container.FindAll<MeshRenderer>()
            .Where(renderer => renderer is { Enabled: true, Mesh: not null })
            .SelectMany(renderer => renderer.Mesh!.Vertices.Select(vertex =>
                Vector3.Transform(vertex.Position, renderer.Node.WorldMatrix * toCamera)));
        return points.Max(point => new Vector2(point.X, point.Y).Length()) / stage.Camera.OrthographicSize * picture / window;
    }
}
