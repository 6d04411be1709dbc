namespace OrvaneGames.OrvaneTessel;

/// <summary>Tells the game's first run on a device from all later ones.</summary>
public static class OnboardingSessionInfo
{
    private const string RanBeforeKey = "orvanegames.orvanetessel.remoteconfiguration.first_time_already_requested";

    public static bool IsOnboardingSession { get; private set; }

    internal static void Initialize()
    {
        IsOnboardingSession = !Preferences.Has(RanBeforeKey);
        Preferences.Set(RanBeforeKey, 1);
    }
}
