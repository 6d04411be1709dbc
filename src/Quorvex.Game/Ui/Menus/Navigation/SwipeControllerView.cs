/*
 * Positions follow from one index and one offset: the current page rests at x 0 and the others
 * stand around it at fixed spacing. A drag start fixes how far the row may go, the first clear
 * movement picks the axis, and the drag's end either snaps back or dispatches a page change, which
 * returns through ChangePage. ChangePage does nothing while isClicked is set, so the release must
 * arrive before the drag's end for the row to snap.
 */
namespace Quorvex.Game.Ui.Menus.Navigation;

/// <summary>Which rectangle holds which page.</summary>
public sealed record PageAndTransform(MenuPage MenuPage, UiRect RectTransform);

/// <summary>Slides the row of pages under the pointer and snaps it to a page. A vertical drag goes to the current page's list.</summary>
public sealed class SwipeControllerView : BaseView, IPressTarget, IDragTarget, IWheelTarget
{
    /// <summary>The distance between two pages, in the units of their parent.</summary>
    public const float PageSpacing = 800;

    private const float VerticalPixels = 5;
    private const float HorizontalPixels = 30;
    private const float BeyondEndShare = 0.1f;

    public required List<PageAndTransform> PagesAndTransforms;

    /// <summary>The share of the screen's width that a swipe must cover to change the page.</summary>
    public float percentThreshold = 0.2f;

    /// <summary>Seconds of the snap.</summary>
    public float easing = 0.5f;

    /// <summary>
    /// Stops sideways swipes only; vertical drags still reach the list.
    /// </summary>
    public bool swipeBanned;
    public bool isClicked;

    [Inject] private readonly MenuPagesManager pagesManager = null!;
    [Inject] private readonly OnChangeMenuPageSignal changeMenuPage = null!;

    /// <summary>
    /// Holds positions in this menu's order, not MenuPage values; a page the menu lacks goes in as
    /// -1. A page blocked twice needs unblocking twice, as each removal takes one entry.
    /// </summary>
    private readonly List<int> blockedPages = [];
    private List<UiRect> sortedPages = [];
    private ScrollRectNew? verticalScrollRect;
    private bool swipingAllowed = true;
    private int currentPage;
    private Routine? snap;
    /// <summary>
    /// The least and greatest x that the current page may take before the drag turns stiff.
    /// </summary>
    private (float Least, float Most) reach;

    public static SwipeControllerView? Instance { get; private set; }

    public bool MovesHorizontaly { get; private set; }

    public bool MovesVerticaly { get; private set; }

    public bool IsMoving => isClicked || IsSnapping;

    public UiRect MainPage => sortedPages[pagesManager.NumberOfFirstPage()];

    private bool IsSnapping => snap is { IsDone: false };

    private float CurrentX => sortedPages[currentPage].Node.LocalPosition.X;

    public void Init()
    {
        // Each page of the configuration needs an entry here, or First throws.
        sortedPages = pagesManager.ActualConfig.AllPages.ConvertAll(page => PagesAndTransforms.First(entry => entry.MenuPage == page).RectTransform);
        // The first page rather than the third: a menu of fewer pages, as the one within a level, has no third.
        currentPage = pagesManager.NumberOfFirstPage();
        PlacePages(0);
    }

    public void BlockPage(MenuPage menuPage) => blockedPages.Add(pagesManager.NumberOfPage(menuPage));

    public void UnBlockPage(MenuPage menuPage) => blockedPages.Remove(pagesManager.NumberOfPage(menuPage));

    public void SetVerticalScrollRect(ScrollRectNew scrollRect) => verticalScrollRect = scrollRect;

    public void ChangeSwipingBoolState(bool value) => Enabled = value;

    public void SetSliding(bool canSwipe, bool forceSet)
    {
        // While swipes are banned, only a forced call changes the setting.
        if (forceSet || !swipeBanned)
            swipingAllowed = canSwipe;
    }

    public bool IsSwipingActive() => isClicked;

    /// <summary>Whether this list is the one that the swiper hands vertical drags to.</summary>
    public bool Drives(ScrollRectNew list) => list == verticalScrollRect && swipingAllowed && Enabled;

