namespace Quorvex.Game.Debug.Panel;

/// <summary>The current answer of a selector, worked out again whenever a value of the page changes.</summary>
public sealed class DebugReturnMethodItem : Component
{
    public required Label label;
    public required Label value;

    private string methodName = "";
    private Signal? refreshes;

    public void SetUp(string name, Signal refreshSignal)
    {
        methodName = name;
        label.Text = name + ":";
        refreshes = refreshSignal;
        refreshes.AddListener(UpdateValue);
        UpdateValue();
    }

    protected override void OnDestroyed() => refreshes?.RemoveListener(UpdateValue);

    public void UpdateValue() => value.Text = Debugger.I.Exists() ? DebugMembers.Call(Debugger.I, methodName) ?? "" : "";
}
