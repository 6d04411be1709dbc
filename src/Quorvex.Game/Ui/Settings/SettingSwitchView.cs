namespace Quorvex.Game.Ui.Settings;

/// <summary>One choice of a switch: its button, what marks it as chosen, and its caption.</summary>
public sealed record SwitchOption(Button Button, Node ImageGo, Label Text);

/// <summary>A row of choices, one for each value of a setting, of which one is marked.</summary>
public abstract class SettingSwitchView<TSetting> : BaseView
    where TSetting : struct, Enum
{
    // The chosen caption is the outlined subtitle, the others the plain one.
    private const float ChosenOutline = 0.1f;

    public required Dictionary<TSetting, SwitchOption> options;

    public Signal<TSetting> OnButtonClick { get; } = new();

    public void Init(TSetting current)
    {
        foreach (var (setting, option) in options)
            option.Button.Clicked += () => OnButtonClick.Dispatch(setting);

        SetSetting(current);
    }

    /// <summary>Only shows a selection.</summary>
    public void SetSetting(TSetting chosen)
    {
        foreach (var (setting, option) in options)
        {
            option.ImageGo.SetActive(setting.Equals(chosen));
            option.Text.Outline = setting.Equals(chosen) ? ChosenOutline : 0;
        }
    }
}
