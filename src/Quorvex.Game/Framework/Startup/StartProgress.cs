namespace Quorvex.Game.Framework.Startup;

/// <summary>
/// The stretches of the loading bar that the parts of a start fill as their steps end, in the order they come. The bar shows a
/// tenth at once; the context's own start lies between the map and the states, and the bar jumps over it.
/// </summary>
public static class StartProgress
{
    public static readonly (float From, float To) MainScene = (0.1f, 0.45f);
    public static readonly (float From, float To) Map = (0.45f, 0.8f);
    public static readonly (float From, float To) States = (0.9f, 1);
}
