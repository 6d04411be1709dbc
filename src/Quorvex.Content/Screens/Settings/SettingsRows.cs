/*
 * Builds the column of settings rows, each an icon and a term with a control at its end. Switch,
 * LanguageSwitch and Choices make the controls and hand their buttons and images to a view
 * component, and Row gives them all the same frame. Each call to Build makes new nodes and views,
 * so the popup and the menu's window do not share any.
 */
namespace Quorvex.Content.Screens.Settings;

/// <summary>The rows of settings that the popup and the menu's window share.</summary>
public static class SettingsRows
{
    private const float RowHeight = 120;
    private const float ChoiceWidth = 164;

    public static Node Build() => Boxes.Column(
        12,
        Switch("speaker", "Settings/sounds", (button, on, off) => new SoundsButtonView { button = button, onImage = on, offImage = off }),
        Switch("musical-notes", "Settings/music", (button, on, off) => new MusicButtonView { button = button, onImage = on, offImage = off }),
        Switch("vibrating-smartphone", "Settings/vibration", (button, on, off) => new VibrationsButtonView { button = button, onImage = on, offImage = off }),
        Row("world", "Settings/language", LanguageSwitch()),
        Row("sparkles", "Settings/graphics", Choices<GraphicsSetting>("Settings/graphics_", out var looks).With(new GraphicsSwitchView { options = looks })),
        Row("speedometer", "Settings/frame_rate", Choices<FrameRateSetting>("Settings/fps_", out var rates).With(new FrameRateSwitchView { options = rates })));

    private static Node Row(string symbol, string term, Node control) =>
        Panels.StatRow(Symbols.Of(symbol, Skin.Muted), term, Popup.Inner, control).Tall(RowHeight).Padded(new Edges(18, 0, 12, 0));

    /// <summary>
    /// The on and off nodes are created here and passed to the caller's factory, which decides the
    /// view that owns them. The term also serves as the name of the switch's node.
    /// </summary>
    private static Node Switch(string symbol, string term, Func<Button, Node, Node, SettingButtonView> view) =>
        Row(symbol, term, Inputs.Switch(out var button, out var on, out var off).Named(term).With(view(button, on, off)));

    /// <summary>
    /// The flag picture starts empty. The view gets the one list in LanguageFlags.All, which every
    /// language switch shares, so it should not be altered through a view.
    /// </summary>
    private static Node LanguageSwitch() => Boxes.Row(
            18,
            Buttons.Square("left", out var previous, size: 96),
            Pictures.Icon(null, 108).Grab(out Image flag),
            Buttons.Square("right", out var next, size: 96))
        .With(new LanguageSwitchView { previousLangButton = previous, nextLangButton = next, langImage = flag, langParams = LanguageFlags.All });

    /// <summary>
    /// Makes one tab for each value of the enum and returns the tabs by value, so that a view can
    /// find the option of a setting.
    /// </summary>
    private static Node Choices<TSetting>(string termPrefix, out Dictionary<TSetting, SwitchOption> options)
        where TSetting : struct, Enum
    {
        // ToDictionary runs the lambda at once, so all tabs exist before the row is built. Two
        // enum names with the same value would throw here as a duplicate key.
        options = Enum.GetValues<TSetting>().ToDictionary(setting => setting, setting =>
        {
            // The term ends in the value's name in lower case: a value named High under
            // "Settings/graphics_" would need the term "Settings/graphics_high".
            Buttons.Tab(termPrefix + $"{setting}".ToLowerInvariant(), ChoiceWidth, out var button, out var chosen).Tall(96).Grab(out Label caption);
            caption.FontSize = Texts.Small;
            // Leaves the caption 140 of the tab's 164, so that text keeps off the edges.
            caption.Rect.Width = ChoiceWidth - 24;
            return new SwitchOption(button, chosen, caption);
        });
        return Boxes.Row(0, options.Values.Select(option => option.Button.Node));
    }
}
