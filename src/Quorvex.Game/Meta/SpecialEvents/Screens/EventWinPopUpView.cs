namespace Quorvex.Game.Meta.SpecialEvents.Screens;

/// <summary>The win popup of an event level: the difficulty's win items in one line of cells, or two when there are more than three.</summary>
public sealed class EventWinPopUpView : StateWinPopupView
{
    private const int OneLineAtMost = 3;
    private const int TwoLinesAtMost = 6;

    public required Node oneLine;
    public required Node twoLinesFirst;
    public required Node twoLinesSecond;
    public required ItemsSpritesData itemsSpritesData;

    private int winCoins;

    /// <summary>
    /// The campaign's state is not what was won; only the chest of the win is drawn here, and the reward button tells the
    /// coins that the win comes to when it is paid twice.
    /// </summary>
    public override void InitStateValues(IEnemyState state)
    {
        Chest = ChestsManager.GetChestForCurrentWin(state.Order);
        CurrentBody.adRewardAmountText.SetParameters(2 * winCoins);
    }

    public void InitEventRewardValues(List<ItemData> items)
    {
        winCoins = items.Where(item => item.Type == ItemType.Currency_Soft).Sum(item => item.Amount);
        foreach (var line in (Node[])[oneLine, twoLinesFirst, twoLinesSecond])
        {
            line.SetActive(false);
            foreach (var cell in line.Children)
                cell.SetActive(false);
        }

        if (items.Count <= OneLineAtMost)
        {
            Fill(oneLine, items);
            return;
        }

        var shown = items.Take(TwoLinesAtMost).ToList();
        var first = (shown.Count + 1) / 2;
        Fill(twoLinesFirst, shown[..first]);
        Fill(twoLinesSecond, shown[first..]);
    }

    private void Fill(Node line, List<ItemData> items)
    {
        line.SetActive(true);
        for (var i = 0; i < items.Count && i < line.Children.Count; i++)
        {
            var cell = line.Children[i];
            cell.SetActive(true);
            var sprite = itemsSpritesData.SpriteOf(items[i].Type);
            cell.Require<CurrencyReward>().SetReward(sprite, items[i].Amount, items.Count == 1, false);
        }
    }
}
