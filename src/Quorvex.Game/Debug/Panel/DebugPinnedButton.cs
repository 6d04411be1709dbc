namespace Quorvex.Game.Debug.Panel;

/// <summary>A command kept on screen outside the panel, with a button that takes it off again.</summary>
public sealed class DebugPinnedButton : Component
{
    public required Label label;
    public required Button button;
    public required Button unpinButton;

    public event Action<string>? ButtonClicked;

    public event Action<string>? OnUnpinClicked;

    public string ButtonName { get; private set; } = "";

    public void SetUp(string name)
    {
        ButtonName = label.Text = name;
        button.Clicked += () => ButtonClicked?.Invoke(ButtonName);
        unpinButton.Clicked += () =>
        {
            Preferences.Remove(DebugButton.PinnedKey(ButtonName));
            OnUnpinClicked?.Invoke(ButtonName);
        };
    }
}
