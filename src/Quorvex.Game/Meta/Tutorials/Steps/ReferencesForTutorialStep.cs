namespace Quorvex.Game.Meta.Tutorials.Steps;

/// <summary>
/// What a screen hands to the running tutorial once the target of its next step exists. A screen that knows where its
/// step's text is out of the way (clear of the cells it lifts, say) may name that place too.
/// </summary>
public sealed record ReferencesForTutorialStep(Node Target, List<Component>? ComponentsToDisable = null, List<Node>? Subtargets = null,
    Node? TextTarget = null);
