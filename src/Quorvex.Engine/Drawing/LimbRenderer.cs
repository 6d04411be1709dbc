namespace Quorvex.Engine.Drawing;

/// <summary>Shows one moving part of an animated figure, so that a figure's body can be told from what it carries.</summary>
public sealed class LimbRenderer(Mesh mesh, Material material) : MeshRenderer(mesh, material);
