namespace Quorvex.Game.Config.LevelsTable;

/// <summary>What one barrack of a state spawns, replacing the barrack's own values.</summary>
public sealed class BarrackRemoteInfo
{
    public float StartDelay { get; set; }
    public List<BarrackSpawnStage>? SpawnStages { get; set; }

    /// <summary>What the barrack's enemies drop instead of their own coins. Only a negative amount means "no override".</summary>
    public int SoftOverridenAmount { get; set; }

    public int HardOverridenAmount { get; set; }

    public override string ToString() => new RecordText()
        .Add(StartDelay).AddEach(SpawnStages, "SpawnStage").Add(SoftOverridenAmount).Add(HardOverridenAmount)
        .ToString();
}
