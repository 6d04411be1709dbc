namespace Quorvex.Content.Kit.Pieces;

/// <summary>
/// Pieces of vehicles, aircraft and turrets. They face +z; put those of one side inside <see cref="MeshBuilder.Mirror"/>.
/// </summary>
public static class MachinePieces
{
    private static readonly Vector3 AlongX = new(0, 0, 90);
    private static readonly Vector3 AlongZ = new(90, 0, 0);

    extension(MeshBuilder mesh)
    {
        /// <summary>A tyre with a hub, on an axle along x.</summary>
        public MeshBuilder Wheel(Vector3 at, float radius, float width, Color? hub = null) => mesh
            .Cylinder(Palette.Rubber, at, radius, width, 10, AlongX, bevel: width * 0.2f)
            .Cylinder(hub ?? Palette.Steel, at, radius * 0.52f, width * 1.1f, 6, AlongX);

        /// <summary>One caterpillar track with its rollers; <paramref name="at"/> is the middle of its underside.</summary>
        public MeshBuilder Track(Vector3 at, float length, float height, float width)
        {
            var (half, rollers) = (length / 2, Math.Max(2, (int)(length / height / 0.85f)));
            var (step, inset) = ((length - height * 1.1f) / (rollers - 1), height * 0.4f);
            Vector2[] front = [new(half - inset, 0), new(half, height * 0.45f), new(half, height * 0.75f), new(half - inset / 2, height)];
            return mesh
                .Silhouette(Palette.Rubber, at, [.. front, .. Enumerable.Reverse(front).Select(point => point with { X = -point.X })],
                    width)
                .Repeat(rollers, Vector3.UnitZ * step, roller => roller
                    .Cylinder(Palette.Gunmetal, at + new Vector3(0, height / 2, height * 0.55f - half), height * 0.34f, width * 1.08f, 6,
                        AlongX));
        }

        /// <summary>A gun barrel from its breech, with a collar, a muzzle and a dark bore.</summary>
        public MeshBuilder GunBarrel(Vector3 breech, float length, float radius, Color? color = null, Color? muzzle = null)
        {
            Vector3 Along(float share) => breech + Vector3.UnitZ * length * share;
            var (metal, tip) = (color ?? Palette.Gunmetal, 1 - MathF.Min(0.3f, radius * 2.2f / length));
            return mesh
                .Rod(metal, breech, Along(0.25f), radius * 1.3f, 8)
                .Rod(metal, Along(0.25f), Along(tip), radius, 8)
                .Rod(muzzle ?? Palette.Rubber, Along(tip), Along(1), radius * 1.3f, 8)
                .Rod(Palette.Ink, Along(0.99f), Along(1.005f), radius * 0.8f, 6);
        }

        /// <summary>The barrels of a rotary gun.</summary>
        public MeshBuilder BarrelCluster(Vector3 breech, float length, float radius, int barrels = 6) => mesh.At(breech, cluster => cluster
            .Around(barrels, tube => tube.Rod(Palette.Steel, new(radius * 0.62f, 0, 0), new(radius * 0.62f, length, 0), radius * 0.33f, 4))
            .Cylinder(Palette.Rubber, new(0, length * 0.78f, 0), radius * 1.08f, length * 0.12f), AlongZ);

        /// <summary>A finned rocket from its tail.</summary>
        public MeshBuilder Missile(Vector3 tail, float length, Color body, Color nose, float? radius = null)
        {
            var r = radius ?? length * 0.13f;
            var fins = new Vector3(r * 3.8f, length * 0.26f, r * 0.25f);
            return mesh.At(tail, rocket => rocket
                .Lathe(body, default, [new(r * 0.7f, 0), new(r, length * 0.15f), new(r, length * 0.66f)], 6)
                .Lathe(nose, default, [new(r, length * 0.66f), new(r * 0.7f, length * 0.85f), new(0, length)], 6)
                .Taper(nose, new(0, length * 0.13f, 0), fins, new(0.4f, 1), turn: new(0, 45, 0))
                .Taper(nose, new(0, length * 0.13f, 0), fins, new(0.4f, 1), turn: new(0, -45, 0)), AlongZ);
        }

        public MeshBuilder Hatch(Vector3 at, float radius, Color color) => mesh
            .Cylinder(color, at + new Vector3(0, radius * 0.15f, 0), radius, radius * 0.3f, topRadius: radius * 0.85f)
            .Box(Palette.Rubber, at + new Vector3(0, radius * 0.36f, 0), new Vector3(0.8f, 0.14f, 0.18f) * radius);

