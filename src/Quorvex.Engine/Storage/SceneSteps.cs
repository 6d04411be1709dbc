namespace Quorvex.Engine.Storage;

/// <summary>
/// Builds a scene in steps: adds the scene's roots to the list it is given and yields, as each step but the last ends, the
/// share of the build done so far (0 to 1). A load beside other scenes runs one step a frame; every other build runs them all
/// at once, so a step may count on nothing but the steps before it.
/// </summary>
public delegate IEnumerable<float> SceneSteps(List<Node> roots);
