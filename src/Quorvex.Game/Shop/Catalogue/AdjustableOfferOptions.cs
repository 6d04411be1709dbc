namespace Quorvex.Game.Shop.Catalogue;

/// <summary>The sprites and templates that the style of an offer may name.</summary>
public sealed class AdjustableOfferOptions : BaseOptions
{
    public required List<Sprite> AllSpritesForAdjustableOffers;
    public required List<Template> AllPrefabsForAdjustableOffers;

    // Misses are kept too, so that a missing sprite is reported once.
    private readonly Dictionary<string, Sprite?> SortedSpritesForAdjustableOffers = [];

    public static AdjustableOfferOptions Instance { get; private set; } = null!;

    public Sprite? GetSprite(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;

        if (SortedSpritesForAdjustableOffers.TryGetValue(name, out var known))
            return known;

        var sprite = AllSpritesForAdjustableOffers.Find(candidate => candidate.Name == name);
        if (sprite is null)
            Debugger.LogError("Sprite with that name not exist  " + name);

        return SortedSpritesForAdjustableOffers[name] = sprite;
    }

    public Template? GetPrefabForAdjustableOffer(string? name) =>
        AllPrefabsForAdjustableOffers.Find(template => Path.GetFileName(template.Path) == name);

    protected override void OnCreated() => Instance = this;
}
