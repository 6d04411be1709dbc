namespace Quorvex.Game.Debug;

/// <summary>Carries out the debug commands against the running context. Every debug front end goes through it.</summary>
public sealed partial class DebuggerWrapper
{
    private readonly string folder = App.DataFolder + "/Backups/";

    /// <summary>Runs after construction and again in the start command; the second run changes nothing.</summary>
    public void Init()
    {
        Debugger.Wrapper = this;
        Directory.CreateDirectory(folder);
    }
}
