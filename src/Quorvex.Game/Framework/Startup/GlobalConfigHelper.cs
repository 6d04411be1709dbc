namespace Quorvex.Game.Framework.Startup;

/// <summary>Two facts that one pass through the loading scene leaves for the next.</summary>
public static class GlobalConfigHelper
{
    /// <summary>"LoadingScene" after the first start; the reloads that must not bring up the entry offer overwrite it.</summary>
    public static string PreviousSceneName { get; set; } = "";

    public static bool IsBannerLoaded { get; set; }
}
