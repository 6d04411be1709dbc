namespace Quorvex.Game.Tests.Levels;

/// <summary>The shore before the crossing, and a crossing lost once its first wave is beaten.</summary>
public static class Crossings
{
    /// <summary>A save at the last state before the sea, the crossing not yet made.</summary>
    public static Profile AtTheShore(string preset = Presets.Classic) =>
        new Profile { Preset = preset }.SkipTo(41).EditSave(save => save.WaterLevelComplete = false);

    /// <summary>Beats the first wave at sea, then sinks the ship and waits for the lose popup.</summary>
    public static void LoseAfterTheFirstWave(GameDriver game)
    {
        game.FightUntil(() => game.Campaign.WaterLevelWaves.Done == 1);
        game.Do(() => game.Get<OnPlayerCampAttackedSignal>().Dispatch(1e6f));
        game.WaitUntil(() => game.Shows("Waves beaten"));
    }
}
