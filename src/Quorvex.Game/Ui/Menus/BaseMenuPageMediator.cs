namespace Quorvex.Game.Ui.Menus;

/// <summary>Shows its page when the menu goes to it, and hides it when the menu goes to any other.</summary>
public abstract class BaseMenuPageMediator<TView> : BaseMediator<TView>
    where TView : BaseMenuPageView
{
    [Inject] protected DataManager DataManager { get; private set; } = null!;

    [Inject] protected SoundsManager SoundsManager { get; private set; } = null!;

    [Inject] protected OnChangeMenuPageSignal OnChangeMenuPageSignal { get; private set; } = null!;

    protected override void OnRegister() => Listen(OnChangeMenuPageSignal, OnMenuPageChange);

    protected override void OnFirstFrame()
    {
        if (!View.InitFromMenuManager)
            View.Init(null);
    }

    protected virtual void Show() => View.Show();

    protected virtual void Hide() => View.Hide();

    private void OnMenuPageChange(MenuPage menuPage)
    {
        if (menuPage == View.MenuPage)
            Show();
        else
            Hide();
    }
}
