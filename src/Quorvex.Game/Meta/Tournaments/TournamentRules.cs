namespace Quorvex.Game.Meta.Tournaments;

/// <summary>The look-up and the growth formula that goals, rewards and bots share.</summary>
internal static class TournamentRules
{
    /// <summary>The tournament that the save points at; the index may have run past the end of the list.</summary>
    public static TournamentInfo CurrentIn(this List<TournamentInfo> cycle, SaveInfo save) =>
        cycle[save.CurrentTournamentIndex % cycle.Count];

    public static int Grow(float factor, float power, int goalNumber, int cap) =>
        (int)Math.Min(Math.Round(factor * MathF.Pow(goalNumber, power)), cap);
}
