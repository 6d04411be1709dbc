namespace Quorvex.Engine.Drawing;

/// <summary>How a surface gets its colour.</summary>
public enum Shading
{
    Lit,
    Unlit,

    /// <summary>The sea, coloured by the frame's <see cref="WaterLook"/>.</summary>
    Water,

    /// <summary>Shallows and foam on a skirt round the land, whose alpha runs from 1 at the shore to 0 in open water.</summary>
    Shore,
}

/// <summary>How a surface covers what lies behind it.</summary>
public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>
/// The way a mesh is drawn. Materials are shared and never change; whatever differs from one object to the next is a colour on its
/// <see cref="Renderer"/>. Derive one with <c>Material.Lit with { ... }</c> and keep it in a static field.
/// </summary>
public sealed record Material
{
    public static readonly Material Lit = new() { Name = nameof(Lit) };

    /// <summary>For characters. They take no shadow, which keeps a crowd both readable and cheap.</summary>
    public static readonly Material Outlined = new() { Name = nameof(Outlined), OutlineWidth = 0.04f, TakesShadow = false };

    /// <summary>Takes shadows and casts none: ground and roads.</summary>
    public static readonly Material Ground = new() { Name = nameof(Ground), CastsShadow = false, Order = 10 };

    public static readonly Material Cloth = new() { Name = nameof(Cloth), Flutter = 0.12f, TakesShadow = false };
    public static readonly Material Unlit = new() { Name = nameof(Unlit), Shading = Shading.Unlit, CastsShadow = false };
    public static readonly Material Glass = new() { Name = nameof(Glass), Blending = Blending.Alpha, CastsShadow = false };
    public static readonly Material Faded = Unlit with { Name = nameof(Faded), Blending = Blending.Alpha, TwoSided = true };
    public static readonly Material Glow = Faded with { Name = nameof(Glow), Blending = Blending.Additive, Order = 10 };

    /// <summary>A see-through marking on the ground, under every other see-through thing.</summary>
    public static readonly Material Decal = Faded with { Name = nameof(Decal), Order = -10 };

    public static readonly Material Water = Unlit with { Name = nameof(Water), Shading = Shading.Water, Order = 20 };
    public static readonly Material Shore = Faded with { Name = nameof(Shore), Shading = Shading.Shore, Order = -20 };

    public string Name { get; init; } = "";

    /// <summary>Multiplies the mesh's own colours.</summary>
    public Color Color { get; init; } = Color.White;

    public Shading Shading { get; init; }
    public Blending Blending { get; init; }
    public bool CastsShadow { get; init; } = true;
    public bool TakesShadow { get; init; } = true;
    public bool TwoSided { get; init; }

    /// <summary>In world units; 0 for no outline.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How far the mesh ripples along z for each unit of x, as a flag does.</summary>
    public float Flutter { get; init; }

    /// <summary>Lower is drawn earlier, among the opaque materials and among the others.</summary>
    public int Order { get; init; }

    /// <summary>Shows through whatever stands in front of it.</summary>
    public bool OnTop { get; init; }

    /// <summary>
    /// For a see-through material: only the faces nearest the camera show, as of a solid model faded out, and not the inner
    /// faces and far sides that a see-through mesh would otherwise show through itself and through others of its kind.
    /// </summary>
    public bool NearestFacesOnly { get; init; }
}
