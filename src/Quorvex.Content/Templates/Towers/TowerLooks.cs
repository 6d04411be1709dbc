namespace Quorvex.Content.Templates.Towers;

/// <summary>How a family is marked on panels and popups, and what its muzzle shows.</summary>
public sealed record TowerLook(Sprite TypeIcon, Color Color, Sprite DamageIcon, Sprite PanelRateIcon, Func<int, ShootFxType> ShootFx);

/// <summary>The symbols, colours and pictures of the towers.</summary>
public static class TowerLooks
{
    private static readonly Dictionary<string, Sprite> Pictures = [];

    public static Sprite RateIcon => Symbols.Of("fast-arrow");

    public static TowerLook Of(TowerFamily family) => family switch
    {
        TowerFamily.MachineGun => Gun("bullets", Palette.Ours, _ => ShootFxType.PlayerShootFx),
        TowerFamily.Cannon =>
            Gun("unlit-bomb", Palette.Brass, level => level < 2 ? ShootFxType.CannonShootFx_1 : ShootFxType.CannonShootFx_2),
        TowerFamily.Tesla => Gun("electric", Palette.Violet, _ => ShootFxType.TeslaShootFx_0),
        TowerFamily.Shotgun => Gun("shotgun-rounds", Palette.Leaf, _ => ShootFxType.ShotgunShootFx_0),
        TowerFamily.Flame => Gun("flame", Palette.Ember, _ => ShootFxType.None),
        TowerFamily.RoundFlame => Gun("fire-ring", Palette.Ember, _ => ShootFxType.None),
        TowerFamily.Freeze => Ice("ice-bolt"),
        _ => Ice("snowflake-1"),
    };

    /// <summary>
    /// The picture of a tower on its pad, which is needed before the item icons are; slow to paint, it is kept between starts.
    /// </summary>
    public static Sprite Picture(string id, Func<Node> model) =>
        Pictures.TryGetValue(id, out var picture) ? picture : Pictures[id] = new Sprite(Portrait.Of(model, 192, keptAs: $"Tower-{id}"), id);

    private static TowerLook Gun(string symbol, Color color, Func<int, ShootFxType> muzzle) =>
        new(Symbols.Of(symbol), color, Symbols.Of("spiky-explosion"), RateIcon, muzzle);

    /// <summary>The panel of an ice tower shows how much it slows and for how long.</summary>
    private static TowerLook Ice(string symbol) =>
        new(Symbols.Of(symbol), Palette.Sea, Symbols.Of("snail"), Symbols.Of("stopwatch"), _ => ShootFxType.None);
}
