/*
 * Adds its mesh to the draw list at its node's world matrix, or nothing while the mesh is null.
 */
namespace Quorvex.Engine.Drawing;

/// <summary>Shows a mesh at its node.</summary>
public class MeshRenderer : Renderer
{
    public MeshRenderer(Mesh? mesh = null, Material? material = null)
    {
        Mesh = mesh;
        Material = material ?? Material.Lit;
    }

    public Mesh? Mesh { get; set; }

    public override Bounds LocalBounds => Mesh?.Bounds ?? Bounds.Empty;

    public override void Submit(DrawList list)
    {
        // The renderer goes along too, since per-object colour sits on it, not on the shared
        // material.
        if (Mesh is not null)
            list.Add(Mesh, Material, Node.WorldMatrix, this);
    }
}