    public void ChangePage(MenuPage menuPage)
    {
        if (isClicked || pagesManager.NumberOfPage(menuPage) is not (>= 0 and var number))
            return;

        // A list already handed over for the new page is kept, so it does not matter which
        // listener hears the page signal first.
        if (verticalScrollRect?.MenuPage != menuPage)
            verticalScrollRect = null;

        snap?.Stop();
        // The index changes before CurrentX is read, so the slide starts from where the new page
        // stands: going from page 2 at rest to page 3, that is 800, eased to 0.
        currentPage = number;
        snap = Run(Snap(CurrentX));
    }

    public void OnPress(PointerEvent pointer) => isClicked = swipingAllowed;

    public void OnRelease(PointerEvent pointer) => isClicked = false;

    public void OnWheel(PointerEvent pointer)
    {
        if (swipingAllowed)
            verticalScrollRect?.OnWheel(pointer);
    }

    public void OnDragStart(PointerEvent pointer)
    {
        // The nearest blocked page on each side bounds the drag. With five pages, page 2 current
        // and page 4 blocked, leftmost is 0 and rightmost 3, so reach is -800 to 1600.
        var leftmost = blockedPages.Where(page => page >= 0 && page < currentPage).DefaultIfEmpty(-1).Max() + 1;
        var rightmost = blockedPages.Where(page => page > currentPage).DefaultIfEmpty(sortedPages.Count).Min() - 1;
        reach = ((currentPage - rightmost) * PageSpacing, (currentPage - leftmost) * PageSpacing);
        if (swipingAllowed)
            verticalScrollRect?.OnDragStart(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!swipingAllowed || IsSnapping)
            return;

        // The axis, once chosen, holds until the drag ends. Vertical is tested first but needs a
        // list: a travel of 40 by 10 scrolls where there is one and swipes where there is none.
        if (!MovesVerticaly && !MovesHorizontaly)
        {
            var travel = Vector2.Abs(pointer.Travel);
            MovesVerticaly = travel.Y > VerticalPixels && verticalScrollRect is not null;
            MovesHorizontaly = !MovesVerticaly && travel.X > HorizontalPixels && !swipeBanned;
        }

        if (MovesVerticaly)
        {
            verticalScrollRect?.OnDrag(pointer);
        }
        else if (MovesHorizontaly)
        {
            // Turns screen pixels into the parent's units: at a scale of 0.5, 10 pixels move the
            // row by 20.
            var step = pointer.Delta.X / sortedPages[currentPage].Node.Parent!.WorldScale.X;
            var isBeyondEnd = CurrentX + step < reach.Least || CurrentX + step > reach.Most;
            PlacePages(CurrentX + step * (isBeyondEnd ? BeyondEndShare : 1));
        }
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (MovesVerticaly)
            verticalScrollRect?.OnDragEnd(pointer);

        // Must be read before the next line clears the axis flags.
        var wasSwipe = MovesHorizontaly && swipingAllowed && !IsSnapping;
        MovesVerticaly = MovesHorizontaly = false;
        if (!wasSwipe)
            return;

        // Negated because dragging left asks for the next page: a travel of -300 on a screen 1000
        // wide gives 0.3, which passes the default threshold of 0.2 and adds 1.
        var share = -pointer.Travel.X / App.ScreenSize.X;
        var asked = currentPage + (MathF.Abs(share) >= percentThreshold ? MathF.Sign(share) : 0);
        var target = blockedPages.Contains(asked) ? currentPage : Math.Clamp(asked, 0, sortedPages.Count - 1);
        // Snapping back is not a page change, so it skips the signal and the other listeners hear
        // nothing.
        if (target == currentPage)
            ChangePage(pagesManager.NumberToPage(target));
        else
            changeMenuPage.Dispatch(pagesManager.NumberToPage(target));
    }

    protected override void OnCreated() => Instance = this;

    /// <summary>
    /// A release may not arrive once disabled, and a flag left set would make ChangePage ignore
    /// requests.
    /// </summary>
    protected override void OnDisabled() => isClicked = false;

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    private IEnumerator<Wait> Snap(float from)
    {
        for (var t = 0f; t <= 1;)
        {
            // Time advances before placing, so the last pass has t above 1, capped to 1, and the
            // page lands exactly on 0.
            t += Time.RealDelta / easing;
            PlacePages(float.Lerp(from, 0, Scalar.SmoothStep(MathF.Min(t, 1))));
            yield return Wait.Frame;
        }
    }

    private void PlacePages(float currentX)
    {
        for (var i = 0; i < sortedPages.Count; i++)
            sortedPages[i].Node.LocalPosition = new Vector3(currentX + (i - currentPage) * PageSpacing, 0, 0);
    }
}