        public MeshBuilder Headlamp(Vector3 at, float radius, Color? light = null) => mesh
            .Cylinder(Palette.Gunmetal, at, radius, radius, 6, AlongZ)
            .Glowing(lens => lens.Cylinder(light ?? Palette.Spark, at + Vector3.UnitZ * radius * 0.2f, radius * 0.75f, radius, 6, AlongZ));

        public MeshBuilder Antenna(Vector3 foot, float height, Color tip) => mesh
            .Rod(Palette.Rubber, foot, foot + Vectors.Up * height, 0.028f, 4)
            .Glowing(light => light.Ball(tip, foot + Vectors.Up * height, 0.07f, 4));

        /// <summary>Dark slats lying on a surface; turn them by (90, 0, 0) for a radiator.</summary>
        public MeshBuilder Vent(Vector3 at, Vector2 size, int slats = 3, Vector3 turn = default) => mesh.At(at, vent => vent
            .Repeat(slats, Vector3.UnitZ * size.Y / slats, slat => slat
                .Box(Palette.Rubber, new(0, 0, size.Y * (0.5f / slats - 0.5f)), new(size.X, 0.04f, size.Y / slats * 0.55f))), turn);

        /// <summary>Level rotor blades round a hub; give them a node of their own and spin it.</summary>
        public MeshBuilder Rotor(float radius, int blades = 4, Color? tips = null) => mesh
            .Cylinder(Palette.Steel, default, radius * 0.1f, radius * 0.1f, 6)
            .Around(blades, blade => blade
                .Box(Palette.Rubber, new(0, 0, radius * 0.42f), new Vector3(0.13f, 0.025f, 0.8f) * radius)
                .Box(tips ?? Palette.White, new(0, 0, radius * 0.91f), new Vector3(0.13f, 0.025f, 0.18f) * radius));

        /// <summary>A right wing from its root, swept back by <paramref name="sweep"/> at the tip.</summary>
        public MeshBuilder Wing(Color color, Vector3 root, float span, float chord, float sweep = 0, float thickness = 0.1f) =>
            mesh.At(root, wing => wing
            .Extrude(color, [new(0, chord / 2), new(0, -chord / 2), new(span, -chord * 0.28f - sweep), new(span, chord * 0.22f - sweep)],
                -thickness / 2, thickness / 2, bevel: thickness * 0.3f));

        /// <summary>
        /// An eight-sided footing with bolts and a ring for a turret to turn on; its top is at <paramref name="height"/>.
        /// </summary>
        public MeshBuilder TurretBase(float radius, float height, Color color, Color trim) => mesh
            .Cylinder(Palette.Concrete, new(0, height * 0.12f, 0), radius, height * 0.24f, topRadius: radius * 0.94f)
            .Cylinder(color, new(0, height * 0.54f, 0), radius * 0.76f, height * 0.6f, topRadius: radius * 0.58f)
            .Cylinder(trim, new(0, height * 0.92f, 0), radius * 0.64f, height * 0.16f)
            .Around(4, leg => leg.Taper(Palette.Gunmetal, new(0, height * 0.44f, radius * 0.7f),
                new(radius * 0.24f, height * 0.44f, radius * 0.36f),
                new(1, 0.3f), new(0, -radius * 0.12f)), 45);

        /// <summary>A star lying on a surface; turn it by (90, 0, 0) for a wall that faces +z.</summary>
        public MeshBuilder Star(Color color, Vector3 at, float radius, Vector3 turn = default) =>
            mesh.At(at, badge => badge.Extrude(color, Outline.Star(radius), -0.015f, 0.015f), turn);

        /// <summary>Stripes of rank lying on a surface and pointing to +z.</summary>
        public MeshBuilder Chevrons(Color color, Vector3 at, float width, int count, Vector3 turn = default) => mesh.At(at, badge => badge
            .Repeat(count, new(0, 0, -0.36f), stripe => stripe
                .Extrude(color, [new(0, 0.3f), new(-0.5f, 0), new(-0.5f, -0.22f), new(0, 0.08f), new(0.5f, -0.22f), new(0.5f, 0)], -0.03f,
                    0.03f)),
            turn, width);

        /// <summary>A bar in warning stripes along x.</summary>
        public MeshBuilder HazardBar(Vector3 at, Vector3 size, int stripes = 7, Color? color = null)
        {
            for (var i = 0; i < stripes; i++)
            {
                var middle = at + Vector3.UnitX * size.X * ((i + 0.5f) / stripes - 0.5f);
                mesh.Box(i % 2 == 0 ? color ?? Palette.Coin : Palette.Rubber, middle, size with { X = size.X / stripes });
            }

            return mesh;
        }
    }
}
