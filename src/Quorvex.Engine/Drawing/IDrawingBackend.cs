namespace Quorvex.Engine.Drawing;

/// <summary>Turns the engine's draw lists into pixels.</summary>
public interface IDrawingBackend
{
    /// <summary>Whether anyone sees the frames. Where nobody does, still pictures are made plainly and particles are only timed.</summary>
    bool HasDisplay { get; }

    /// <summary>Draws the cameras that have a target, then the main camera, then the screen's UI.</summary>
    void DrawFrame(DrawingSystem drawing);
}

/// <summary>Draws nothing, so that the game runs without a window as fast as it can.</summary>
public sealed class NullDrawingBackend : IDrawingBackend
{
    public bool HasDisplay => false;

    public void DrawFrame(DrawingSystem drawing)
    {
    }
}
