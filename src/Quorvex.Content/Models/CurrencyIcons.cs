using Quorvex.Game.Inventory.Visuals;

namespace Quorvex.Content.Models;

/// <summary>
/// The pictures of the currencies and of experience, rendered from their models when first shown; as the HUD shows them at
/// once, they are kept between starts.
/// </summary>
public static class CurrencyIcons
{
    private const int Pixels = 160;

    private static readonly PortraitAngle Angle = new(-16, 16);

    // The way the camera looks, into the picture.
    private static readonly Vector3 LineOfSight = Vector3.Transform(Vector3.UnitZ, Angle.Rotation);
    private static readonly Dictionary<ItemType, Sprite> Sprites = [];
    private static readonly Dictionary<(ItemType, int), Sprite> Piles = [];

    public static Sprite Of(CurrencyType type) => Of(type == CurrencyType.Meta ? ItemType.Currency_Soft : ItemData.CastCurrencyToItemType(type));

    public static Sprite Of(ItemType type)
    {
        if (!Sprites.TryGetValue(type, out var sprite))
            Sprites[type] = sprite = Rendered(() => CurrencyModels.Of(type), $"Currency-{type}", type.ToString());

        return sprite;
    }

    /// <summary>The pictures of these types of reward, as the popups that list rewards look them up.</summary>
    public static ItemsSpritesData DataOf(params ItemType[] types) =>
        new() { ItemsTypesAndSprites = [.. types.Select(type => new TypesAndSprites(type, Of(type)))] };

    /// <summary>A heap of <paramref name="count"/> of a currency, the picture of a bigger pack of it.</summary>
    public static Sprite Pile(CurrencyType type, int count)
    {
        var item = ItemData.CastCurrencyToItemType(type);
        if (!Piles.TryGetValue((item, count), out var sprite))
        {
            var name = $"Currency-{item}-{count}";
            Piles[(item, count)] = sprite = Rendered(() => CurrencyModels.Pile(item, count, LineOfSight), name, name);
        }

        return sprite;
    }

    private static Sprite Rendered(Func<Mesh> mesh, string portrait, string name) => new(Portrait.Of(() => Model.Of(mesh()), Pixels, Angle, portrait), name);

    /// <summary>For a label that shows a price as "&lt;sprite index=0&gt; 50".</summary>
    public static SpriteSet Inline(CurrencyType type) => new(Of(type));
}
