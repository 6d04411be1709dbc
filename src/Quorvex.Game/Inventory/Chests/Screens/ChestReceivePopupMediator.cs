namespace Quorvex.Game.Inventory.Chests.Screens;

/// <summary>Rolls and grants the chest named by the parameter before anything is shown; the view only reveals it.</summary>
public sealed class ChestReceivePopupMediator : ChestOpeningMediator<ChestReceivePopupView>
{
    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        var chest = ChestsManager.GetChestsConfigById(sceneParameters as string);
        if (OpenAndGrant(chest) is not { } opened)
            return;

        View.SetUp(opened, chest!.VisualType);
        View.Show();
    }
}
