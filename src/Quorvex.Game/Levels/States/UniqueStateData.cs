namespace Quorvex.Game.Levels.States;

/// <summary>The catalogue entry of one state.</summary>
public sealed class UniqueStateData
{
    public required string Id { get; init; }

    public required int Order { get; init; }

    /// <summary>The asset key of the state's template.</summary>
    public string AdressableId { get; init; } = "";

    /// <summary>Whether the camp stops on this state once it is won.</summary>
    public bool HasCampPosition { get; set; }

    /// <summary>The states that can be seen from this one and are therefore loaded with it.</summary>
    public List<string> NeighbourIds { get; init; } = [];
}
