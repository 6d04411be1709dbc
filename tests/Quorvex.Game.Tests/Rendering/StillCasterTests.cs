namespace Quorvex.Game.Tests.Rendering;

/// <summary>
/// The shadow map made from a kept map of the still casters and the others drawn over its copy, against the map of drawing
/// every caster afresh. A map here is a depth for each texel that a caster covers: a caster covers the one texel under its
/// place and lays its height as its depth, and the nearest depth stays, as on the graphics card.
/// </summary>
public sealed class StillCasterTests
{
    private const int StillFrames = StillCasters.StillFrames;

    private static readonly Mesh Rock = Box(), Tree = Box(), Soldier = Box(), Flag = Box(), Road = Box();

    private readonly StillCasters casters = new();
    private readonly DrawList list = new();
    private readonly List<KeptShadows> plans = [];
    private Dictionary<(int, int), float> kept = [];

    [Fact]
    public void TheMapIsThatOfDrawingEverythingAsStillCastersComeToStandMoveAndLeave()
    {
        var rock = new Vector3(0, 0, 1);
        var withTree = true;
        for (var frame = 0; frame < 200; frame++)
        {
            // The rock moves along each axis in turn, so that a move in any column of its transform is seen.
            if (frame == 40)
                rock = new Vector3(3, 0, 1);
            if (frame == 130)
                rock = rock with { Z = 0.2f };
            if (frame == 185)
                rock = rock with { Y = 1 };
            if (frame == 80)
                withTree = false;

            // The soldier crosses the rock's and the tree's texels over and over, under them and above them.
            var soldier = new Vector3(frame % 5, 0, frame % 2 == 0 ? 0.5f : 4);
            Frame(frameMoved: frame % 60 == 59, (Rock, Material.Lit, rock), (Tree, Material.Lit, withTree ? new Vector3(2, 0, 2) : null),
                (Soldier, Material.Outlined, soldier), (Flag, Material.Cloth, new Vector3(1, 0, 3)), (Road, Material.Ground, new Vector3(4, 0, 0)));
        }

        // Kept and used, drawn again after each change, and nothing kept while the map's frame moves.
        Assert.Equal(KeptShadows.Reuse, plans[39]);
        Assert.Equal(KeptShadows.Redraw, plans[40]);
        Assert.Equal(KeptShadows.Reuse, plans[58]);
        Assert.Equal(KeptShadows.None, plans[59]);
        Assert.Equal(KeptShadows.Redraw, plans[80]);
        Assert.Equal(KeptShadows.Redraw, plans[60]);
        Assert.Equal(KeptShadows.Reuse, plans[118]);
        Assert.Equal([KeptShadows.Reuse, KeptShadows.None], plans[129..131]);
        Assert.Equal([KeptShadows.Reuse, KeptShadows.None], plans[184..186]);
    }

    [Fact]
    public void OnlyStillCastersWithoutRipplesAreKeptAndAFlashRedrawsNothing()
    {
        for (var frame = 0; frame < 30; frame++)
        {
            var flash = frame % 3 == 0 ? Color.White : Color.Black;
            Frame(frameMoved: false, flash, (Rock, Material.Lit, new Vector3(0, 0, 1)), (Flag, Material.Cloth, new Vector3(0, 0, 3)));
        }

        Assert.Equal(KeptShadows.Redraw, plans[StillCasters.StillFrames]);
        Assert.All(plans[(StillCasters.StillFrames + 1)..], plan => Assert.Equal(KeptShadows.Reuse, plan));
        Assert.Equal([Rock], list.Batches.Where((_, i) => casters.IsKept(i)).Select(batch => batch.Mesh));
    }

    [Fact]
    public void ACasterThatMovesAgainOnceKeptMustStandLongerToBeKeptAgain()
    {
        // Still for a while, then a step, over and over: a turret that turns now and then.
        for (var frame = 0; frame < 200; frame++)
            Frame(frameMoved: false, (Soldier, Material.Outlined, new Vector3(frame / (StillFrames * 2), 0, 1)));

        Assert.True(plans.Count(plan => plan == KeptShadows.Redraw) <= 2, string.Join(" ", plans));
    }

    private void Frame(bool frameMoved, params (Mesh Mesh, Material Material, Vector3? Place)[] things) =>
        Frame(frameMoved, Color.White, things);

    /// <summary>One frame drawn as the world pass draws it, and compared with the map of every caster.</summary>
    private void Frame(bool frameMoved, Color tint, params (Mesh Mesh, Material Material, Vector3? Place)[] things)
    {
        list.Begin(default, Lighting.Daylight);
        foreach (var (mesh, material, place) in things)
        {
            if (place is { } at)
                list.AddSeen(mesh, material, Matrix4x4.CreateTranslation(at), tint.ToVector());
        }

        list.End();
        var plan = casters.Plan(list.Batches, frameMoved);
        plans.Add(plan);
        if (plan == KeptShadows.Redraw)
        {
            kept = [];
            DrawInto(kept, keptOnes: true);
        }

        var map = plan == KeptShadows.None ? [] : new Dictionary<(int, int), float>(kept);
        DrawInto(map, keptOnes: false);

        var everything = new Dictionary<(int, int), float>();
        DrawInto(everything, keptOnes: null);
        Assert.Equal(everything.OrderBy(texel => texel.Key), map.OrderBy(texel => texel.Key));
    }

    /// <summary>Draws the kept casters, the others, or all of them when <paramref name="keptOnes"/> is null.</summary>
    private void DrawInto(Dictionary<(int, int), float> map, bool? keptOnes)
    {
        for (var i = 0; i < list.Batches.Count; i++)
        {
            var batch = list.Batches[i];
            if (!batch.Material.CastsShadow || (keptOnes is { } wanted && casters.IsKept(i) != wanted))
                continue;

            foreach (var instance in batch.Instances)
            {
                var at = instance.Place(Vector3.Zero);
                var texel = ((int)MathF.Round(at.X), (int)MathF.Round(at.Y));
                map[texel] = MathF.Min(map.GetValueOrDefault(texel, float.MaxValue), at.Z);
            }
        }
    }

    private static Mesh Box() => Engine.Drawing.Meshes.Mesh.Build(mesh => mesh.Box(Color.White, default, Vector3.One));
}
