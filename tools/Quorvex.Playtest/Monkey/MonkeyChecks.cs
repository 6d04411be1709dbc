namespace Quorvex.Playtest.Monkey;

/// <summary>What random play must never bring about.</summary>
internal sealed class MonkeyChecks(GameDriver game, float stuckSeconds)
{
    private float stillSince = Time.RealNow;
    private string lastScreen = "";

    /// <summary>After a launch: the save reads, holds no negative balance and no item twice.</summary>
    public static void CheckSave(Profile profile)
    {
        if (!File.Exists(profile.SaveFile))
            return;

        var save = profile.ReadSave();
        var balances = new (string Name, int Amount)[]
        {
            ("soft", save.SoftCount), ("hard", save.HardCount), ("tickets", save.TicketCount),
            ("event soft", save.EventSoftCount), ("event hard", save.EventHardCount), ("meta", save.MetaCount),
        };
        foreach (var (name, amount) in balances.Where(balance => balance.Amount < 0))
            throw new PlaytestException($"The save holds {amount} {name} currency.");

        foreach (var (kind, items) in new[] { ("held", save.SavedInventoryWeaponInfos.Concat(save.SavedInventoryEquipmentInfos)),
                     ("equipped", save.SelectedInventoryWeaponInfos.Concat(save.SelectedInventoryEquipmentInfos)) })
        {
            var twice = items.GroupBy(item => item.UniqueId).FirstOrDefault(group => group.Count() > 1);
            if (twice is not null)
                throw new PlaytestException($"The save lists the {kind} item {twice.Key} {twice.Count()} times.");
        }
    }

    /// <summary>During play: the balances stay at zero or above, and the screen changes or can be left.</summary>
    public void Check()
    {
        if (!game.IsStarted)
        {
            stillSince = Time.RealNow;
            return;
        }

        foreach (var (type, amount) in game.Get<CurrencyManager>().Currencies)
        {
            if (amount < 0)
                throw new PlaytestException($"The balance of {type} is {amount}. {game.DescribeScreen()}");
        }

        // A screen that lets the soldier walk, or offers a control, has a way out; one that does neither must change by itself.
        var screen = string.Join(", ", SceneLoader.All);
        if (game.Get<IGameModel>().IsGameGoing && Time.Scale > 0 || UiInspector.Controls().Count > 0 || screen != lastScreen)
        {
            (stillSince, lastScreen) = (Time.RealNow, screen);
        }
        else if (Time.RealNow - stillSince > stuckSeconds)
        {
            throw new PlaytestException($"Nothing could be done for {stuckSeconds} s. {game.DescribeScreen()}");
        }
    }
}
