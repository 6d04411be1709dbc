namespace Quorvex.Game.Meta.Tutorials.Steps;

/// <summary>What a screen hands to the running tutorial once the target of its next step exists.</summary>
public sealed record ReferencesForTutorialStep(Node Target, List<Component>? ComponentsToDisable = null, List<Node>? Subtargets = null);
