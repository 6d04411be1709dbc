using System.Runtime.InteropServices;
using Quorvex.Engine.Tweening;

namespace Quorvex.Engine.Tests.Graph;

/// <summary>
/// The cached world pose against a fresh walk up the tree, made here from the local poses alone: the two must agree to the
/// bit after every kind of change, read or not read in between, and reading must allocate nothing.
/// </summary>
public sealed class WorldPoseCacheTests : EngineTest
{
    public static TheoryData<string> Changes => new(Cases.Keys);

    // Each case changes a small tree (two containers at the identity pose, a root, a turned and scaled parent, a child, a
    // grandchild, and a node on its own that holds a container of its own) in its own way; the poses are compared
    // before, between and after the frames.
    private static readonly Dictionary<string, Action<Tree>> Cases = new()
    {
        ["moved parent"] = tree => tree.Parent.LocalPosition += new Vector3(0.3f, -1.7f, 2.9f),
        ["moved grandchild"] = tree => tree.Grandchild.Position = new Vector3(-3.1f, 0.7f, 5.3f),
        ["reparented, keeping the world pose"] = tree => tree.Child.SetParent(tree.Loose),
        ["reparented, dropping the world pose"] = tree => tree.Grandchild.SetParent(tree.Loose, keepWorldPose: false),
        ["a loose node put deep inside the tree"] = tree => tree.Loose.SetParent(tree.Grandchild),
        ["the child put above its own parent's level"] = tree => tree.Child.SetParent(tree.Root, keepWorldPose: false),
        ["a deep move elsewhere, then the parent"] = tree =>
        {
            _ = tree.Grandchild.WorldMatrix;
            var deep = new Node("deep").Under(new Node("deeper still").Under(tree.Loose));
            deep.LocalPosition = new Vector3(1, 2, 3);
            _ = deep.Position;
            tree.Parent.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.9f, 0.1f, 0);
        },
        ["taken out of the tree"] = tree => tree.Child.SetParent(null),
        ["destroyed at once, the last to have moved"] = tree => tree.Child.DestroyNow(),
        ["scaled parent"] = tree => tree.Parent.LocalScale = new Vector3(0.5f, 3, 1.25f),
        ["rotated parent"] = tree => tree.Parent.Turn(new Vector3(17, 41, -8)),
        ["world rotation set under a turned parent"] = tree =>
            tree.Grandchild.Rotation = Quaternion.CreateFromYawPitchRoll(1.1f, -0.4f, 0.2f),
        ["root and grandchild moved in one frame"] = tree =>
        {
            tree.Root.Position = new Vector3(9, 0, -9);
            _ = tree.Grandchild.Position;
            tree.Grandchild.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0, 0);
        },
        ["moved during a physics step"] = tree => tree.Child.Add(new Mover(node => node.Parent!.Turn(new Vector3(0, 7, 0)))),
        ["a container of the unposed chain moved"] = tree => tree.Map.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.2f, 0, 0),
        ["a container set to the pose it stands at"] = tree =>
        {
            tree.Map.LocalPosition = Vector3.Zero;
            tree.World.LocalScale = Vector3.One;
            tree.Root.LocalPosition += new Vector3(0, 0.1f, 0);
        },
        ["a node at negative zeros under the unposed chain"] = tree => tree.Root.LocalPosition = new Vector3(-1, -0f, -0f),
        // Negative zeros survive only a product that meets no positive zero, so the map is a root of its own here.
        ["a container set to negative zeros"] = tree =>
        {
            tree.Map.SetParent(null, keepWorldPose: false);
            tree.Map.LocalPosition = new Vector3(-0f, -0f, -0f);
            tree.Root.LocalPosition = new Vector3(-1, -0f, -0f);
        },
        ["the unposed chain put under a turned node"] = tree => tree.Map.SetParent(tree.Loose, keepWorldPose: false),
        ["a container brought from a turned node into the unposed chain"] = tree =>
        {
            tree.Held.LocalPosition += new Vector3(0.5f, 0, 0);
            _ = tree.Held.Position;
            tree.Holder.SetParent(tree.Map, keepWorldPose: false);
        },
        ["moved by tweens"] = tree =>
        {
            tree.Parent.TweenPosition(new Vector3(4, 2, -6), 0.1f);
            tree.Child.TweenRotation(Quaternion.CreateFromYawPitchRoll(-2, 0.5f, 0), 0.1f);
            tree.Root.TweenScale(1.7f, 0.1f);
        },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_cached_world_pose_is_the_walk_to_the_bit(string change)
    {
        var tree = new Tree();
        tree.AssertCachedIsWalked();

        Cases[change](tree);
        tree.AssertCachedIsWalked();
        for (var frame = 0; frame < 8; frame++)
        {
            Step(1, 0.03f);
            tree.AssertCachedIsWalked();
        }
    }

    [Fact]
    public void Reading_the_poses_of_a_moving_tree_allocates_nothing()
    {
        var tree = new Tree();
        void MoveAndRead()
        {
            tree.Parent.Turn(new Vector3(0, 3, 0));
            tree.Grandchild.Position += tree.Grandchild.Forward * 0.1f;
            _ = tree.Grandchild.Rotation * tree.Child.Rotation;
            _ = tree.Grandchild.WorldScale + tree.Grandchild.WorldMatrix.Translation;
        }

        MoveAndRead();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
            MoveAndRead();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private sealed class Tree
    {
        public Tree()
        {
            // The world and the map stand at the identity pose, as the containers at the top of a scene do.
            World = Spawn(new Node("world"));
            Map = new Node("map").Under(World);
            Root = new Node("root").At(2, 0.5f, -3).Turned(0, 30, 0).Under(Map);
            Parent = new Node("parent").At(1.5f, 0, 4).Turned(10, -65, 5).Scaled(1.5f, 0.8f, 2).Under(Root);
            Child = new Node("child").At(0.25f, 1, -0.75f).Turned(-20, 110, 0).Under(Parent);
            Grandchild = new Node("grandchild").At(0, 0.6f, 0.9f).Turned(0, -45, 12).Scaled(0.7f).Under(Child);
            Loose = Spawn(new Node("loose").At(-6, 1, 2).Turned(0, 200, 0).Scaled(1.1f));
            Holder = new Node("holder").Under(Loose);
            Held = new Node("held").At(0.4f, -1, 0.2f).Turned(5, 80, 0).Under(Holder);
        }

        public Node World { get; }
        public Node Map { get; }

        public Node Root { get; }
        public Node Parent { get; }
        public Node Child { get; }
        public Node Grandchild { get; }
        public Node Loose { get; }
        public Node Holder { get; }
        public Node Held { get; }

        public void AssertCachedIsWalked()
        {
            // The deepest first, so that no read finds its ancestors already brought up to date by an earlier one.
            foreach (var node in new[] { Grandchild, Child, Parent, Root, Held, Holder, Loose, Map, World })
            {
                var matrix = WalkedMatrix(node);
                AssertSameBits(matrix, node.WorldMatrix, node);
                AssertSameBits(matrix.Translation, node.Position, node);
                AssertSameBits(WalkedRotation(node), node.Rotation, node);
                AssertSameBits(Vector3.Transform(Vector3.UnitZ, WalkedRotation(node)), node.Forward, node);
                AssertSameBits(WalkedScale(node), node.WorldScale, node);
                foreach (var point in Points)
                    AssertSameBits(WalkedToLocal(node, point), node.ToLocal(point), node);
            }
        }

        // Negative zeros, which a step through a node at the identity pose may turn into positive ones; and an infinity beside
        // a marked not-a-number, which such a step turns into not-a-numbers whose marks a second step changes again.
        private static readonly Vector3[] Points =
        [
            new(1.5f, -2, 0.25f), new(-0f, -0f, 3), new(-0f, 2, -0f), new(-0f, -0f, -0f),
            new(BitConverter.Int32BitsToSingle(0x7fc01234), float.PositiveInfinity, 0),
        ];

        private static Vector3 WalkedToLocal(Node node, Vector3 point)
        {
            var inParent = node.Parent is null ? point : WalkedToLocal(node.Parent, point);
            var turned = Vector3.Transform(inParent - node.LocalPosition, Quaternion.Conjugate(node.LocalRotation));
            return turned / node.LocalScale;
        }

        private static Matrix4x4 WalkedMatrix(Node node)
        {
            var local = Matrix4x4.CreateFromQuaternion(node.LocalRotation);
            local.X *= node.LocalScale.X;
            local.Y *= node.LocalScale.Y;
            local.Z *= node.LocalScale.Z;
            local.Translation = node.LocalPosition;
            return node.Parent is null ? local : local * WalkedMatrix(node.Parent);
        }

        private static Quaternion WalkedRotation(Node node) =>
            node.Parent is null ? node.LocalRotation : WalkedRotation(node.Parent) * node.LocalRotation;

        private static Vector3 WalkedScale(Node node) => node.Parent is null ? node.LocalScale : WalkedScale(node.Parent) * node.LocalScale;

        private static void AssertSameBits<T>(T walked, T cached, Node node) where T : struct
        {
            var expected = MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in walked));
            var actual = MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in cached));
            Assert.True(expected.SequenceEqual(actual), $"{node.Name}: walked {walked}, cached {cached}");
        }
    }

    /// <summary>Moves its node in every fixed step, as a body pushed by the physics would be.</summary>
    private sealed class Mover(Action<Node> move) : Component
    {
        protected override void OnFixedStep() => move(Node);
    }
}
