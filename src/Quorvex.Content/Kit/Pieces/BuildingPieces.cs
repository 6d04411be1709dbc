/*
 * Adds camp and house props to a MeshBuilder through extension methods that return the same
 * builder, so pieces chain into one mesh. Crates, drums, tents and tank traps are modelled at
 * about unit size round their own origin, then moved and scaled into place, so their inner numbers
 * are proportions. Roofs, sandbags and fences work directly in the caller's units, and the last
 * two fit a whole number of parts between their end points.
 */
namespace Quorvex.Content.Kit.Pieces;

/// <summary>Pieces of camps and houses. Each is placed by the middle of its foot.</summary>
public static class BuildingPieces
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A pitched roof over walls of that width and depth, with its ridge along z and a gable at each end.</summary>
        public MeshBuilder GableRoof(Color roof, Color gable, Vector3 foot, Vector3 size)
        {
            // The eave is how far the roof overhangs the walls on every side, 9% of the width.
            var (half, eave) = (size.X / 2, size.X * 0.09f);
            // Lowering the overhang by eave * height / half keeps it on the gable's slope. For a
            // size of (4, 2, 5), half is 2, eave 0.36, drop 0.36 and thickness 0.32. The width
            // must not be zero, as it divides here.
            var (drop, thickness) = (eave * size.Y / half, size.X * 0.08f);
            // The roof outline is a bent slab: along the underside over the ridge, then back along
            // the top, one thickness higher.
            return mesh
                .Plate(gable, foot, [new(-half, 0), new(half, 0), new(0, size.Y)], size.Z)
                .Plate(roof, foot,
                [
                    new(-half - eave, -drop), new(0, size.Y), new(half + eave, -drop),
                    new(half + eave, thickness - drop), new(0, size.Y + thickness), new(-half - eave, thickness - drop),
                ], size.Z + eave * 2);
        }

        /// <summary>A framed window, by its centre, in a wall that faces -z, towards the camera.</summary>
        public MeshBuilder Window(Vector3 at, Vector2 size, Color? frame = null) => mesh
            .Box(frame ?? Palette.White, at, new(size.X + 0.1f, size.Y + 0.1f, 0.05f))
            .Box(Palette.Slate.Lighter(0.15f), at, new(size.X, size.Y, 0.07f));

        // The body is slightly smaller than the unit cube, so the two full-size bands stand proud
        // of it instead of sharing its faces, which would flicker.
        public MeshBuilder Crate(Vector3 foot, float size = 0.7f, float yaw = 0, Color? color = null) => mesh.At(foot, crate => crate
            .Box(color ?? Palette.Wood, new(0, 0.5f, 0), new(0.94f, 0.96f, 0.94f))
            .Mirror(side => side.Box((color ?? Palette.Wood).Darker(0.25f), new(0.33f, 0.5f, 0), new(0.16f, 1, 1))), new(0, yaw, 0), size);

        // Height scales the whole drum, not just its length: at 0.85 the radius is 0.37 * 0.85,
        // about 0.31. The hoops sit at 0.3 and 0.7 of the height.
        public MeshBuilder Drum(Vector3 foot, Color color, float height = 0.85f) => mesh.At(foot, drum => drum
            .Cylinder(color, new(0, 0.5f, 0), 0.37f, 1)
            .Repeat(2, new(0, 0.4f, 0), hoop => hoop.Cylinder(color.Darker(0.3f), new(0, 0.3f, 0), 0.39f, 0.07f))
            .Cylinder(Palette.Steel, new(0.15f, 1.01f, 0), 0.07f, 0.04f, 5), scale: height);

        /// <summary>A wall of sandbags between two points.</summary>
        public MeshBuilder Sandbags(Vector3 from, Vector3 to, int rows = 2)
        {
            // Fits bags of about 0.62 units, at least one, so the division below is never by zero:
            // 3.1 units gives 5 bags.
            var count = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / 0.62f));
            var step = (to - from) / count;
            // The pitch of 90 lays the lathe's upright axis along z, and the yaw then turns it
            // along the wall. Only x and z count, so between points of different height the bags
            // climb without tilting.
            var turn = new Vector3(90, MathF.Atan2(step.X, step.Z) * Scalar.ToDegrees, 0);
            // Half a bag is 0.54 of a step, so each overlaps its neighbours and leaves no gaps.
            var half = step.Length() * 0.54f;
            // Each pair is a radius and a distance along the bag: narrow at the ends, full in the
            // middle.
            Vector2[] bag = [new(0.1f, -half), new(0.19f, -half * 0.6f), new(0.19f, half * 0.6f), new(0.1f, half)];
            for (var row = 0; row < rows; row++)
            {
                // Odd rows hold one bag fewer and start half a step in, like brickwork; with a
                // count of 1 they are empty.
                for (var i = 0; i < count - row % 2; i++)
                {
                    // Rows rise by 0.26, less than a bag's 0.38 thickness, so they press into each
                    // other.
                    var at = from + step * (i + 0.5f + row % 2 * 0.5f) + Vectors.Up * (0.14f + row * 0.26f);
                    mesh.Lathe(Palette.Canvas.Darker((i + row) % 2 * 0.08f), at, bag, 5, turn);
                }
            }

            return mesh;
        }

        /// <summary>A post-and-rail fence between two points.</summary>
        public MeshBuilder Fence(Vector3 from, Vector3 to, Color? color = null, float height = 0.65f)
        {
            // Spans are about one unit: 5.4 units gives 5 spans of 1.08 and 6 posts, one at each
            // end.
            var (wood, spans) = (color ?? Palette.Wood, Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to))));
            // Serves as both the first rail's height and the step to the second, putting them at
            // 0.4 and 0.8 of the fence's height.
            var rail = Vectors.Up * height * 0.4f;
            return mesh
                .Repeat(spans + 1, (to - from) / spans,
                    post => post.Box(wood, from + Vectors.Up * height / 2, new(0.13f, height, 0.13f)))
                .Repeat(2, rail, bar => bar.Rod(wood.Lighter(0.15f), from + rail, to + rail, 0.055f, 4));
        }

        /// <summary>An army tent with its ridge along z and its door at +z.</summary>
        public MeshBuilder Tent(Color color, Color trim, Vector3 foot, Vector3 size) =>
            mesh.At(foot, place => place.Scaled(size, tent => tent
            .Plate(color, default, [new(-0.5f, 0), new(0.5f, 0), new(0.44f, 0.48f), new(0, 1), new(-0.44f, 0.48f)], 1)
            .Repeat(2, new(0, 0, 0.7f), strap => strap
                .Plate(trim, new(0, 0, -0.35f),
                    [new(-0.515f, 0), new(0.515f, 0), new(0.455f, 0.495f), new(0, 1.025f), new(-0.455f, 0.495f)], 0.09f))
            .Plate(Palette.Ink, new(0, 0, 0.5f), [new(-0.2f, 0), new(0.2f, 0), new(0.1f, 0.6f), new(-0.1f, 0.6f)], 0.02f)));

        /// <summary>Three crossed girders.</summary>
        public MeshBuilder TankTrap(Vector3 foot, float size = 0.8f) => mesh.At(foot, trap => trap
            .Around(3, girder => girder.Rod(Palette.Gunmetal, new(0.05f, 0, -0.55f), new(0.05f, 0.9f, 0.5f), 0.09f, 4)), scale: size);
    }
}
