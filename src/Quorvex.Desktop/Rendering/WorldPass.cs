using Silk.NET.OpenGL;

namespace Quorvex.Desktop.Rendering;

/// <summary>Draws one draw list: its shadows, opaque meshes, outlines, see-through meshes and ribbons.</summary>
internal sealed class WorldPass(GL gl, MeshBuffers meshes)
{
    private const float WaveUnitsPerSecond = 0.45f;
    private const float DistantEye = 1000;

    /// <summary>Of the picture's height; keeps the line fine in a close-up.</summary>
    private const float WidestOutlineShare = 0.008f;

    private readonly GatheredDraws gathered = new(meshes);
    private readonly ShadowMap shadowMap = new(gl);
    private readonly StillCasters stillCasters = new();
    private readonly RibbonPass ribbons = new(gl);
    private readonly ShaderProgram depth = new(gl, "Depth.vert", "Depth.frag");
    private readonly ShaderProgram unlit = new(gl, "Unlit.vert", "Paint.frag");
    private readonly ShaderProgram outline = new(gl, "Outline.vert", "Paint.frag");
    private readonly ShaderProgram water = new(gl, "Water.vert", "Water.frag");
    private readonly ShaderProgram shore = new(gl, "Water.vert", "Shore.frag");
    private readonly ShaderProgram[] litByFilter =
        [.. Enum.GetValues<ShadowFilter>()
            .Select(filter => new ShaderProgram(gl, "Lit.vert", "Lit.frag", $"#define SHADOWS {(int)filter}"))];

    private ShaderProgram lit = null!;
    private float time;
    private float foamTime;
    private Vector4 waveDrift;
    private bool upsideDown;

    public MeshBuffers Meshes => meshes;

    private ShaderProgram Unshadowed => litByFilter[(int)ShadowFilter.None];

    /// <summary>Sums the water's speeds up frame by frame, so that a change of speed makes no jump.</summary>
    public void Advance(float seconds, in WaterLook look)
    {
        time += seconds;
        foamTime += seconds * look.FoamSpeed;
        waveDrift += look.WaveDirection * (seconds * look.WaveSpeed * WaveUnitsPerSecond);
    }

    /// <summary>
    /// Draws into a surface; <paramref name="flipped"/> says that the view has been turned over to put the top row first.
    /// <paramref name="meanwhile"/> is work of the caller's that is done while the shadow map is being filled in.
    /// </summary>
    public void Draw(DrawList list, in CameraView view, Surface surface, Color background, QualityLevel quality, bool flipped,
        Action? meanwhile = null)
    {
        Prepare(list);
        if (quality.Shadows != ShadowFilter.None)
        {
            DrawShadows(list, quality.ShadowSize);

            // Where the processor draws, the first model that takes shadows waits until the map is filled in: it is sent
            // now, and filled in while the caller's work is done, rather than after it.
            gl.Flush();
        }

        meanwhile?.Invoke();

        upsideDown = flipped;
        BeginPicture(list, view, surface, background, quality.Shadows);
        DrawBatches(list, Share.Opaque, flushBeforeShadowed: quality.Shadows != ShadowFilter.None);

        // Where the processor draws, nothing is filled in until what has been sent is flushed, and the picture's first flush
        // would otherwise come only when it is resolved: the models are filled in while the outlines and the rest are still
        // being sent, instead of after them.
        gl.Flush();

        // After the models, whose depth then turns away most of an outline's pixels before they are written.
        DrawOutlines(list);

        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        DrawBatches(list, Share.SeeThrough);
        gl.Disable(EnableCap.CullFace);
        gl.DepthFunc(DepthFunction.Lequal);
        ribbons.Draw(list.Ribbons.Vertices, view.ViewProjection);

        // A faded model comes after everything else seen through: the depth that it lays would hide what stands behind it, the
        // soldier's guide, tracers and glows among them. What is drawn on top still is drawn last.
        if (LayDepth(list))
            DrawBatches(list, Share.Faded);

        DrawBatches(list, Share.OnTop);
    }

    /// <summary>Draws only the opaque meshes of a list, lit and unshadowed.</summary>
    public void DrawBare(DrawList list, Surface surface, Surface result)
    {
        Prepare(list);
        BeginPicture(list, list.View, surface, Color.Black, ShadowFilter.None);
        DrawBatches(list, Share.Opaque);
        surface.CopyTo(result.Framebuffer);
    }

