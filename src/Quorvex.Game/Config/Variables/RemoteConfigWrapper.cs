namespace Quorvex.Game.Config.Variables;

/// <summary>Says whether the remote variables may be trusted.</summary>
public static class RemoteConfigWrapper
{
    public static bool IsSavedOrvaneConfigWithActualBundleVersion { get; set; } = true;

    /// <summary>The SDK has its variables, and they belong to this version of the game.</summary>
    public static bool IsUsable => OrvaneGames.Ostrel.Config.Initialized && IsSavedOrvaneConfigWithActualBundleVersion;
}
