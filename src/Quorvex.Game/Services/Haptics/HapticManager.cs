namespace Quorvex.Game.Services.Haptics;

/// <summary>The one way to vibrate; it honours the player's setting.</summary>
public sealed class HapticManager
{
    [Inject] private readonly DataManager dataManager = null!;

    public static HapticManager Instance { get; private set; } = null!;

    public void Init() => Instance = this;

    public void Vibrate(HapticPatterns.PresetType preset)
    {
        if (dataManager.SaveInfo.Vibrations)
            HapticPatterns.Play(preset);
    }

    public void Stop() => HapticPatterns.Stop();
}
