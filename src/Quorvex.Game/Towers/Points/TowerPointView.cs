namespace Quorvex.Game.Towers.Points;

/// <summary>The plain tower point of a state.</summary>
public sealed class TowerPointView(TowerPointRig rig) : BaseTowerPointView(rig);

/// <summary>The mediator of a state's tower point.</summary>
public sealed class TowerPointMediator : BaseTowerPointMediator<TowerPointView>;
