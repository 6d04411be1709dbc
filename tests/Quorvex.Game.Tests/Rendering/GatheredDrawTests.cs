/*
 * Checks how gathered pieces are split into draw calls, with a recorder in place of the real
 * drawer. Each test calls Start, then Differs and Add for each batch in that order, and Flush
 * last. The groups are then read from the recorder, where the number given to each piece tells it
 * from the others.
 */
namespace Quorvex.Game.Tests.Rendering;

public sealed class GatheredDrawTests
{
    private static readonly DrawState Plain = new(Material.Lit, 0, 0, false);

    private readonly Calls calls = new();

    [Fact]
    public void BatchesDrawnAlikeShareACallWithThoseOfAboutAsManyCopies()
    {
        var gathered = new GatheredDraws(calls);
        var batches = Batches(6);
        gathered.Start();
        // Each piece carries its number of copies as its index too, so the recorded groups show
        // the counts that were put together.
        foreach (var (batch, count) in batches.Zip([1, 1, 3, 2, 5, 0]))
        {
            gathered.Differs(batch, Plain);
            gathered.Add(new Piece(batch.Mesh, count, count));
        }

        // Nothing is drawn until Flush. Then 1 and 1 share a call, 3 and 2 share the next, 5 goes
        // alone, and the piece with no copies is in none.
        Assert.Empty(calls.Made);
        gathered.Flush();
        Assert.Equal([[1, 1], [3, 2], [5]], calls.Made);
    }

    [Fact]
    public void AChangeOfSettingsDrawsWhatCameBeforeIt()
    {
        var gathered = new GatheredDraws(calls);
        // The third batch differs from the two before it only in being mirrored. It is used again
        // for the later states, so from there on only the state can force a new call.
        var batches = Batches(2).Append(new Batch(Mesh(), Material.Lit, mirrored: true, 2)).ToArray();
        var states = new[] { Plain, Plain, Plain, Plain with { Width = 1 }, Plain with { Alone = 4 }, Plain with { Alone = 5 } };
        var differed = new List<bool>();
        gathered.Start();
        for (var i = 0; i < states.Length; i++)
        {
            var batch = batches[Math.Min(i, batches.Length - 1)];
            differed.Add(gathered.Differs(batch, states[i]));
            gathered.Add(new Piece(batch.Mesh, i, 1));
        }

        gathered.Flush();
        Assert.Equal([true, false, true, true, true, true], differed);
        Assert.Equal([[0, 1], [2], [3], [4], [5]], calls.Made);
    }

    [Fact]
    public void NoCallTakesMoreMeshesThanTheShadersHaveRoomFor()
    {
        var gathered = new GatheredDraws(calls);
        gathered.Start();
        // The batches are alike and have one copy each, which leaves the limit on pieces as the
        // only reason to split them.
        foreach (var batch in Batches(MeshBuffers.MostPieces + 3))
        {
            gathered.Differs(batch, Plain);
            gathered.Add(new Piece(batch.Mesh, 0, 1));
        }

        gathered.Flush();
        Assert.Equal([MeshBuffers.MostPieces, 3], calls.Made.Select(call => call.Length));
    }

    private static Batch[] Batches(int count) =>
        [.. Enumerable.Range(0, count).Select(sequence => new Batch(Mesh(), Material.Lit, mirrored: false, sequence))];

    private static Mesh Mesh() => Engine.Drawing.Meshes.Mesh.Build(mesh => mesh.Box(Color.White, default, Vector3.One));

    /// <summary>Notes the batches of each call by the index that the test gave them.</summary>
    private sealed class Calls : IPieceDrawer
    {
        public List<int[]> Made { get; } = [];

        public void Draw(ShaderProgram program, ReadOnlySpan<Piece> pieces) => Made.Add([.. pieces.ToArray().Select(piece => piece.Batch)]);
    }
}
