/*
 * Holds two commands driven by tables of named actions: edit changes a preset in memory and writes
 * it whole to a file, and chests runs a listing and passes on what it logs. Both look up the name
 * first, then read the preset, and return 2 if either fails. RunEdit and RunListing do the work
 * and return the exit code, so they can be called without parsing a command line.
 */
namespace Quorvex.Authoring.Presets;

/// <summary>
/// The edits that a designer makes to a shipped preset, and the listings of what its chests give. An edit writes the whole
/// edited preset as JSON to a file of the designer's choosing; the shipped files, with their comments, are never rewritten.
/// </summary>
public static class PresetEditCommands
{
    /// <summary>
    /// The category decides which preset is loaded, so it must fit the cast in the same entry; a
    /// mismatch shows only as an InvalidCastException at run time.
    /// </summary>
    private static readonly Dictionary<string, (ConfigCategory Category, Action<BaseConfig> Edit)> Edits = new()
    {
        ["missions"] = (ConfigCategory.Balance, preset => ((BalanceConfig)preset).UpdateMissionsPossibility()),
        ["states"] = (ConfigCategory.Ads, preset => ((AdsConfig)preset).UpdateStatesRuntime(CampaignMaps.CreateCatalogue())),
        ["subscriptions"] = (ConfigCategory.IAP, preset => ((IAPConfig)preset).ReplaceSubscriptions()),
        ["dps"] = (ConfigCategory.Balance, preset => UpdateWeaponDPSes((BalanceConfig)preset)),
    };

    /// <summary>
    /// These actions return nothing: their results go to the log, which is why RunListing listens
    /// to it.
    /// </summary>
    private static readonly Dictionary<string, Action<ChestsConfig>> Listings = new()
    {
        ["offers"] = chests => chests.TestOfferChestsGiveway(),
        ["levels"] = chests => chests.TestLevelChestsGiveway(),
    };

    public static Command Edit()
    {
        var what = new Argument<string>("edit")
        {
            Description = "missions: makes the mandatory kinds of mission mandatory (balance); states: gives the coins button one row "
                + "per state of the map (ads); subscriptions: moves the popup plan to the present subscription offer (IAP); dps: fills in "
                + "each weapon's damage per second at every level (balance).",
        };
        var id = PresetChoice.Id();
        var file = new Option<string>("--out") { Description = "The file that the edited preset is written to.", Required = true };
        var command = new Command("edit", "Applies an edit to a shipped preset and writes the edited preset as JSON.") { what, id, file };
        command.SetAction(given => RunEdit(given.GetValue(what)!, given.GetValue(id), given.GetValue(file)!));
        return command;
    }

    public static Command ListChests()
    {
        var which = new Argument<string>("listing") { Description = "offers: the chest of each shop offer at its first hundred openings; levels: the chest of each of the first hundred levels." };
        var id = PresetChoice.Id();
        var command = new Command("chests", "Prints which chest a chests preset gives, by shop offer or by level.") { which, id };
        command.SetAction(given => RunListing(given.GetValue(which)!, given.GetValue(id), Console.Out));
        return command;
    }

    public static int RunEdit(string name, string? id, string file)
    {
        // The name is checked before the id because the edit found supplies the category to read
        // from.
        if (!PresetChoice.TryNamed(Edits, name, out var edit) || PresetChoice.Read(edit.Category, id) is not { } preset)
            return 2;

        // Edits the object in place. PresetChoice.Read hands out a copy, so the change reaches
        // only the file written next, which replaces any file already at that path.
        edit.Edit(preset);
        File.WriteAllText(file, preset.ToJson());
        Console.WriteLine($"Wrote {Path.GetFullPath(file)}.");
        return 0;
    }

    // The game joins a weapon to its balance record only when it starts, so the edit joins them itself.
    private static void UpdateWeaponDPSes(BalanceConfig balance)
    {
        foreach (var weapon in balance.WeaponAssetInfos)
        {
            // Find gives null when no balance record has the weapon's id; such a weapon is skipped
            // below and gets no new figures.
            weapon.BalanceInfo = balance.WeaponInfos.Find(info => info.Id == weapon.Id);
            if (weapon.BalanceInfo is not null)
                weapon.UpdateDPSes();
        }
    }

    /// <summary>Writes to the output what the listing logs.</summary>
    public static int RunListing(string name, string? id, TextWriter output)
    {
        // The type pattern both casts the preset and catches the null that Read returns for an
        // unknown id.
        if (!PresetChoice.TryNamed(Listings, name, out var listing) || PresetChoice.Read(ConfigCategory.Chests, id) is not ChestsConfig chests)
            return 2;

        void Print(LogEntry entry) => output.WriteLine(entry.Message);
        // Log.Written is shared, so the output receives every entry raised while the listing runs,
        // whichever code logs it.
        Log.Written += Print;
        try
        {
            listing(chests);
        }
        finally
        {
            // Unsubscribes even when the listing throws. Left attached, the handler would keep
            // writing to this output, so a second call would send its lines to both outputs.
            Log.Written -= Print;
        }

        return 0;
    }
}
