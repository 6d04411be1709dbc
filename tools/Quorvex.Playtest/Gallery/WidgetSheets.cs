/*
 * Lays out labelled grids on a studio's page, one of widgets in sample states and one of symbols.
 * Both public methods only pair names with nodes; Show wraps each pair in a cell of fixed size,
 * hangs the grid on the page and lets the studio run briefly. Saving the picture is left to the
 * caller, and the page is not emptied first, so a second sheet in the same studio joins the first.
 */
namespace Quorvex.Playtest.Gallery;

/// <summary>The widget kit and its symbols, laid out at the size that a player gets.</summary>
public static class WidgetSheets
{
    private const float Spacing = 24;

    /// <summary>
    /// With 22 entries in 4 columns the grid has 6 rows. Sample values are set through the out
    /// variables of each builder, inside the list itself.
    /// </summary>
    public static void Widgets(Studio studio) => Show(studio, columns: 4, new Vector2(600, 232),
    [
        ("Confirm", Buttons.Confirm("Common/claim", out _)),
        ("Rewarded", Buttons.Rewarded("Common/free", out _)),
        ("Neutral", Buttons.Neutral("Common/back", out _)),
        ("Danger", Buttons.Danger("Common/back", out _)),
        ("Unavailable", Set(Buttons.Confirm("Common/upgrade", out var unavailable), () => unavailable.Interactable = false)),
        ("Buy", Set(Buttons.Buy("Common/buy", Coin(), out _, out var price), () => price.Text = "1250")),
        ("Quiet", Buttons.Quiet("Common/back", out _)),
        ("Close, square, side", Boxes.Row(Spacing, Buttons.Close(out _), Buttons.Square("gear", out _), Buttons.Side(Coin(), null, out _))),
        ("Ribbon", Panels.Ribbon("Common/upgrade", 560)),
        ("Heading", Panels.Heading("Common/new", 560)),
        ("Stat row", Panels.StatRow(Emblems.Of("Damage"), "Common/upgrade", 560, Texts.Plain("12 <color=green>+3</color>"))),
        ("Card, inset", Boxes.Row(Spacing, Panels.Card(240, 144), Panels.Inset(240, 144))),
        ("Counter", Set(Tags.Counter(Coin(), out var amount, out _), () => amount.Text = "8420")),
        ("Badge, burst", Boxes.Row(Spacing, Tags.Badge("Common/new"), Tags.Burst("x2"))),
        ("Clock", Set(Tags.Clock(out var time), () => time.Text = "02:15")),
        ("Bar", Set(Meters.Counted(540, Skin.Green, out var bar, out var count), () => (bar.Value, count.Text) = (0.6f, "6/10"))),
        ("Cells by rarity", Boxes.Row(6, Enum.GetValues<InventoryItemRarityType>().Take(5).Select(Cell))),
        ("Tabs", Boxes.Row(0, Set(Buttons.Tab("Common/new", 270, out _, out var chosen), () => chosen.SetActive(true)),
            Buttons.Tab("Common/free", 270, out _, out _))),
        ("Toggles", Boxes.Row(Spacing, Set(Inputs.Toggle(out var toggle), () => toggle.IsOn = true), Inputs.Toggle(out _))),
        ("Field", Set(Inputs.Field(480, out var field), () => field.Text = "You")),
        ("Slider", Set(Inputs.Slider(480, out var slider), () => slider.Value = 0.4f)),
        ("Ring", Set(Meters.Ring(144, Skin.Gold, out var ring), () => ring.FillAmount = 0.7f)),
    ]);

    /// <summary>Symbol names are long hyphenated words, so their labels break at the hyphens.</summary>
    public static void Symbols(Studio studio, IEnumerable<string> names) => Show(studio, columns: 12, new Vector2(188, 188),
        names.Select(name => (name.Replace('-', ' '), Pictures.Symbol(name, 100))), lines: 2);

    private static Sprite Coin() => CurrencyIcons.Of(ItemType.Currency_Soft);

    /// <summary>
    /// Five of these at 114 with gaps of 6 take 594, just within the 600 of a widget cell.
    /// </summary>
    private static Node Cell(InventoryItemRarityType rarity) => Cells.Item(Skin.Rarity(rarity), Coin(), out _, 114);

    /// <summary>
    /// The widget argument is evaluated before fillIn is called, so the out variables that the
    /// action uses are assigned by then. This lets a widget be built and filled within one
    /// expression.
    /// </summary>
    private static Node Set(Node widget, Action fillIn)
    {
        fillIn();
        return widget;
    }

    private static void Show(Studio studio, int columns, Vector2 cell, IEnumerable<(string Name, Node Widget)> widgets, int lines = 1)
    {
        // The query is lazy: each pass over it would wrap the widgets anew, so it should be read
        // only once. The outer box gives every cell the same size, whatever its widget measures.
        var cells = widgets.Select(each => Boxes.Column(6, each.Widget, Texts.Plain(each.Name, Texts.Small, cell.X, lines)))
            .Select(column => Boxes.Of(cell.X, cell.Y, column));
        studio.Camera.Background = Skin.Panel;
        studio.Page.Holding(Boxes.Grid(columns, cell, Spacing, cells));
        // Must follow the line that hangs the grid, so that the widgets themselves get this half
        // second of steps before a picture is taken.
        studio.Wait(0.5f);
    }
}
