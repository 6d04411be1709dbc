namespace Quorvex.Game.Levels.States;

/// <summary>The process-wide catalogue of every state of every map.</summary>
public sealed class StatesData
{
    public List<UniqueStateData> States { get; init; } = [];

    /// <summary>The views that the authoring tools compare the catalogue with.</summary>
    public List<EnemiesStateView> StateViews { get; init; } = [];

    public UniqueStateData? Find(int order) => States.Find(state => state.Order == order);

    public UniqueStateData? Find(string id) => States.Find(state => state.Id == id);

    /// <summary>Authoring: copies each view's camp switch into its entry.</summary>
    public void InitHasCampPoint()
    {
        foreach (var state in States)
        {
            if (StateViews.Find(view => view.Id == state.Id) is { } view)
                state.HasCampPosition = view.ChangeCampPosition;
            else
                Debugger.LogError("No state view:" + state.Id);
        }
    }
}
