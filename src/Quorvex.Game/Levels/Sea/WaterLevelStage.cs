namespace Quorvex.Game.Levels.Sea;

/// <summary>One wave of the sea fight: its spawn stages, run one after another.</summary>
public sealed class WaterLevelStage
{
    public List<BarrackSpawnStage> Stages = [];

    public int TotalEnemies => Stages.Sum(stage => stage.Count);
}
