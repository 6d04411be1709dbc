namespace Quorvex.Game.Shop.Screens.Carousel;

/// <summary>A model that an offer shows behind its page.</summary>
public sealed record ModelShowerObjectInfo(string Id, Node Object);

/// <summary>Shows, of the models it holds, the one that the current offer's style names.</summary>
public sealed class ModelShower : Component
{
    public List<ModelShowerObjectInfo> modelObjects = [];

    /// <summary>An id that names no model shows none.</summary>
    public void ShowModel(string? id)
    {
        foreach (var model in modelObjects)
            model.Object.SetActive(model.Id == id);
    }
}
