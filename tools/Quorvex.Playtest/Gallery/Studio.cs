/*
 * Starts an engine on a hidden display and saves pictures of the nodes arranged in it. The
 * constructor starts a scene made of Floor, Camera and Page; callers then put models under Floor,
 * for instance through LayOut, or widgets under Page, let time pass with Wait and finish with
 * Save. Errors logged along the way gather in one list, which Save turns into an exception.
 */
namespace Quorvex.Playtest.Gallery;

/// <summary>An engine with the content registered and no game running, in which subjects are laid out on a plain floor.</summary>
public sealed class Studio : IDisposable
{
    public const int Width = 1600;
    public const int Height = 1200;

    private const string SceneName = "Studio";
    private const float Pitch = 42;
    private const float CameraDistance = 150;

    private readonly Profile profile = new();
    private readonly List<LogEntry> errors = [];
    private readonly Runtime runtime;
    private readonly HiddenDisplay display;
    private readonly GalleryOrder order;

    public Studio(GalleryOrder order)
    {
        this.order = order;
        runtime = new Runtime(new RuntimeOptions { DataFolder = Directory.CreateDirectory(profile.Folder).FullName });
        display = new HiddenDisplay(runtime, Width, Height);
        runtime.Drawing.Quality = GraphicsQuality.Finest;
        // Subscribes before the content is registered and the scene starts, so an error logged by
        // either is kept until Save throws it.
        Log.Written += entry => errors.AddRange(entry.Type is LogType.Error or LogType.Exception ? [entry] : []);
        GameContent.Register();
        Localization.CurrentLanguage = order.Language;
        Assets.AddScene(SceneName, () => [Floor, new Node("Camera").With(Camera), Page]);
        runtime.Start(SceneName);
    }

    public Node Floor { get; } = new("Floor");
    public Node Page { get; } = new Node("Page").With(new Canvas());
    public Camera Camera { get; } =
        new() { IsMain = true, Far = CameraDistance * 2, Lighting = Lighting.Daylight, Background = Palette.Sea };

    /// <summary>A copy of a model's meshes alone, which needs no running game.</summary>
    public static Node StatueOf(Node model)
    {
        // A first clip that does not loop is an entrance, whose start is no fair likeness.
        foreach (var player in model.FindAll<ClipPlayer>().Where(player => player.Current is { Loops: true }))
            player.Rebind();

        return Copy(model);

        // An inactive child is left out with its whole subtree. Local transforms are kept at each
        // level, so the parts hold the pose they had when copied.
        static Node Copy(Node node)
        {
            var copy = new Node(node.Name)
            {
                LocalPosition = node.LocalPosition,
                LocalRotation = node.LocalRotation,
                LocalScale = node.LocalScale
            };
            foreach (var shown in node.GetAll<MeshRenderer>().Where(renderer => renderer.Enabled))
                copy.Add(new MeshRenderer(shown.Mesh, shown.Material) { Tint = shown.Tint });

            return copy.Holding(node.Children.Where(child => child.IsActive).Select(Copy));
        }
    }

    public static Bounds BoundsOf(Node model) =>
        model.FindAll<MeshRenderer>().Aggregate(Bounds.Empty, (all, part) => all.With(part.Bounds));

    /// <summary>Looks down on a point without perspective, taking in that much from the bottom of the picture to its top.</summary>
    public void Aim(Vector3 point, float height, float pitch = Pitch)
    {
        // The point lies midway to the far plane: a height of 60 gives distance 150 and Far 300, a
        // height of 200 gives 200 and 400.
        var distance = MathF.Max(CameraDistance, height);
        (Camera.OrthographicSize, Camera.Far) = (height / 2, distance * 2);
        // The left side runs first, so Forward is read after the turn and already follows the new
        // pitch.
        Camera.Node.Turned(pitch, 0, 0).Position = point - Camera.Node.Forward * distance;
    }

    /// <summary>Stands the subjects in rows of square cells, each that many units across, with their names under them.</summary>
    public void LayOut(IReadOnlyList<(string Name, Node Subject)> subjects, float cellUnits)
    {
        // Needs at least one subject, as the row count divides by the columns. Twelve subjects
        // give sqrt(12 * 1600 / 1200) = 4 columns, 3 rows and cells of 400 pixels, so the view is
        // 3 * cellUnits high.
        var columns = Scalar.Ceiling(MathF.Sqrt(subjects.Count * (float)Width / Height));
        var rows = Scalar.Ceiling((float)subjects.Count / columns);
        var cellPixels = MathF.Min((float)Width / columns, (float)Height / rows);
        Aim(Vector3.Zero, Height / cellPixels * cellUnits);
        Model.Of("Studio/Floor", floor => floor.Disc(Palette.EnemyGround, default, CameraDistance), Material.Ground).Under(Floor);
        for (var i = 0; i < subjects.Count; i++)
        {
            // The first subject goes top left: with 4 columns and 3 rows it sits 1.5 cells left of
            // the centre and 1 above.
            var cell = App.ScreenSize / 2 + new Vector2(i % columns - (columns - 1) / 2f, (rows - 1) / 2f - i / columns) * cellPixels;
            // Aims below the cell's centre to leave room for the subject's height, then follows
            // the ray to where Y is 0. This relies on the camera already being aimed.
            var (origin, direction) = Camera.ScreenToRay(cell - Vectors.Up2D * cellPixels * 0.14f);
            Floor.AddChild(subjects[i].Name).At(origin - direction * origin.Y / direction.Y).Holding(subjects[i].Subject);
            Caption(subjects[i].Name, cell - Vectors.Up2D * cellPixels * 0.43f, cellPixels);
        }
    }

    public void Caption(string text, Vector2 pixel, float widthPixels)
    {
        var caption = Page.AddChild("Caption").With(new Label { Text = text, FontSize = 28, MinFontSize = 10, Wrap = false });
        caption.Rect.SizeDelta = new Vector2(widthPixels, 30) / Canvas.ScreenScale;
        caption.Rect.AnchoredPosition = (pixel - App.ScreenSize / 2) / Canvas.ScreenScale;
    }

    public void Wait(float seconds)
    {
        // Runs whole fixed steps, so the last one may overshoot; zero or less runs none.
        for (var waited = 0f; waited < seconds; waited += Time.FixedStep)
            runtime.Step(Time.FixedStep);
    }

    public void Save(string name)
    {
        runtime.Step(0);
        // The picture is saved before the errors are checked, so a failing run still leaves it to
        // look at. The list is never emptied, so one error fails each later Save too.
        order.Save(display, name);
        if (errors is [var first, ..])
            throw new PlaytestException($"An error was logged: {first.Message}\n{first.StackTrace}");
    }

    public void Dispose()
    {
        display.Dispose();
        profile.Dispose();
    }
}
