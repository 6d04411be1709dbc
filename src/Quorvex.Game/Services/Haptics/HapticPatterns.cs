namespace Quorvex.Game.Services.Haptics;

/// <summary>Stands in for a phone's vibration motor: what would be felt becomes a line in the log.</summary>
public static class HapticPatterns
{
    public enum PresetType
    {
        Selection,
        Success,
        Warning,
        Failure,
        LightImpact,
        MediumImpact,
        HeavyImpact,
        RigidImpact,
        SoftImpact,
        CurrencyCollected,
        PlayerLanding,
        OnItemFromChestClaimed,
        OnCaptureTheFlag,
        OnPowerChange,
        OnStartDragging,
        OnItemEquipped,
        OnShellsDestroyed,
        Custom,
        None,
    }

    public static void Play(PresetType preset)
    {
        if (preset != PresetType.None)
            Log.Info($"Haptics: {preset}");
    }

    public static void Stop() => Log.Info("Haptics: stop");
}
