namespace Quorvex.Game.Ui.Menus.Navigation;

/// <summary>Names the vertical list of a page.</summary>
public sealed class ScrollRectSetterView : BaseView
{
    public required MenuPage menuPage;
    public required ScrollRectNew scrollRect;
}

/// <summary>Hands the list to the swiper when the page is made, and whenever it becomes the current one.</summary>
public sealed class ScrollRectSetterMediator : BaseMediator<ScrollRectSetterView>
{
    [Inject] private readonly OnChangeMenuPageSignal changeMenuPage = null!;
    [Inject] private readonly OnVerticalScrollBarChangedSignal OnVerticalScrollBarChanged = null!;

    protected override void OnRegister()
    {
        Listen(changeMenuPage, ProcessPageChanged);
        ProcessPageChanged(View.menuPage);
    }

    private void ProcessPageChanged(MenuPage page)
    {
        if (page == View.menuPage)
            OnVerticalScrollBarChanged.Dispatch(View.scrollRect);
    }
}
