namespace Quorvex.Game.Levels.Sea;

/// <summary>Where a save stands with respect to the fight at sea between the two maps.</summary>
public static class SeaCrossing
{
    /// <summary>The first map is won and the crossing is still to be fought.</summary>
    public static bool IsPending(RemoteConfigOptions config, SaveInfo save) =>
        config.WaterLevel && !save.WaterLevelComplete && save.CurrentMapNumber == 1;

    /// <summary>As <see cref="IsPending"/>, and the save has not gone on to the second map without a crossing.</summary>
    public static bool IsAtShore(RemoteConfigOptions config, SaveInfo save) =>
        IsPending(config, save) && AsyncStatesMapLoader.CanLoadOldUser(save);
}
