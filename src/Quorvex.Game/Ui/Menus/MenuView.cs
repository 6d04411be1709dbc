namespace Quorvex.Game.Ui.Menus;

/// <summary>The root of the menu over the map. The menu is preloaded, and must neither show nor take presses before it is opened.</summary>
public sealed class MenuView : BaseScenePopupView;

/// <summary>Fades the menu in when its scene is activated.</summary>
public sealed class MenuMediator : BaseScenePopupMediator<MenuView>
{
    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        View.Show();
    }
}
