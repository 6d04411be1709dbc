namespace Quorvex.Game.Meta.Tutorials.Hints;

/// <summary>One request for the ground arrow.</summary>
public sealed record HintRequest(Node Target, string Id);
