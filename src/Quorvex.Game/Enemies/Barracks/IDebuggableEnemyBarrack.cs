namespace Quorvex.Game.Enemies.Barracks;

/// <summary>What the levels table and the authoring tools may change on a barrack.</summary>
public interface IDebuggableEnemyBarrack
{
    float StartDelay { get; set; }
    List<BarrackSpawnStage> Stages { get; set; }
    List<CurrencyInfo> OverridenDropCurrencyInfos { get; set; }
}
