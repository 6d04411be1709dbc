namespace Quorvex.Content.Scenes.Main;

/// <summary>The studio, far below the map, in which the items' models are photographed for their icons.</summary>
public static class IconStage
{
    private const int IconPixels = 256;
    private const float Depth = -300;

    public static void Build(MainStage stage)
    {
        var studio = stage.Always.AddChild("Icon studio").At(0, Depth, 0);
        var saver = studio.Add(new ImageSaver
        {
            saveImagesModels = [.. Enum.GetValues<ImagesToSaveType>().Select(type => Group(type, studio))],
            characterSprite = IconModels.Character(),
            loader = Boxes.Screen("Waiting for icons", CanvasOrders.Notice, Pictures.Spinner(144)).Inactive().Under(stage.Always),
        });

        stage.AddOptions(new ImageSaveOptions { ImageSaver = saver });
    }

    private static SaveImagesModel Group(ImagesToSaveType type, Node studio)
    {
        var container = studio.AddChild(type.ToString()).Inactive();
        var camera = container.AddChild("Camera").Add(new Camera { OrthographicSize = 1, Near = 0, Far = 40, Enabled = false });
        return new SaveImagesModel
        {
            Type = type,
            Camera = camera,
            Container = container,
            TextureSize = new Vector2(IconPixels),
            Items = [.. IconModels.Of(type).Select(icon => new Node(icon.Id).Inactive().With(new IconSitter(icon, camera)).Under(container))],
        };
    }

    /// <summary>Builds its model only when its picture is due, which most launches never ask, and aims the camera at it.</summary>
    private sealed class IconSitter(IconModel icon, Camera camera) : Component
    {
        protected override void OnCreated() => icon.Build().Under(Node);

        protected override void OnEnabled()
        {
            camera.Node.Rotation = icon.Angle.Rotation;
            (camera.Node.Position, camera.OrthographicSize, camera.Far) = Portrait.Frame(Node, icon.Angle.Rotation);
        }
    }
}
