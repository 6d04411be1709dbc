namespace Quorvex.Game.Debug.Panel;

/// <summary>An integer value of the debugger, typed in or stepped, with the command that follows each change.</summary>
public sealed class DebugField : Component
{
    public required TextField inputField;
    public required Label label;
    public required Button nextButton;
    public required Button previousButton;

    private object target = null!;
    private string fieldName = "";
    private string methodName = "";
    private int currentValue;

    public event Action? OnValueChanged;

    public string FieldName => fieldName;

    /// <summary>Raised when the item goes, with its page.</summary>
    public event Action? Destroyed;

    /// <summary>Shows a value of the target, which is the debugger or the options panel's object.</summary>
    public void SetUp(object owner, string field, string command)
    {
        target = owner;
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
        DebugMembers.WriteValue(target, fieldName, value);
        Show();
        OnValueChanged?.Invoke();
        if (methodName.Length > 0)
            DebugMembers.Call(target, methodName);
    }

    /// <summary>Shows the value again after it changed elsewhere, as when a preset was chosen.</summary>
    public void Refresh()
    {
        Show();
        OnValueChanged?.Invoke();
    }

    private void Show()
    {
        currentValue = DebugMembers.ReadValue(target, fieldName);
        inputField.SetSilently($"{currentValue}");
    }
}
