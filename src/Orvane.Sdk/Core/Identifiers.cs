namespace OrvaneGames.OrvaneTessel;

/// <summary>The ids that the device offers. A desktop has none, so they stay empty unless a host sets them.</summary>
public static class DeviceIdentifiers
{
    public static string? AdvertisingId { get; set; }

    /// <summary>The app-set id on Android, the vendor id on iOS.</summary>
    public static string? VendorId { get; set; }
}

/// <summary>Who the player is to the SDK's services.</summary>
public static class Identifiers
{
    private const string PlayerIdKey = "com.orvanegames.orvanetessel.player_id";

    public static bool UseOwnId { get; set; }

    /// <summary>Random, and stored on first use.</summary>
    public static string OrvaneGamesId => field ??= LoadOrCreatePlayerId();

    public static void Initialize() => _ = OrvaneGamesId;

    public static string GetUserId()
    {
        if (UseOwnId || ApplicationInfo.TargetRuntimePlatform == TargetRuntimePlatform.Unsupported)
            return OrvaneGamesId;

        return Usable(DeviceIdentifiers.AdvertisingId) ?? Usable(DeviceIdentifiers.VendorId) ?? OrvaneGamesId;
    }

    private static string? Usable(string? id) => string.IsNullOrEmpty(id) || id == Guid.Empty.ToString() ? null : id;

    private static string LoadOrCreatePlayerId()
    {
        if (Usable(Preferences.GetString(PlayerIdKey)) is null)
            Preferences.Set(PlayerIdKey, Guid.NewGuid().ToString());
        return Preferences.GetString(PlayerIdKey);
    }
}
