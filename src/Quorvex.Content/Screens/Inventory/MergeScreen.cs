namespace Quorvex.Content.Screens.Inventory;

/// <summary>
/// The merge screen: three places and the item they make, the Merge button, and the list of what can be merged; after a merge
/// the new item is shown on a card of its own.
/// </summary>
public static class MergeScreen
{
    private const float PlaceSize = 176;
    private const float ListWidth = 1032;
    private const int Columns = 5;

    // From the bottom of the list, whose padding already keeps 60 under the last row, to the middle of a tutorial caption 180
    // high that leaves 36 between that row and its top.
    private const float TextPlaceBelowList = 60 - 36 - 90;

    // Enough rows of empty slots to reach the bottom of the well on a 9:16 screen.
    private const int WellRows = 6;

    public static void Register() => Popup.Register(SceneViewType.MergePopup, Build);

    private static Node Build()
    {
        var places = Enumerable.Range(0, 3).Select(_ => Place(out Button? _)).ToList();
        var preview = Place(out var previewButton, unselectable: false);
        var row = Boxes.Row(18,
            places[0].Node.Parent, Plus(), places[1].Node.Parent, Plus(), places[2].Node.Parent,
            Pictures.Symbol("play", 72, Skin.Gold), preview.Node.Parent);
        var merge = Buttons.Of(Skin.Green, 520, Buttons.Height, out var mergeButton,
            Texts.Term("Inventory/merge", Texts.Large, 460).Grab(out Label mergeText));
        // The tutorial's text stands just under the last row: the cells it lifts come first in the list, so below them it covers
        // no item. On a list that reaches the foot of the screen it has no room there, and the lesson moves it over the dimmed
        // cells, just under the lifted ones.
        var textPlace = Boxes.Of(0, 0).Named("Tutorial text").Floating().Pinned(Align.Bottom, 0, TextPlaceBelowList);
        var list = Grid().Aligned(Align.TopLeft).Holding(textPlace);
        // The list stands in a well down to the bottom, on rows of empty slots that fill the well, so that a short list reads as
        // an inventory with room to spare and not as a hole. The slots scroll with the list, which alone sets how far it scrolls.
        var slots = Grid(Enumerable.Range(0, Columns * WellRows).Select(_ => Cells.Slot(null, InventoryPageScreen.CellSize))).Floating().Pinned(Align.Top);
        var scroll = InventoryLooks.Well(Boxes.Column(0, slots, list), new Edges(24, 560, 24, 24));
        var head = Boxes.Column(30,
                Texts.Term("Inventory/merge_hint", Texts.Body, ListWidth - 60, 2).Colored(Skin.Muted),
                row,
                merge)
            .Padded(new Edges(24, 30, 24, 36)).Backed(Skin.Window(Skin.Panel)).Wide(ListWidth).Pinned(Align.Top, 0, -12);
        head.Require<SizeFitter>().FitWidth = false;

        var result = Result(out var parts);
        var popup = Popup.Page("Inventory/merge", head, scroll, result);
        return popup.For(new MergePopupView
        {
            panelsContainer = list,
            mergeButton = mergeButton,
            mergeButtonText = mergeText,
            mergeButtonImage = merge.Find<Image>()!,
            mergeActiveSprite = Skin.Slab(Skin.Green),
            mergeInActiveSprite = Skin.Slab(Skin.Grey),
            mergeItemInfoButton = previewButton!,
            afterMergeContinueButton = parts.Continue,
            backButton = popup.CloseButton,
            placesForChoosenItems = places,
            itemAfterMerge = preview,
            resultPanel = result,
            nameOfMergedItem = parts.Name,
            levelOfMergedItem = parts.Level,
            powerOfMergedItem = parts.Power,
            rarityOfItemImage = parts.Frame,
            weaponImageOfItem = parts.Icon,
            rarityOfItem = parts.Rarity,
            newTraitText = parts.Trait,
            inventoryTraitItem = parts.TraitRow,
            rarityVisuals = InventoryLooks.RarityFrames(),
            rarityColors = InventoryLooks.RarityColors(),
            tutorialTarget = head,
            layoutGroup = list.Require<GridLayout>(),
            tutorialTextTarget = textPlace,
            playOpenSound = true,
        });
    }

    private static Node Grid(params IEnumerable<Node> cells) =>
        Boxes.Grid(Columns, new Vector2(InventoryPageScreen.CellSize), 18, cells).Padded(new Edges(0, 30, 0, 60));

    private static Node Plus() => Texts.Plain("+", Texts.Title).Colored(Skin.Gold);

    /// <summary>An empty slot with the place over it; pressing a filled place gives its item back, or shows the result's card.</summary>
    private static MergeItem Place(out Button? button, bool unselectable = true)
    {
        var face = Boxes.Of(PlaceSize, PlaceSize).Backed(null).Grab(out Image background).Holding(
            Pictures.Icon(null, PlaceSize).Stretched(new Edges(18, 12, 18, 22)).Grab(out Image icon),
            Texts.Term("MergePage/level", Texts.Small, PlaceSize).Spanning(Align.Bottom, 8).Grab(out LocalizedLabel level));
        var place = Buttons.Around(face, out var pressed);
        button = pressed;
        Cells.Slot(null, PlaceSize).Holding(place);
        return place.Add(new MergeItem
        {
            unselectButton = unselectable ? pressed : null,
            background = background,
            itemImage = icon,
            levelText = level,
            rarityVisuals = InventoryLooks.RarityFrames(),
        });
    }

    private sealed record ResultParts(Image Frame, Image Icon, LocalizedLabel Name, LocalizedLabel Rarity, LocalizedLabel Level,
        LocalizedLabel Power, LocalizedLabel Trait, InventoryTraitItem TraitRow, Button Continue);

    private static Node Result(out ResultParts parts)
    {
        var card = Popup.Frame("Inventory/merged", Skin.Green, out var title, out var close,
            Boxes.Of(320, 320).Backed(null).Grab(out Image frame).Holding(Pictures.Icon(null, 280).Grab(out Image icon)),
            Texts.Term("", Texts.Title, Popup.Inner).Grab(out LocalizedLabel name),
            Texts.Term("", Texts.Large, Popup.Inner).Grab(out LocalizedLabel rarity),
            Boxes.Row(36,
                Texts.Term("Inventory/level_of", Texts.Body).Grab(out LocalizedLabel level),
                Boxes.Row(8, Pictures.Symbol("fist", 54, Skin.Gold), Texts.Term("Inventory/item_power", Texts.Body).Grab(out LocalizedLabel power))),
            Panels.Shade(Popup.Inner, 96, Boxes.Row(12, Pictures.Symbol("upgrade", 60, Skin.Gain),
                Texts.Term("Inventory/new_trait", Texts.Body, Popup.Inner - 120).Colored(Skin.Gain).Grab(out LocalizedLabel trait))),
            ItemStatRows.Trait().Grab(out InventoryTraitItem traitRow),
            Buttons.Confirm("Inventory/continue", out var next));
        close.Clicked += next.Click;
        title.Term = "Inventory/merged";
        parts = new ResultParts(frame, icon, name, rarity, level, power, trait, traitRow, next);
        return Boxes.Layer("Result", card).Backed(null, Skin.Dim).Blocking().Inactive();
    }
}
