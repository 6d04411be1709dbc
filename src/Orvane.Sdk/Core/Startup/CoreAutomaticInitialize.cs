using Orvane.Sdk.Configuration;

namespace OrvaneGames.OrvaneTessel;

/// <summary>The two hooks around the first scene by which the SDK starts itself.</summary>
public static class CoreAutomaticInitialize
{
    public static void CreateConfig() => Config.Create();

    public static void Initialize() => RunBothPhases().Forget();

    private static async Task RunBothPhases()
    {
        await CoreInitializer.FirstInitializationPhaseAsync();
        await CoreInitializer.SecondInitializationPhaseAsync();
    }
}
