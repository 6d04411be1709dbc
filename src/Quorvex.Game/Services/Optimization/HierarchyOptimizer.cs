/*
 * Moves the nodes that own renderers of a chosen kind out to the scene's root and keeps a record
 * of each with its former parent. OnCreated must have indexed the type settings before
 * RendererBoundsDetach is called. From then on OnUpdate goes through the records every few frames,
 * copying the configured properties from parent to child and clearing up pairs of which one side
 * is gone.
 */
namespace Quorvex.Game.Services.Optimization;

/// <summary>Can lift all renderers of one kind to the root of the scene, and then keeps them following their former parents.</summary>
public sealed class HierarchyOptimizer : Component
{
    private const int FramesBetweenPasses = 5;

    public required Node mainContextView;
    public List<DetachTypeInfo> detachTypeInfos = [];

    private readonly List<DetachedChildInfo> detachedChildInfos = [];
    private Dictionary<DetachComponentType, DetachTypeInfo> sortedTypeInfos = [];
    private int currentFrameNum;

    public enum DetachComponentType
    {
        Mesh = 0,
        Skinned = 1,
        Line = 2,
        Particle = 3,
        Sprite = 4,
    }

    public enum FollowParentPropertiesType
    {
        Position = 0,
        Scale = 1,
        IsActive = 2,
    }

    public static HierarchyOptimizer? Instance { get; private set; }

    /// <summary>
    /// Sprite has no arm of its own: it falls to the last one, as would any undefined value.
    /// </summary>
    public static Type GetParsedType(DetachComponentType type) => type switch
    {
        DetachComponentType.Mesh => typeof(MeshRenderer),
        DetachComponentType.Skinned => typeof(LimbRenderer),
        DetachComponentType.Line => typeof(Line),
        DetachComponentType.Particle => typeof(ParticleEffect),
        _ => typeof(SpriteRenderer),
    };

    /// <summary>Called once a map has loaded. The maps are built shallow, so none of them needs anything detached.</summary>
    public void Optimize()
    {
    }

    public void RendererBoundsDetach(DetachComponentType type)
    {
        var owners = OwnersOf(type, includeInactive: true);
        var all = owners.ToHashSet();
        // Throws for a kind with no entry in detachTypeInfos, before any node has been moved.
        var container = sortedTypeInfos[type].Container;
        // Takes only the topmost owners. One that lies below another owner travels along with it
        // and needs no record.
        foreach (var child in owners.Where(owner => !LiesBelow(all, owner)).ToList())
        {
            if (child.Parent is not { } parent)
                continue;

            // Read while the child still has its parent, so that one hidden through an ancestor
            // stays hidden as a root.
            child.SetActive(child.IsLive);
            child.SetParent(null);
            // Each child goes directly behind the container, so the last one moved stands first
            // among them.
            child.SiblingIndex = container.SiblingIndex + 1;
            // The record measures offset and scale as it is built, after the move, and so counts
            // on SetParent having kept the child's world pose.
            detachedChildInfos.Add(new DetachedChildInfo(type, parent, child));
        }
    }

    public void RendererBoundsDisable(DetachComponentType type) =>
        OwnersOf(type, includeInactive: false).ForEach(owner => owner.SetActive(false));

    protected override void OnCreated()
    {
        Instance = this;
        // Throws if two entries have the same type.
        sortedTypeInfos = detachTypeInfos.ToDictionary(info => info.Type);
    }

    protected override void OnUpdate()
    {
        // The counter is compared before it is raised, so passes fall on updates 0, 5, 10 and so
        // on, and a child can lag its parent by up to four updates.
        if (currentFrameNum++ % FramesBetweenPasses != 0)
            return;

        foreach (var info in detachedChildInfos)
        {
            // A child no longer dies with its former parent, so it is destroyed here once that
            // parent is gone.
            if (info.IsWhole)
                Follow(info);
            else if (info.Child.Exists())
                info.Child.Destroy();
        }

        // Done after the loop, since a list must not change while foreach walks it.
        detachedChildInfos.RemoveAll(static info => !info.IsWhole);
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// Climbs through all ancestors but starts at the parent, so a node never counts as lying below
    /// itself.
    /// </summary>
    private static bool LiesBelow(HashSet<Node> nodes, Node node) =>
        node.Parent is { } parent && (nodes.Contains(parent) || LiesBelow(nodes, parent));

    /// <summary>
    /// Compares exact types, so renderers of a derived type are left out. A node with several
    /// matching renderers is listed once.
    /// </summary>
    private List<Node> OwnersOf(DetachComponentType type, bool includeInactive) =>
    [
        .. mainContextView.FindAll<Renderer>(includeInactive)
            .Where(renderer => renderer.GetType() == GetParsedType(type))
            .Select(renderer => renderer.Node)
            .Distinct(),
    ];

    private void Follow(DetachedChildInfo info)
    {
        var (child, parent) = (info.Child, info.DefaultParent);
        // The order of the list matters: position and scale are skipped while the child is
        // inactive, so with IsActive placed after them a child that is switched on gets them only
        // at the next pass.
        foreach (var property in sortedTypeInfos[info.ComponentType].FollowProperties)
        {
            switch (property)
            {
                case FollowParentPropertiesType.IsActive:
                    child.SetActive(parent.IsLive);
                    break;
                case FollowParentPropertiesType.Position when child.IsActive:
                    // The offset does not turn with the parent. A child at X 3 with its parent at
                    // X 1 has offset 2, and goes to 7 when the parent moves to 5.
                    child.Position = parent.Position + info.PositionOffset;
                    break;
                case FollowParentPropertiesType.Scale when child.IsActive && info.ScaleFactor > 0:
                    child.LocalScale = parent.WorldScale * info.ScaleFactor;
                    break;
            }
        }
    }

    /// <summary>Detached renderers of a kind are placed right after <paramref name="Container"/> among the scene's roots.</summary>
    public sealed record DetachTypeInfo(DetachComponentType Type, Node Container, List<FollowParentPropertiesType> FollowProperties);

    /// <summary>A detached renderer, and how it stood to its parent at that moment.</summary>
    private sealed record DetachedChildInfo(DetachComponentType ComponentType, Node DefaultParent, Node Child)
    {
        public Vector3 PositionOffset { get; } = Child.Position - DefaultParent.Position;

        /// <summary>
        /// Taken from the X axis alone; 0 means there is no usable ratio, and Follow then leaves
        /// the scale as it is. A child of 0.5 under a parent of 2 gives 0.25, so a parent grown to
        /// 4 makes the child 1.
        /// </summary>
        public float ScaleFactor { get; } =
            Child.WorldScale.X > 0 && DefaultParent.WorldScale.X > 0 ? Child.WorldScale.X / DefaultParent.WorldScale.X : 0;

        public bool IsWhole => Child.Exists() && DefaultParent.Exists();
    }
}
