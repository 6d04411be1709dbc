using System.Runtime.InteropServices;

namespace Quorvex.Engine.Graph;

public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    // Every change of a local pose takes a new stamp, and a cached world matrix keeps the newest stamp on its way to the
    // root. A move is then one assignment, and a read compares stamps up the tree. Marking the descendants stale instead
    // made every step of a walker visit all thirty parts of its body, which cost more than anything else that a crowd of
    // a thousand enemies did in a frame.
    private static long lastStamp;
    private long poseStamp = NextStamp();
    private long worldStamp;
    private long checkedAt;
    private Matrix4x4 world;

    // The containers at the top of a scene (the world, the map, its states, the enemies) stand where they were made, and
    // every read of a pose deep inside them would otherwise check each of them on its way up. A node whose pose was never
    // set to anything but the bits it was made with, under ancestors of the same kind, has the identity as its world
    // matrix to the bit: the walk up stops below such a chain and multiplies by the identity in its place, which is what
    // the chain's product was.
    private bool neverPosed = true;
    private bool inUnposedChain = true;

    // Kept with the matrix and made by the same products as a walk up the tree would make them, so that a read gives the
    // same bits as the walk did, without it: a walker reads its facing several times in every step.
    private Quaternion worldRotation = Quaternion.Identity;
    private Vector3 worldScale = Vector3.One;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            var unchanged = neverPosed && SameBits(value, localPosition);
            localPosition = value;
            Posed(unchanged);
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            var unchanged = neverPosed && SameBits(value, localRotation);
            localRotation = value;
            Posed(unchanged);
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            var unchanged = neverPosed && SameBits(value, localScale);
            localScale = value;
            Posed(unchanged);
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>Pitch, yaw and roll in degrees, each from 0 to 360.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    public Vector3 LocalAngles
    {
        get => localRotation.ToAngles();
        set => LocalRotation = Rotations.FromAngles(value);
    }

    /// <summary>The product of the scales up the tree; exact unless a turned child sits under an unevenly scaled parent.</summary>
    public Vector3 WorldScale
    {
        get
        {
            Refresh();
            return worldScale;
        }
    }

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.Looking(value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vectors.Up, Rotation);

    /// <summary>Local to world, for row vectors. Cached until this node or an ancestor moves, as are the world rotation and scale.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            return ref world;
        }
    }

    /// <summary>Changes whenever the pose of this node or of an ancestor does.</summary>
    internal long PoseStamp => Refresh();

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>An axis that has been scaled to zero maps to zero.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // A step through an unposed node at most turns negative zeros into positive ones, and a second step changes
        // nothing more, for a finite point. An infinity becomes not-a-numbers, whose marks a second step may change again,
        // but the node's own step, which always follows, then gives the same bits after one step as after several: so one
        // step stands for the whole unposed chain, to the bit.
        var inParent = Parent switch
        {
            null => worldPoint,
            { inUnposedChain: true } unposed => unposed.FromParent(worldPoint),
            var parent => parent.ToLocal(worldPoint),
        };
        return FromParent(inParent);
    }

    public float DistanceTo(Node other) => Vector3.Distance(Position, other.Position);

    public void LookAt(Vector3 worldPoint)
    {
        var direction = (worldPoint - Position).Normalized();
        if (direction != Vector3.Zero)
            Rotation = Rotations.Looking(direction);
    }

    /// <summary>Turns about the node's own axes, in degrees.</summary>
    public void Turn(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.FromAngles(angles));

    private Vector3 FromParent(Vector3 inParent) =>
        Divide(Vector3.Transform(inParent - localPosition, Quaternion.Conjugate(localRotation)), localScale, Vector3.Zero);

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) => new(
        MathF.Abs(by.X) < 1e-12f ? whereZero.X : value.X / by.X,
        MathF.Abs(by.Y) < 1e-12f ? whereZero.Y : value.Y / by.Y,
        MathF.Abs(by.Z) < 1e-12f ? whereZero.Z : value.Z / by.Z);

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = Divide(scale, Parent?.WorldScale ?? Vector3.One, localScale);
    }

    private static long NextStamp() => Interlocked.Increment(ref lastStamp);

    /// <summary>Brings the cached matrix up to date, the ancestors' first, and gives the stamp it now stands for.</summary>
    private long Refresh()
    {
        // Where no pose anywhere has changed since this node was last brought up to date, neither has its own: most reads
        // in a frame come in runs without a move between them, and so stop at the first ancestor already checked in the run.
        var latest = Volatile.Read(ref lastStamp);
        if (checkedAt == latest)
            return worldStamp;

        checkedAt = latest;
        var parent = Parent;
        var posedParent = parent is { inUnposedChain: false } ? parent : null;
        var newest = posedParent is null ? poseStamp : Math.Max(poseStamp, posedParent.Refresh());
        if (newest == worldStamp)
            return newest;

        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        if (parent is null)
            (world, worldRotation, worldScale) = (local, localRotation, localScale);
        else if (posedParent is null)
            (world, worldRotation, worldScale) = (local * Matrix4x4.Identity, Quaternion.Identity * localRotation, Vector3.One * localScale);
        else
            (world, worldRotation, worldScale) = (local * parent.world, parent.worldRotation * localRotation, parent.worldScale * localScale);
        worldStamp = newest;
        return newest;
    }

    /// <summary>Called when the local pose or the parent changes.</summary>
    private void Moved() => poseStamp = NextStamp();

    /// <summary>Called when the local pose is set. A node set to the very bits that it was made with still counts as unposed.</summary>
    private void Posed(bool unchanged)
    {
        Moved();
        if (!neverPosed || unchanged)
            return;

        neverPosed = false;
        RefreshUnposedChain();
    }

    private static bool SameBits<T>(T a, T b) where T : unmanaged =>
        MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in a)).SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in b)));

    /// <summary>
    /// Brings the unposed-chain flags of this node and its descendants up to date after its pose was set or its parent
    /// changed. A node whose flag changes reads its world through other ancestors from now on, and so do its children.
    /// </summary>
    private void RefreshUnposedChain()
    {
        var unposed = neverPosed && (Parent?.inUnposedChain ?? true);
        if (unposed == inUnposedChain)
            return;

        inUnposedChain = unposed;
        Moved();
        foreach (var child in children)
        {
            child.Moved();
            child.RefreshUnposedChain();
        }
    }
}
