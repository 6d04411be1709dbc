namespace Quorvex.Game.Config.LevelsTable;

/// <summary>One record of the levels table: how hard a state is, what stands and spawns in it, and what winning it pays.</summary>
public sealed class StateRemoteInfo
{
    public string Id { get; set; } = "";
    public float HpMultiplier { get; set; } = 1;
    public float SpeedMultiplier { get; set; } = 1;
    public float DmgMultiplier { get; set; } = 1;
    public int WinReward { get; set; }
    public List<FakeEnemyRemoteInfo>? FirstWaveEnemies { get; set; }

    /// <summary>One entry per barrack, in the order of the state's barracks.</summary>
    public List<BarrackRemoteInfo>? StateBarracks { get; set; }

    /// <summary>What the first wave drops instead of its own coins. Only a negative amount means "no override".</summary>
    public int FirstWaveSoftOverridenAmount { get; set; }

    public int FirstWaveHardOverridenAmount { get; set; }
    public ItemData[]? WinRewardItems { get; set; }

    public override string ToString() => new RecordText()
        .Add(Id).Add(HpMultiplier).Add(SpeedMultiplier).Add(DmgMultiplier).Add(WinReward)
        .Add(FirstWaveSoftOverridenAmount).Add(FirstWaveHardOverridenAmount)
        .AddEach(FirstWaveEnemies, "FirstWaveEnemy").AddEach(StateBarracks, "StateBarrack").AddEach(WinRewardItems, "WinRewardItems")
        .ToString();
}
