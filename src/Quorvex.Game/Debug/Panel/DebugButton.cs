/*
 * Raises its name on a click and, when it has a pin, keeps the pinned state as 1 or 0 under a
 * preference key that PinnedButtonsLayout reads at its start.
 */
namespace Quorvex.Game.Debug.Panel;

/// <summary>A button of the debug panel: a category, a layout, or a command with its pin toggle.</summary>
public sealed class DebugButton : Component
{
    public const string PinnedKeyPrefix = "IS_PINNED_";

    public required Button button;
    public required Label label;
    public bool withPin;
    public Button? pinButton;
    public Label? pinLabel;

    public event Action<string>? ButtonClicked;

    public event Action<string, bool>? PinnedStatusChanged;

    public string ButtonName { get; private set; } = "";

    public bool IsPinned { get; private set; }

    public static string PinnedKey(string name) => PinnedKeyPrefix + name;

    /// <summary>
    /// Call once per instance: each call adds handlers, so after two, one pin click would flip the
    /// state and flip it back.
    /// </summary>
    public void SetUp(string name)
    {
        ButtonName = label.Text = name;
        button.Clicked += () => ButtonClicked?.Invoke(ButtonName);
        // Without a pin, IsPinned stays false whatever is stored.
        if (!withPin || pinButton is null)
            return;

        IsPinned = Preferences.GetInt(PinnedKey(name)) == 1;
        ShowPin();
        pinButton.Clicked += FlipPin;
    }

    private void FlipPin()
    {
        IsPinned = !IsPinned;
        ShowPin();
        // Stored before the event, so listeners already find the new state in the preferences.
        Preferences.Set(PinnedKey(ButtonName), IsPinned ? 1 : 0);
        PinnedStatusChanged?.Invoke(ButtonName, IsPinned);
    }

    private void ShowPin() => pinLabel?.Text = IsPinned ? "unpin" : "pin";
}
