/*
 * Registers builders for the shared screens and for the templates of reward cells and the
 * threatened tower's arrow. Pause, NoConnection and Receive are built here, while the menu and
 * settings builders live in their own classes. What is registered is a function rather than a
 * finished node.
 */
namespace Quorvex.Content.Screens;

/// <summary>The screens that belong to no one feature: the menu, pause, settings, the network notice and received rewards.</summary>
public sealed class ShellContent : IContentPack
{
    public void Register()
    {
        Popup.Register(SceneViewType.Menu, MenuScene.Build);
        Popup.Register(SceneViewType.PlayerAndWeaponMenu, PlayerAndWeaponMenuScene.Build);
        Popup.Register(SceneViewType.PausePopup, Pause);
        Popup.Register(SceneViewType.SettingsPopup, SettingsScreens.InLevel);
        Popup.Register(SceneViewType.NoConnectionPopup, NoConnection);
        Popup.Register(SceneViewType.ReceivePopup, Receive);
        // The two reward templates differ in more than size: this one can be clicked, while the
        // next is 156 in size and has no button.
        Assets.AddTemplate(Prefabs.ReceiveScreenItem.ToDescription(), () => RewardCells.Build(selectable: true));
        Assets.AddTemplate(Prefabs.ReceiveScreenItemWithChangedSize.ToDescription(), () => RewardCells.Build(156));
        Assets.AddTemplate(Prefabs.TowerDestroyingOffscreenIndicator.ToDescription(), IndicatorArrows.ThreatenedTower);
    }

    private static Node Pause()
    {
        const float Width = 636;
        var popup = Popup.Dialog(
            "Pause/title",
            Buttons.Captioned(Skin.Green, "Pause/resume", out var resume, Width, Symbols.Of("play"), 156),
            Buttons.Captioned(Skin.Blue, "Settings/title", out var settings, Width, Symbols.Of("gear")),
            Buttons.Captioned(Skin.Red, "Pause/leave", out var leave, Width, Symbols.Of("home")));
        // Makes the popup 804 wide for buttons of 636, which leaves room for the padding at the
        // sides.
        popup.Content.Wide(Width + 168).Padded(new Edges(48, 120, 48, 84));
        // Widens the title's holder, not its text, and relies on Dialog having placed the title
        // inside a parent.
        popup.Title.Node.Parent!.Wide(600);
        // Closing the popup counts as resuming, so the view needs no close button of its own.
        popup.CloseButton.Clicked += resume.Click;
        return popup.For(new PausePopupView { resumeButton = resume, settingsButton = settings, leaveButton = leave, pauseGame = true, playOpenSound = true });
    }

    /// <summary>
    /// The text's 684, the symbol's 144 and the gap of 24 come to 852, which fits the card's 936.
    /// </summary>
    private static Node NoConnection() => Popup.Notice(
            Panels.Card(Skin.Red, 936, 228, Boxes.Row(
                24,
                Pictures.Symbol("unplugged", 144),
                Boxes.Column(6, Texts.Term("NoConnection/title", Texts.Large, 684), Texts.Term("NoConnection/text", Texts.Body, 684, 2).Balanced()))))
        .For(new NoConnectionPopupView { hideBanner = false });

    private static Node Receive()
    {
        // Four cells of 204 with three gaps of 18 take 870, inside the viewport's 912.
        var items = Boxes.Grid(4, new Vector2(204), 18);
        // The viewport starts with no height and gets it from HeightFollower; without that
        // component it would stay at 0. The view and the scroll share the grid's rect, so items
        // added to it count towards the height.
        var window = Boxes.Viewport(912, 0, items.Pinned(Align.Top)).With(new ScrollView { Content = items.Rect }, new HeightFollower(items.Rect, 1000));
        var column = Boxes.Column(60, Panels.Ribbon("Receive/title", Popup.DialogRibbon, Skin.Yellow), window, Buttons.Confirm("Common/claim", out var claim));
        return Popup.Bare(Pictures.Rays(1300, Skin.Gold.WithAlpha(0.55f)), column).For(new ReceiveOfferPopupView
        {
            itemsHolder = items.Rect,
            layout = column.Rect,
            closeButton = claim,
            playOpenSound = true,
        });
    }

    /// <summary>Keeps a viewport as tall as its content, up to the height at which it begins to scroll.</summary>
    private sealed class HeightFollower(UiRect content, float most) : Component
    {
        /// <summary>
        /// Set again at each late update, so the window follows items as they come. Four rows of
        /// 204 with gaps of 18 make 870 and fit whole; five make 1092, so the window stops at 1000
        /// and the rest scrolls.
        /// </summary>
        protected override void OnLateUpdate() => Node.Rect.Height = MathF.Min(content.Height, most);
    }
}
