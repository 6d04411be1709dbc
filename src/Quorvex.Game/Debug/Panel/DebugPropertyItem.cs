namespace Quorvex.Game.Debug.Panel;

/// <summary>A value that the panel shows as it was when the page was made.</summary>
public sealed class DebugPropertyItem : Component
{
    public required Label label;
    public required Label value;

    public void SetUp(string name, string text)
    {
        label.Text = name + ":";
        value.Text = text;
    }
}
