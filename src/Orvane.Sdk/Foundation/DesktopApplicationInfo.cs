/*
 * Supplies the facts for a desktop run and is what ApplicationInfo falls back to. Properties with
 * an initializer take their value when the object is built, and the others are worked out at each
 * read. TargetRuntimePlatform decides both RuntimePlatformName and UserAgent, so setting it at
 * creation changes all three together.
 */
using System.Runtime.InteropServices;

namespace Orvane.Sdk.Foundation;

/// <summary>The facts of this program and machine, read once.</summary>
public sealed class DesktopApplicationInfo : IApplicationInfo
{
    public bool IsEditor { get; init; }
    public bool IsDevelopmentBuild { get; } = App.IsDebug;
    public string PersistentDataPath { get; } = App.DataFolder;
    public string StreamingAssetsPath { get; } = App.ShippedFolder;
    public string TemporaryCachePath { get; } = App.CacheFolder;
    public string EngineVersion => App.Version;
    public string ApplicationVersion => App.Version;
    public string ApplicationBuildNumber => "0";
    public string ApplicationIdentifier => "com.orvanegames.quorvex";
    public string DeviceOs => RuntimeInformation.OSDescription;
    public string DeviceModel => $"Desktop {RuntimeInformation.OSArchitecture}";

    /// <summary>Empty: nothing about the machine identifies the player, who has a random id instead.</summary>
    public string DeviceUniqueIdentifier => "";

    public TargetRuntimePlatform TargetRuntimePlatform { get; init; } = TargetRuntimePlatform.Unsupported;

    public string RuntimePlatformName => TargetRuntimePlatform switch
    {
        TargetRuntimePlatform.Android => "android",
        TargetRuntimePlatform.IOs => "ios",
        _ => "desktop",
    };

    /// <summary>
    /// Unsupported gives OTHER rather than DESKTOP, while Android gives ANDROID. The invariant form
    /// turns ios into IOS under any culture, Turkish included.
    /// </summary>
    public string UserAgent =>
        TargetRuntimePlatform == TargetRuntimePlatform.Unsupported ? "OTHER" : RuntimePlatformName.ToUpperInvariant();
}
