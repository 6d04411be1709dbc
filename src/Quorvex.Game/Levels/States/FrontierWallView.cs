namespace Quorvex.Game.Levels.States;

/// <summary>
/// Keeps the soldier out of a state further along the road than the one to fight. Such a state is not loaded yet, so its own
/// fence is missing; this wall stands on the map in its stead and gives way once the state is the one to fight.
/// </summary>
public sealed class FrontierWallView : BaseView
{
    public required int order;
    public required Collider wall;

    [Inject] private readonly StatesManager statesManager = null!;

    protected override void OnUpdate()
    {
        var isAhead = order > statesManager.CurrentEnemyStateNum;
        if (wall.Enabled != isAhead)
            wall.Enabled = isAhead;
    }
}
