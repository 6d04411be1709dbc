/*
 * Ties a page to its MenuPage value and switches a chosen set of nodes as the page is shown or
 * hidden. Pages extend Init, Show and Hide; an override of Show or Hide that skips the base call
 * leaves those nodes as they were.
 */
namespace Quorvex.Game.Ui.Menus;

/// <summary>One page of a menu.</summary>
public abstract class BaseMenuPageView : BaseView
{
    public MenuPage menuPage;
    public Node[] ObjectsToHideOnPageChange = [];

    /// <summary>True for a page that the loader instantiates and initialises.</summary>
    public bool initFromMenuManager;

    public MenuPage MenuPage => menuPage;

    public bool InitFromMenuManager => initFromMenuManager;

    [Inject] protected SoundsManager SoundsManager { get; private set; } = null!;

    [Inject] protected StatesManager StatesManager { get; private set; } = null!;

    [Inject] protected DataManager DataManager { get; private set; } = null!;

    /// <summary>
    /// The argument is null when the page's mediator makes the call, so overrides must allow for
    /// that.
    /// </summary>
    public virtual void Init(ReferenciesForPage? referencesForPage)
    {
    }

    public virtual void Show() => SetObjectsActive(true);

    public virtual void Hide() => SetObjectsActive(false);

    private void SetObjectsActive(bool active)
    {
        foreach (var node in ObjectsToHideOnPageChange)
            node.SetActive(active);
    }
}
