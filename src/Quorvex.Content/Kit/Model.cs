using System.Runtime.CompilerServices;

namespace Quorvex.Content.Kit;

/// <summary>
/// Makes the nodes of a model, one for each part that moves. The key names the part's mesh, which is built once and shared: use a
/// name, or a tuple of a name and everything that the shape depends on, such as <c>("Cannon/Barrel", level)</c>.
/// </summary>
public static class Model
{
    public static Node Of(object key, Action<MeshBuilder> shapes, Material? material = null) =>
        Of(Mesh.Shared(key, shapes), material).Named(NameOf(key));

    public static Node Of(MeshRecipe recipe, Material? material = null) => Of(recipe.Mesh, material).Named(NameOf(recipe.Key));

    /// <summary>A part with the dark line that characters and things to pick up have.</summary>
    public static Node Outlined(object key, Action<MeshBuilder> shapes) => Of(key, shapes, Material.Outlined);

    public static Node Of(Mesh mesh, Material? material = null) => new Node("Model").With(new MeshRenderer(mesh, material));

    extension(Node node)
    {
        public Node Tinted(Color tint)
        {
            node.Require<Renderer>().Tint = tint;
            return node;
        }

        /// <summary>Keeps the node turning about its own axes, in degrees a second: rotors, radars, sails.</summary>
        public Node Spinning(float pitch, float yaw, float roll) => node.With(new Spinner(new Vector3(pitch, yaw, roll)));

        /// <summary>Keeps the node floating up and down.</summary>
        public Node Bobbing(float height = 0.12f, float seconds = 1.6f) => node.With(new Bobber(height, seconds));
    }

    private static string NameOf(object key) => $"{(key is ITuple tuple ? tuple[0] : key)}";

    private sealed class Spinner(Vector3 degreesPerSecond) : Component
    {
        protected override void OnUpdate() => Node.Turn(degreesPerSecond * Time.Delta);
    }

    private sealed class Bobber(float height, float seconds) : Component
    {
        private float lift;

        protected override void OnUpdate()
        {
            var next = MathF.Sin(Time.Now / seconds * MathF.Tau) * height;
            Node.LocalPosition += Vectors.Up * (next - lift);
            lift = next;
        }
    }
}
