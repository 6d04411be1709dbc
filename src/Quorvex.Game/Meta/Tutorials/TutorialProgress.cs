namespace Quorvex.Game.Meta.Tutorials;

/// <summary>Which tutorials the save records as done.</summary>
public static class TutorialProgress
{
    public static bool IsDone(this DataManager dataManager, TutorialType type) => dataManager.SaveInfo.DoneTutorials.Contains(type);

    /// <summary>Writes the tutorial to the file at once, and keeps it when a running fight's copy of the save replaces the record.</summary>
    public static void FinishTutorial(this DataManager dataManager, TutorialType type)
    {
        dataManager.AddDoneTutorial(type, true);
        if (!dataManager.IsDone(type))
            dataManager.SaveInfo.DoneTutorials.Add(type);
    }
}
