using System.Numerics;
using System.Runtime.InteropServices;

namespace Quorvex.Desktop.Rendering;

/// <summary>What a pass sets before a batch is drawn; batches that need the same can be drawn together.</summary>
/// <param name="Alone">Not negative for a batch that must be drawn in its own place in the order: its index.</param>
internal readonly record struct DrawState(Material? Material, float Flutter, float Width, bool TwoSided, int Alone = -1);

/// <summary>Draws several meshes, each at its own copies, in one call.</summary>
internal interface IPieceDrawer
{
    void Draw(ShaderProgram program, ReadOnlySpan<Piece> pieces);
}

/// <summary>
/// Gathers the batches of a pass that follow one another and are drawn alike, and draws those with about as many copies
/// together, so that a crowd of different meshes costs a few calls. The copies of a call are as many as its largest batch
/// has; the others' extra copies are dropped in the vertex shader, which costs little while they are fewer than half.
/// </summary>
internal sealed class GatheredDraws(IPieceDrawer meshes)
{
    private readonly List<Piece>[] bySize = [.. Enumerable.Range(0, 32).Select(_ => new List<Piece>())];
    private ShaderProgram? program;
    private (DrawState, bool)? current;

    /// <summary>Begins a pass, whose first batch is then always found to differ.</summary>
    public void Start(ShaderProgram? drawing = null)
    {
        Flush();
        (program, current) = (drawing, null);
    }

    /// <summary>The program for what is added from now on; set where <see cref="Differs"/> has said so.</summary>
    public void Use(ShaderProgram drawing) => program = drawing;

    /// <summary>Whether a batch needs other settings than the last; if so, what was gathered is drawn first.</summary>
    public bool Differs(Batch batch, DrawState state)
    {
        var next = (state, batch.Mirrored);
        if (current == next)
            return false;

        Flush();
        current = next;
        return true;
    }

    public void Add(Piece piece)
    {
        if (piece.Count > 0)
            bySize[BitOperations.Log2((uint)piece.Count)].Add(piece);
    }

    public void Flush()
    {
        foreach (var pieces in bySize)
        {
            var all = CollectionsMarshal.AsSpan(pieces);
            for (var at = 0; at < all.Length; at += MeshBuffers.MostPieces)
                meshes.Draw(program!, all.Slice(at, Math.Min(MeshBuffers.MostPieces, all.Length - at)));

            pieces.Clear();
        }
    }
}
