/*
 * Holds the bar's current page and passes each selection or block on to the buttons. Selecting a
 * page starts width tweens that shift the row, so a flag makes OnUpdate move the red dots after
 * their icons until the tweens have ended.
 */
namespace Quorvex.Game.Ui.Menus.Navigation;

/// <summary>The row of page buttons at the bottom of a menu, with the red dots that follow them as they change size.</summary>
public sealed class NavigationBarView : BaseView
{
    public required List<MenuNavigationButton> menuNavigationButtons;
    public required Node redDotForWeaponUpgradePossibility;
    public Node? redDotForShop;
    public Node? redDotForMissions;

    /// <summary>The ids of the shop's free and rewarded offers.</summary>
    public string[] freeOrRewardButttonsId = [];

    /// <summary>
    /// When false, a new selection still changes sprites, icons and captions, but widths stay as
    /// the first frame set them.
    /// </summary>
    public bool enableChangingSizeOfButtons = true;

    /// <summary>Each of these follows the node of the same index in <see cref="objectsToTrackPos"/>.</summary>
    public Node[] redDotToChangePos = [];

    /// <summary>
    /// Needs at least as many entries as the dots, since it is read by their index.
    /// </summary>
    public Node[] objectsToTrackPos = [];

    [Inject] private readonly MenuPagesManager pagesManager = null!;

    private bool needUpdatingRedDotsPos = true;

    public MenuPage CurrentMenuPage { get; private set; } = MenuPage.MainPage;

    public bool IsBlocked(params MenuPage[] pages) => menuNavigationButtons.FindLast(button => pages.Contains(button.TypeOfPage))?.IsBlocked ?? true;

    public void CorrectButtonStates(MenuPage menuPage)
    {
        needUpdatingRedDotsPos = true;
        CurrentMenuPage = menuPage;
        foreach (var button in menuNavigationButtons)
            button.UpdateButtonState(button.TypeOfPage == menuPage, enableChangingSizeOfButtons);
    }

    public void BlockButton(MenuPage menuPage) => ButtonsOf(menuPage).ForEach(button => button.BlockButton());

    public void UnBlockButton(MenuPage menuPage) => ButtonsOf(menuPage).ForEach(button => button.UnBlockButton());

    protected override void OnFirstFrame()
    {
        // The widths set here are multiples of the one recorded by each button's Init, which must
        // have run, or they would come out as 0.
        CurrentMenuPage = pagesManager.StartPage();
        foreach (var button in menuNavigationButtons)
            button.ForceChangeSizeAndPos(button.TypeOfPage == CurrentMenuPage);

        PlaceRedDots();
    }

    protected override void OnUpdate()
    {
        if (!needUpdatingRedDotsPos)
            return;

        // Read before placing, so the frame that finds the tweens finished still places the dots
        // once more, at their final spots.
        needUpdatingRedDotsPos = menuNavigationButtons.Exists(static button => button.IsChangingSize);
        PlaceRedDots();
    }

    private List<MenuNavigationButton> ButtonsOf(MenuPage page) => menuNavigationButtons.FindAll(button => button.TypeOfPage == page);

    private void PlaceRedDots()
    {
        // Lays the row out first, so the tracked positions match the present widths.
        Node.Rect.Rebuild();
        for (var i = 0; i < redDotToChangePos.Length; i++)
            redDotToChangePos[i].Position = objectsToTrackPos[i].Position;
    }
}
