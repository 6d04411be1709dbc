namespace Quorvex.Game.Debug.Panel;

/// <summary>An integer value of the debugger, typed in or stepped, with the command that follows each change.</summary>
public sealed class DebugField : Component
{
    public required TextField inputField;
    public required Label label;
    public required Button nextButton;
    public required Button previousButton;

    private string fieldName = "";
    private string methodName = "";
    private int currentValue;

    public event Action? OnValueChanged;

    /// <summary>Raised when the item goes, with its page.</summary>
    public event Action? Destroyed;

    public void SetUp(string field, string command)
    {
        fieldName = label.Text = field;
        methodName = command;
        Show();
        inputField.Submitted += text => Store(int.TryParse(text, out var typed) ? typed : 0);
        nextButton.Clicked += () => Store(currentValue + 1);
        previousButton.Clicked += () => Store(currentValue - 1);
        Debugger.I.OnPresetChooseSignal.AddListener(Refresh);
    }

    protected override void OnDestroyed()
    {
        if (Debugger.I.Exists())
            Debugger.I.OnPresetChooseSignal.RemoveListener(Refresh);

        Destroyed?.Invoke();
    }

    private void Store(int value)
    {
        DebugMembers.WriteValue(Debugger.I, fieldName, value);
        Show();
        OnValueChanged?.Invoke();
        if (methodName.Length > 0)
            DebugMembers.Call(Debugger.I, methodName);
    }

    private void Refresh()
    {
        Show();
        OnValueChanged?.Invoke();
    }

    private void Show()
    {
        currentValue = DebugMembers.ReadValue(Debugger.I, fieldName);
        inputField.SetSilently($"{currentValue}");
    }
}
