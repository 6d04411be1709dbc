namespace Quorvex.Game.Shop.Screens.Carousel;

/// <summary>A model that an offer shows behind its page.</summary>
public sealed record ModelShowerObjectInfo(string Id, Node Object);

/// <summary>Shows, of the models it holds, the one that the current offer's style names, filmed by its camera.</summary>
/// <remarks>
/// It keeps no count of places of its own: the stage its models stand on already takes a free place at the root of the scene,
/// apart from every other filmed model, and gives it back when it goes.
/// </remarks>
public sealed class ModelShower : Component
{
    public List<ModelShowerObjectInfo> modelObjects = [];
    public Camera? cam;

    /// <summary>An id that names no model shows none.</summary>
    public void ShowModel(string? id)
    {
        foreach (var model in modelObjects)
            model.Object.SetActive(model.Id == id);

        cam?.DrawOnce();
    }

    /// <summary>Films into a new texture of the size of the current one, which is the caller's own.</summary>
    public Texture? CreateNewRenderTexture()
    {
        if (cam?.Target is not { } current)
            return null;

        cam.Target = new Texture(current.Width, current.Height);
        return cam.Target;
    }
}