    private void Prepare(DrawList list)
    {
        Meshes.Load(list.Batches);
        upsideDown = false;
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void BeginPicture(DrawList list, in CameraView view, Surface surface, Color background, ShadowFilter shadows)
    {
        surface.Bind();
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        lit = litByFilter[(int)shadows];
        SetUniforms(list, view.ViewProjection);
    }

    /// <summary>
    /// Fills the shadow map in: the still casters come from the kept map, drawn into again only when they or the map's frame
    /// have changed, and the others are drawn over its copy.
    /// </summary>
    private void DrawShadows(DrawList list, int size)
    {
        var plan = stillCasters.Plan(list.Batches, shadowMap.Fit(list.View, list.Lighting.Direction, size));
        depth.Use().Set("viewProjection", shadowMap.Projection);
        depth.Set("time", time);
        depth.SetUnit("instances", MeshBuffers.Unit);
        if (plan == KeptShadows.Redraw)
        {
            shadowMap.BeginKept();
            DrawCasters(list, kept: true);
        }

        shadowMap.Begin(fromKept: plan != KeptShadows.None);
        DrawCasters(list, kept: false);
        shadowMap.End();
    }

    /// <summary>Draws the depth of the casters that are kept, or of those that are not.</summary>
    private void DrawCasters(DrawList list, bool kept)
    {
        gathered.Start(depth);
        for (var i = 0; i < list.Batches.Count; i++)
        {
            var batch = list.Batches[i];
            if (!batch.Material.CastsShadow || stillCasters.IsKept(i) != kept)
                continue;

            if (gathered.Differs(batch, new DrawState(null, batch.Material.Flutter, 0, batch.Material.TwoSided)))
            {
                depth.Set("flutter", batch.Material.Flutter);
                Cull(batch, TriangleFace.Back);
            }

            gathered.Add(new Piece(batch.Mesh.Hull, i, batch.Instances.Length));
        }

        gathered.Flush();
    }

    private void SetUniforms(DrawList list, in Matrix4x4 viewProjection)
    {
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[unlit, outline, water, shore, Unshadowed, lit])
        {
            program.Use().Set("viewProjection", viewProjection);
            program.Set("time", time);
            program.Set("lightDirection", list.Lighting.Direction);
            program.Set("sunColor", list.Lighting.Sun);
            program.Set("shadeColor", list.Lighting.Shade);
            program.Set("lightRange", new Vector2(Lighting.NoLightCosine, Lighting.FullLightCosine));
            program.SetUnit("instances", MeshBuffers.Unit);
        }

        shadowMap.BindForReading();
        lit.Set("shadowProjection", shadowMap.Projection);
        lit.Set("shadowBias", shadowMap.WorldTexel * 1.6f);
        lit.Set("shadowTexel", shadowMap.Texel);

        foreach (var program in (ReadOnlySpan<ShaderProgram>)[water, shore])
        {
            program.Use().Set("waterColor", list.Water.Color.ToVector().AsVector3());
            program.Set("foamOpacity", list.Water.FoamOpacity);
            program.Set("foamTime", foamTime);
            program.Set("drift", waveDrift);
            program.Set("shallows", list.Water.DepthShading ? 1 : 0.7f);
        }
    }

    /// <summary>
    /// Draws the batches of one share. <paramref name="flushBeforeShadowed"/> flushes what has been sent before the first
    /// batch that takes shadows: where the processor draws, the models sent before it, which take none and come first, are
    /// then filled in while the rest are still being sent, instead of after them.
    /// </summary>
    private void DrawBatches(DrawList list, Share share, bool flushBeforeShadowed = false)
    {
        gathered.Start();
        var sent = false;
        for (var i = 0; i < list.Batches.Count; i++)
        {
            var batch = list.Batches[i];
            if (batch.SeenCount == 0 || ShareOf(batch.Material) != share)
                continue;

            if (flushBeforeShadowed && batch.Material.TakesShadow)
            {
                if (sent)
                {
                    gathered.Flush();
                    gl.Flush();
                }

                flushBeforeShadowed = false;
            }

            sent = true;

            // What is seen through keeps its order, so only opaque batches are drawn together.
            if (gathered.Differs(batch, new DrawState(batch.Material, 0, 0, false, share == Share.Opaque ? -1 : i)))
            {
                gathered.Use(Apply(batch.Material));
                Cull(batch, TriangleFace.Back);
            }

            gathered.Add(new Piece(batch.Mesh, i, batch.SeenCount));
        }

        gathered.Flush();
    }

