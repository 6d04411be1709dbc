/*
 * Connects the page, list, swipe and block signals straight to the view's methods and keeps no
 * state of its own.
 */
namespace Quorvex.Game.Ui.Menus.Navigation;

/// <summary>Keeps the swiper told of page changes, blocked pages and the current page's list.</summary>
public sealed class SwipeControllerMediator : BaseMediator<SwipeControllerView>
{
    [Inject] private readonly OnChangeMenuPageSignal changeMenuPage = null!;
    [Inject] private readonly OnVerticalScrollBarChangedSignal OnVerticalScrollBarChanged = null!;
    [Inject] private readonly OnChangingSwipeBoolState changingSwipeState = null!;
    [Inject] private readonly OnMenuPageBlockSignal blockPage = null!;
    [Inject] private readonly OnMenuPageUnBlockSignal unblockPage = null!;

    protected override void OnRegister()
    {
        // Comes before the listeners because they rely on the page order set here: a page change
        // handled earlier would index an empty list.
        View.Init();
        Listen(changeMenuPage, View.ChangePage);
        Listen(OnVerticalScrollBarChanged, View.SetVerticalScrollRect);
        Listen(changingSwipeState, View.ChangeSwipingBoolState);
        Listen(blockPage, View.BlockPage);
        Listen(unblockPage, View.UnBlockPage);
    }
}
