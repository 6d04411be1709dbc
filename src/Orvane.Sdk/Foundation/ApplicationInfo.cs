/*
 * Gives the SDK one static place to ask about the application, its folders and the device. The
 * other static properties forward to whatever Active holds at that moment, so nothing is cached
 * here and a replacement shows at the next read. TargetDirectory builds its roots and
 * DefaultFileSystem its write check from these paths, so Active should be set before files are
 * used.
 */
namespace Orvane.Sdk.Foundation;

/// <summary>The kind of device that the SDK reports itself to run on.</summary>
public enum TargetRuntimePlatform
{
    Android = 0,
    IOs = 1,
    Unsupported = 2,
}

/// <summary>Facts about the application and the device, fixed for the run.</summary>
public interface IApplicationInfo
{
    bool IsEditor { get; }
    bool IsDevelopmentBuild { get; }
    string PersistentDataPath { get; }
    string StreamingAssetsPath { get; }
    string TemporaryCachePath { get; }
    string EngineVersion { get; }
    string ApplicationVersion { get; }
    string ApplicationBuildNumber { get; }
    string ApplicationIdentifier { get; }
    string DeviceOs { get; }
    TargetRuntimePlatform TargetRuntimePlatform { get; }
    string RuntimePlatformName { get; }
    string UserAgent { get; }
    string DeviceModel { get; }
    string DeviceUniqueIdentifier { get; }
}

/// <summary>The facts in use.</summary>
public static class ApplicationInfo
{
    public static IApplicationInfo Active
    {
        // Created on the first read, so a host that assigns its own facts before then does not
        // cause the desktop ones to be built. After that, reads return the same object until
        // another is assigned.
        get => field ??= new DesktopApplicationInfo();
        set;
    }

    public static bool IsEditor => Active.IsEditor;
    public static bool IsDevelopmentBuild => Active.IsDevelopmentBuild;
    public static string PersistentDataPath => Active.PersistentDataPath;
    public static string StreamingAssetsPath => Active.StreamingAssetsPath;
    public static string TemporaryCachePath => Active.TemporaryCachePath;
    public static string EngineVersion => Active.EngineVersion;
    public static string ApplicationVersion => Active.ApplicationVersion;
    public static string ApplicationBuildNumber => Active.ApplicationBuildNumber;
    public static string ApplicationIdentifier => Active.ApplicationIdentifier;
    public static string DeviceOs => Active.DeviceOs;
    public static TargetRuntimePlatform TargetRuntimePlatform => Active.TargetRuntimePlatform;
    public static string RuntimePlatformName => Active.RuntimePlatformName;
    public static string UserAgent => Active.UserAgent;
    public static string DeviceModel => Active.DeviceModel;
    public static string DeviceUniqueIdentifier => Active.DeviceUniqueIdentifier;
}
