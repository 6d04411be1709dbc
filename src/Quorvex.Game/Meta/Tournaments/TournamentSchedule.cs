namespace Quorvex.Game.Meta.Tournaments;

/// <summary>Where a moment lies in the endless cycle of tournaments and the pauses between them.</summary>
/// <param name="Index">The tournament that is running, or the one that comes next.</param>
/// <param name="StartSeconds">When that tournament starts, in seconds from the start of the cycle.</param>
public readonly record struct TournamentSchedule(bool IsRunning, int Index, double StartSeconds)
{
    private const float SecondsPerHour = 3600;

    /// <summary>None when the list is empty or takes no time at all.</summary>
    public static TournamentSchedule? At(IReadOnlyList<TournamentInfo> cycle, double secondsSinceStart)
    {
        var cycleSeconds = cycle.Sum(tournament => Duration(tournament) + Pause(tournament));
        if (cycleSeconds <= 0)
            return null;

        // Whole rounds are skipped at once, however long ago the cycle began.
        var start = Math.Max(0, Math.Floor(secondsSinceStart / cycleSeconds)) * cycleSeconds;
        var index = 0;
        while (start <= secondsSinceStart)
        {
            if (secondsSinceStart < start + Duration(cycle[index]))
                return new TournamentSchedule(true, index, start);

            start += Duration(cycle[index]) + Pause(cycle[index]);
            index = (index + 1) % cycle.Count;
        }

        return new TournamentSchedule(false, index, start);
    }

    public static double Duration(TournamentInfo tournament) => tournament.DurationHours * SecondsPerHour;

    private static double Pause(TournamentInfo tournament) => tournament.TimeTillNextTournamentHours * SecondsPerHour;
}
