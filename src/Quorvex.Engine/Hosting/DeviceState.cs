namespace Quorvex.Engine.Hosting;

/// <summary>The machine as the host last reported it.</summary>
public sealed class DeviceState
{
    public Vector2 ScreenSize { get; set; } = new(540, 960);
    /// <summary>The pixels along each edge that a notch or a rounded corner hides.</summary>
    public Edges UnsafeEdges { get; set; }

    public int RefreshRate { get; set; } = 60;
    public bool HasFocus { get; internal set; } = true;
    public bool IsOnline { get; set; }
    public bool QuitRequested { get; set; }
    public IClipboard Clipboard { get; set; } = new MemoryClipboard();

    private sealed class MemoryClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}

/// <summary>The system's clipboard, as far as it holds text.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
