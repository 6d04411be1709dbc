/*
 * Forwards static properties to the current Runtime, reading its device state and options anew on
 * each access, so values follow what the host last reported. A Runtime must have been constructed
 * first, except for Version, which comes from the assembly.
 */
namespace Quorvex.Engine.Hosting;

/// <summary>Facts about the running program and its machine.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>In pixels.</summary>
    public static Vector2 ScreenSize => Runtime.Current.Device.ScreenSize;
    /// <summary>The part of the screen that nothing hides, in pixels.</summary>
    public static Rect SafeArea => new Rect(Vector2.Zero, ScreenSize).Inset(Runtime.Current.Device.UnsafeEdges);

    public static int RefreshRate => Runtime.Current.Device.RefreshRate;
    public static bool HasFocus => Runtime.Current.Device.HasFocus;
    public static bool IsOnline => Runtime.Current.Device.IsOnline;
    public static bool IsDebug => Runtime.Current.Options.Debug;
    public static string SystemLanguage => Runtime.Current.Options.SystemLanguage;
    public static string DataFolder => Runtime.Current.Options.DataFolder;
    public static string CacheFolder => Path.Combine(DataFolder, "Cache");
    public static string ShippedFolder => Runtime.Current.Options.ShippedFolder;
    public static string LogFile => Path.Combine(DataFolder, "quorvex.log");

    public static string Clipboard
    {
        get => Runtime.Current.Device.Clipboard.Text;
        set => Runtime.Current.Device.Clipboard.Text = value;
    }

    /// <summary>
    /// Only raises a flag, and the current frame runs on; the final frame and the Quit hook belong
    /// to Runtime.Quit.
    /// </summary>
    public static void Quit() => Runtime.Current.Device.QuitRequested = true;
}
