namespace Quorvex.Game.Meta.LoginRewards;

/// <summary>One reward of a day's window: its picture and its amount.</summary>
public sealed class PlaceForReward : Component
{
    public required Image image;
    public required Label value;
    public string prefix = "";
    public float scaleForXp = 1;

    public void Init(int amount, Sprite? sprite, ItemType type)
    {
        image.Sprite = sprite;
        value.Text = prefix + amount;
        if (type == ItemType.Xp)
            image.Node.Scaled(scaleForXp);
    }
}

/// <summary>The window of one day of the cycle: its number, its rewards, and whether it is passed or today's.</summary>
public sealed class DailyRewardPanel : Component
{
    /// <summary>The animator's trigger: this is the day that the next claim pays.</summary>
    public const string ActiveTrigger = "Active";

    public required LocalizedLabel dayCountText;
    public required Image backImage;
    public required Animator animator;
    public required List<PlaceForReward> placeForRewards;
    public required Node inactivePart;
    public Sprite? activeSprite;

    public void SetRewards(int day, List<ItemData> items, IReadOnlyList<Sprite?> sprites)
    {
        dayCountText.SetParameters(day);
        for (var place = 0; place < placeForRewards.Count; place++)
        {
            var used = place < items.Count;
            placeForRewards[place].Node.SetActive(used);
            if (used)
                placeForRewards[place].Init(items[place].Amount, sprites[place], items[place].Type);
        }
    }

    /// <summary>A passed day is covered; today's window lights up.</summary>
    public void SetActiveState(bool active)
    {
        inactivePart.SetActive(!active);
        if (!active)
            return;

        backImage.Sprite = activeSprite ?? backImage.Sprite;
        animator.SetTrigger(ActiveTrigger);
    }

    public Node GetGlobalPosOfRewardItem(int place) => placeForRewards[Math.Clamp(place, 0, placeForRewards.Count - 1)].image.Node;
}

/// <summary>One chest of the cycle of chests.</summary>
public sealed class LoginRewardCase : Component
{
    public required Node activeUIParent;
    public required Node passedCaseUIParent;
    public required Animator animator;
    public required Image chestImage;
    public required Image backGroundImage;

    public void ChangeSprite(Sprite? chest, Sprite? background) => (chestImage.Sprite, backGroundImage.Sprite) = (chest, background);

    /// <summary>The chest that comes with this claim shows its due look and starts moving.</summary>
    public void SetActivate()
    {
        activeUIParent.SetActive(true);
        animator.Enabled = true;
    }

    public void SetPassed() => passedCaseUIParent.SetActive(true);
}

/// <summary>The chests of the cycle, each with the bar of the claims that lead to it.</summary>
public sealed class GettingChestRewardBar : Component
{
    public required List<LoginRewardCase> rewardChests;
    public required List<Slider> progressbars;

    public void Init(SavedLoginBonusData record, IReadOnlyList<Sprite?> chests, IReadOnlyList<Sprite?> backgrounds)
    {
        var current = record.CurentChestInCycle;
        var days = Math.Max(record.daysInCycleToGetChest, 1);
        for (var index = 0; index < rewardChests.Count; index++)
        {
            rewardChests[index].Node.SetActive(index < chests.Count);
            if (index >= chests.Count)
                continue;

            rewardChests[index].ChangeSprite(chests[index], backgrounds[index]);
            if (index < current)
                rewardChests[index].SetPassed();

            progressbars[index].Value = index < current ? 1 : index == current ? ((record.DaysOfGettingRewards - 1) % days + 1) / (float)days : 0;
        }

        if (record.IsChestActive && current < rewardChests.Count)
            rewardChests[current].SetActivate();
    }
}
