namespace Quorvex.Game.Levels.Generation;

/// <summary>The map of generated levels: it loads like the others, then has its level built.</summary>
public sealed class RandomEnemyStatesMap : EnemyStatesMap
{
    public required LevelGenerator generator;

    public override async Task LoadStartStates(int currentStateNumber, SaveInfo? saveInfo)
    {
        await base.LoadStartStates(currentStateNumber, saveInfo);
        generator.GenerateLevel();
    }
}
