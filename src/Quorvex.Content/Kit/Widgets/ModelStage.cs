namespace Quorvex.Content.Kit.Widgets;

/// <summary>
/// Shows a live model in an image. The model stands, with a camera of its own, far under the world, and is drawn only while the image is.
/// </summary>
public sealed class ModelStage : Component
{
    private const float Depth = -2000;
    private const float Spacing = 100;

    // Two stages on one spot would film each other's models, so each stage in a scene holds a place of its own.
    private static readonly HashSet<int> TakenPlaces = [];

    private readonly Node set = new("Model stage");
    private readonly Quaternion rotation;
    private readonly float room;
    private Node? framed;
    private int place = -1;

    private ModelStage(Texture target, PortraitAngle angle, float room)
    {
        rotation = angle.Rotation;
        this.room = room;
        Container = set.AddChild("Model");
        Camera = set.AddChild("Camera").Add(new Camera { Target = target, Near = 0, OrthographicSize = 1 });
    }

    /// <summary>Put the model here. The camera frames the first one that is switched on, whenever that changes.</summary>
    public Node Container { get; }

    public Camera Camera { get; }

    /// <summary>
    /// An image of the given size that shows its model whole; <paramref name="room"/> is the view's height for each unit of the
    /// model's own, so more of it leaves a wider margin round him.
    /// </summary>
    public static Node Build(float size, out ModelStage stage, PortraitAngle? angle = null, float room = 1.05f)
    {
        var pixels = (int)(size * 1.25f);
        var target = new Texture(pixels, pixels);
        return Pictures.Icon(new Sprite(target, "Model"), size).With(new ModelStage(target, angle ?? PortraitAngle.ThreeQuarter, room), out stage);
    }

    protected override void OnCreated()
    {
        place = Enumerable.Range(0, TakenPlaces.Count + 1).First(free => !TakenPlaces.Contains(free));
        TakenPlaces.Add(place);
        Node.Scene!.Add(set.At(place * Spacing, Depth, 0));
    }

    protected override void OnEnabled() => set.SetActive(true);

    protected override void OnDisabled() => set.SetActive(false);

    protected override void OnDestroyed()
    {
        set.Destroy();
        TakenPlaces.Remove(place);
    }

    protected override void OnLateUpdate()
    {
        var shown = FirstShown();
        if (shown is null || shown == framed)
            return;

        framed = shown;
        var (position, halfHeight, depth) = Portrait.Frame(framed, rotation);
        (Camera.Node.Position, Camera.Node.Rotation) = (position, rotation);
        (Camera.OrthographicSize, Camera.Far) = (halfHeight * room, depth + halfHeight);
    }

    private Node? FirstShown()
    {
        foreach (var child in Container.Children)
        {
            if (child.IsActive)
                return child;
        }

        return null;
    }
}
