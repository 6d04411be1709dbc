/*
 * Makes the widgets common to a tower entry in the list and in the ring, so that both fill them
 * through the same rig. The constructor creates the nodes and keeps the components inside them;
 * the caller places the nodes, then calls Rig with its own button, background and lock nodes. Each
 * entry needs its own instance, since the nodes go into that entry's layout.
 */
namespace Quorvex.Content.Screens.Towers;

/// <summary>The widgets that an entry of either buy popup has, for each to arrange in its own way.</summary>
internal sealed class TowerEntryParts
{
    private readonly Image towerIcon;
    private readonly Image typeIcon;
    private readonly Image damageIcon;
    private readonly Image rateIcon;
    private readonly Label damage;
    private readonly Label rate;
    private readonly Label price;
    private readonly LocalizedLabel description;

    public TowerEntryParts(float pictureSize, float textWidth)
    {
        Picture = Pictures.Icon(null, pictureSize).Grab(out towerIcon);
        Kind = Boxes.Of(72, 72, Pictures.Icon(null, 52).Grab(out typeIcon).Pinned(Align.Center, 0, 2)).Backed(Skin.Disc(Color.White));
        Description = Texts.Term(LocalizedLabel.NoTerm, 32, textWidth, lines: 2).Grab(out description);
        Price = Texts.Plain("", 44).Grab(out price);
        // Fixed widths keep the figures aligned between entries: 52 + 96 + 52 + 80 and three gaps
        // of 8 make 304.
        Figures = Boxes.Row(8,
            Pictures.Icon(null, 52).Grab(out damageIcon),
            Texts.Plain("", 40, 96).Justified(Align.Left).Grab(out damage),
            Pictures.Icon(null, 52).Grab(out rateIcon),
            Texts.Plain("", 40, 80).Justified(Align.Left).Grab(out rate));
    }

    public Node Picture { get; }

    public Node Kind { get; }

    public Node Description { get; }

    public Node Figures { get; }

    public Node Price { get; }

    /// <summary>
    /// The background must carry an Image, as Kind does through its disc.
    /// </summary>
    public TowerEntryRig Rig(Button button, Node background, Sprite premium, Node locked, Node unlocked) => new(
        button, background.Require<Image>(), premium, towerIcon, typeIcon, Kind.Require<Image>(), damageIcon, rateIcon, damage, rate,
        description, price, locked, unlocked, CurrencyIcons.Inline);
}
