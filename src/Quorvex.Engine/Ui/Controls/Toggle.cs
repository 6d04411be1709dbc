/*
 * Keeps an on/off state and shows one of two optional nodes to match; a click goes through IsOn,
 * which raises ValueChanged only on a real change, while SetSilently updates the nodes without the
 * event.
 */
namespace Quorvex.Engine.Ui.Controls;

/// <summary>A button that flips between on and off.</summary>
public sealed class Toggle : Button
{
    private bool isOn;

    public event Action<bool>? ValueChanged;

    public Node? ShownWhenOn { get; set; }

    public Node? ShownWhenOff { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;

            SetSilently(value);
            ValueChanged?.Invoke(value);
        }
    }

    public void SetSilently(bool value)
    {
        isOn = value;
        ShownWhenOn?.SetActive(value);
        ShownWhenOff?.SetActive(!value);
    }

    /// <summary>
    /// Brings the nodes in line with the starting state, without an event.
    /// </summary>
    protected override void OnCreated() => SetSilently(isOn);

    protected override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
