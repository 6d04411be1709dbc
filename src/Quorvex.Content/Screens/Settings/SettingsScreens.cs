/*
 * Builds the two settings screens around one shared Panel: InLevel adds a profile row and a
 * chooser of avatars, and MenuWindow goes without them. Each screen also makes its own hidden
 * privacy layer, which its view opens through a callback and which closes itself. Where a frame
 * has both a corner button and a confirm button, one forwards its click to the other, so a view
 * needs to listen to only one of them.
 */
namespace Quorvex.Content.Screens.Settings;

/// <summary>The settings popup of a level, and the settings window of the menu.</summary>
public static class SettingsScreens
{
    /// <summary>
    /// Shared by the grid's cells and the faces built in AvatarChoice, which must agree in size.
    /// </summary>
    private const float AvatarSize = 180;

    public static Node InLevel()
    {
        var face = Cells.Item(Skin.Blue, null, out var avatar, 156).Holding(Pictures.Symbol("pencil", 56, Skin.Gold).Astride(Align.BottomRight, -18, 24));
        // The name field is 180 narrower than the popup's inner width: 156 for the avatar and 24
        // for the gap.
        var profile = Boxes.Row(
            24,
            Buttons.Around(face, out var changeAvatar).Named("Avatar"),
            Boxes.Column(6, Texts.Term("Settings/name", Texts.Small).Colored(Skin.Muted), Inputs.Field(Popup.Inner - 180, out var name)).Aligned(Align.Left));
        name.MaxLength = 16;
        var settings = Panel(profile, out var proceed, out var privacy, out var version);
        // The grid starts empty. The view receives it together with the sprites and a template
        // that builds one choice.
        var grid = Boxes.Grid(4, new Vector2(AvatarSize), 24);
        var avatars = Popup.Frame("Settings/avatar", Skin.Blue, out _, out var closeAvatars, grid, Buttons.Confirm("Common/ok", out var accept)).Inactive();
        // OK only presses the close button, which is the one the view knows, so both leave the
        // chooser in the same way.
        accept.Clicked += closeAvatars.Click;
        var policy = PrivacyPolicy();
        return Popup.Bare(settings, avatars, policy).For(new SettingsPopupView
        {
            pauseGame = true,
            settingsPanel = settings,
            avatarChangePanel = avatars,
            continueButton = proceed,
            privacyButton = privacy,
            showPrivacyPolicy = () => policy.SetActive(true),
            buildVersionText = version,
            avatarChangeButton = changeAvatar,
            exitAvatarChangeButton = closeAvatars,
            avatarNameInput = name,
            avatarIconImage = avatar.Icon,
            avatarIconContent = grid,
            avatarIconSprites = Avatars.All,
            avatarIconPrefab = new Template(AvatarChoice),
        });
    }

    /// <summary>
    /// The opener belongs to the caller and is only passed on to the view as configButton.
    /// </summary>
    public static Node MenuWindow(Button opener)
    {
        var blocker = Boxes.Layer("Blocker").Blocking().Inactive();
        var policy = PrivacyPolicy();
        var panel = Panel(null, out var proceed, out var privacy, out var version);
        var window = Boxes.Layer("Settings window", panel, policy).Backed(null, Skin.Dim);
        // The window starts with alpha 0 rather than inactive, while the blocker starts inactive.
        // The blocker stands beside the window in the returned layer, outside the group whose
        // alpha the view holds.
        window.Add(new ConfigWindowView
        {
            canvasGroup = window.Add(new UiGroup { Alpha = 0 }),
            blocker = blocker,
            configButton = opener,
            continueButton = proceed,
            privacyButton = privacy,
            showPrivacyPolicy = () => policy.SetActive(true),
            buildVersionText = version,
        });
        return Boxes.Layer("Settings", blocker, window);
    }

    /// <summary>
    /// A null profile leaves out the row above the settings, as in the menu. The version label
    /// starts blank, for the view that receives it.
    /// </summary>
    private static Node Panel(Node? profile, out Button proceed, out Button privacy, out Label version)
    {
        var footer = Boxes.Of(
            Popup.Inner,
            72,
            Buttons.Quiet("Settings/privacy", out privacy, 540).Justified(Align.Left).Pinned(Align.Left),
            Texts.Plain("", Texts.Small).Colored(Skin.Muted).Pinned(Align.Right).Grab(out version));
        var panel = Popup.Frame("Settings/title", Skin.Blue, out _, out var close, profile, SettingsRows.Build(), Buttons.Confirm("Common/continue", out proceed), footer);
        // Here the corner button forwards to Continue, the reverse of the avatar chooser, because
        // the views are given only proceed.
        close.Clicked += proceed.Click;
        return panel;
    }

    private static Node PrivacyPolicy()
    {
        Node[] content = [Pictures.Symbol("checked-shield", 216, Skin.Gain), Texts.Paragraph("Settings/privacy_text", Popup.Inner), Buttons.Confirm("Common/ok", out var ok)];
        var policy = Boxes.Layer("Privacy", Popup.Frame("Settings/privacy", Skin.Blue, out _, out var close, content)).Backed(null, Skin.Dim).Blocking();
        // OK presses close, and close hides the layer, so anything added to close's click happens
        // for both buttons. The layer is only hidden, so the callback can show it again.
        ok.Clicked += close.Click;
        close.Clicked += () => policy.SetActive(false);
        return policy.Inactive();
    }

    private static Node AvatarChoice()
    {
        var tick = Cells.Selection().Holding(Pictures.Symbol("check", 72, Skin.Gain).Astride(Align.BottomRight, -30, 30));
        // The tick is a child of the cell and also the view's doneCheck, so the view can show it
        // on the chosen face.
        return Buttons.Around(Cells.Item(Skin.Blue, null, out var parts, AvatarSize).Holding(tick), out var button)
            .With(new AvatarIcon { button = button, avatarIcon = parts.Icon, doneCheck = tick });
    }
}
