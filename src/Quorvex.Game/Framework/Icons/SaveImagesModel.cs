namespace Quorvex.Game.Framework.Icons;

/// <summary>One group of models to photograph. Each item's node is named after the id by which screens ask for its icon.</summary>
public sealed class SaveImagesModel
{
    public required ImagesToSaveType Type { get; init; }

    public required Camera Camera { get; init; }

    public required Vector2 TextureSize { get; init; }

    public required Node[] Items { get; init; }

    /// <summary>Holds the items; switched on only while the group is being photographed.</summary>
    public required Node Container { get; init; }
}
