namespace Quorvex.Playtest.Driving;

/// <summary>Saves from which a playtest can begin in the middle of the campaign.</summary>
public static class SavedGames
{
    /// <summary>
    /// A player who has won that many states, crossed the sea if it lies behind him, is past the tutorials and has had his
    /// inventory since the start.
    /// </summary>
    public static SaveInfo At(int order)
    {
        var won = CampaignAtlas.Continents.SelectMany(continent => continent.States).Take(order);
        var mapsWon = CampaignAtlas.Continents.Count(continent => continent.States.Last().Order < order);
        return new SaveInfo
        {
            SavedStates = [.. won.Select(state => new SavedStateInfo { Id = state.Id, DoneWavesCount = SavedStateInfo.AllWaves })],
            CurrentMapNumber = mapsWon,
            WaterLevelComplete = mapsWon > 0,
            InventoryManagerFirstInited = true,
            DoneTutorials = [.. Enum.GetValues<TutorialType>()],
            ShowedOnceHints = ["coins1", "tower1", "attack1", "flag1", "tower2", "tower3"],
            PresentedEnemies = [.. Enum.GetValues<EnemyType>()],
        };
    }

    public static void Write(string file, SaveInfo save)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, SaveJson.Write(save));
    }
}