    /// <summary>
    /// Lays the depth of every see-through batch in view that shows only its nearest faces, and no colour, so that their faces
    /// behind others of theirs then fail the depth test. Nothing is laid, and false returned, while no such batch is in view.
    /// </summary>
    private bool LayDepth(DrawList list)
    {
        var laid = false;
        for (var i = 0; i < list.Batches.Count; i++)
        {
            var batch = list.Batches[i];
            if (batch.SeenCount == 0 || ShareOf(batch.Material) != Share.Faded)
                continue;

            if (!laid)
            {
                gl.ColorMask(false, false, false, false);
                gl.DepthMask(true);
                gathered.Start();
                laid = true;
            }

            if (gathered.Differs(batch, new DrawState(batch.Material, 0, 0, false)))
            {
                gathered.Use(Apply(batch.Material));
                Cull(batch, TriangleFace.Back);
            }

            gathered.Add(new Piece(batch.Mesh, i, batch.SeenCount));
        }

        if (laid)
        {
            gathered.Start();
            gl.ColorMask(true, true, true, true);
            gl.DepthMask(false);
        }

        return laid;
    }

    /// <summary>Which of the passes over the batches draws one of this material.</summary>
    private static Share ShareOf(Material material) =>
        material.Blending == Blending.Opaque ? Share.Opaque
        : material.OnTop ? Share.OnTop
        : material.NearestFacesOnly ? Share.Faded
        : Share.SeeThrough;

    /// <summary>An outline is the inside of a swollen copy, which shows only where the model does not cover it.</summary>
    private void DrawOutlines(DrawList list)
    {
        ref readonly var view = ref list.View;
        outline.Use().Set("eye", view.Position - view.Forward * (view.IsOrthographic ? DistantEye : 0));
        outline.Set("widest", view.HalfExtent.Y * 2 * WidestOutlineShare / (view.IsOrthographic ? DistantEye : 1));
        gl.DepthFunc(DepthFunction.Lequal);
        gathered.Start(outline);
        for (var i = 0; i < list.Batches.Count; i++)
        {
            var batch = list.Batches[i];
            if (batch.SeenCount == 0 || batch.Material.OutlineWidth <= 0)
                continue;

            if (gathered.Differs(batch, new DrawState(null, batch.Material.Flutter, batch.Material.OutlineWidth, false)))
            {
                outline.Set("width", batch.Material.OutlineWidth);
                outline.Set("flutter", batch.Material.Flutter);
                Cull(batch, TriangleFace.Front);
            }

            gathered.Add(new Piece(batch.Mesh.Hull, i, batch.SeenCount));
        }

        gathered.Flush();
    }

    private ShaderProgram Apply(Material material)
    {
        var program = material.Shading switch
        {
            Shading.Lit => material.TakesShadow ? lit : Unshadowed,
            Shading.Water => water,
            Shading.Shore => shore,
            _ => unlit,
        };
        program.Use().Set("flutter", material.Flutter);
        program.Set("seeThrough", material.Blending == Blending.Opaque ? 0 : 1);
        program.Set("covering", material.Blending == Blending.Additive ? 0 : 1);
        gl.DepthFunc(material.OnTop ? DepthFunction.Always : DepthFunction.Lequal);
        return program;
    }

    private void Cull(Batch batch, TriangleFace hidden)
    {
        if (batch.Material.TwoSided && hidden == TriangleFace.Back)
        {
            gl.Disable(EnableCap.CullFace);
            return;
        }

        gl.Enable(EnableCap.CullFace);
        gl.CullFace(hidden);
        gl.FrontFace(batch.Mirrored == upsideDown ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
    }

    /// <summary>The batches of a picture in the order they are drawn.</summary>
    private enum Share
    {
        Opaque,
        SeeThrough,
        Faded,
        OnTop,
    }
}
