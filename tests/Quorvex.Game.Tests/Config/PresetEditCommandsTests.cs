/*
 * Runs PresetEditCommands against small presets written into a temporary shipped folder, which
 * PresetLibraryTests.InAShippedFolder provides along with a home folder. RunEdit reads a preset
 * and writes the edited one to a given path, and RunListing prints to a given writer. Both return
 * 0 on success and 2 when the name or id is unknown. A null id selects the default preset, so the
 * settings are written under PresetLibrary.DefaultId.
 */
using Quorvex.Authoring.Presets;

namespace Quorvex.Game.Tests.Config;

/// <summary>The authoring tool runs the designers' edits and listings on a shipped preset.</summary>
public sealed class PresetEditCommandsTests
{
    [Fact]
    public void AnEditWritesTheEditedPresetToItsOwnFileAndAListingPrintsWhatItLogs() => PresetLibraryTests.InAShippedFolder((shipped, home) =>
    {
        var iap = PresetLibraryTests.Write(Path.Combine(shipped, ConfigCategory.IAP.FolderPath, PresetLibrary.DefaultId, "Settings.json"), """
            // Commented, as the shipped presets are.
            { "OfferPopupShowingInfos": [{ "PossibleOffers": [{ "Ids": ["nsubscription_quorvex", "starterpack_subscription_quorvex"] }] }] }
            """);
        PresetLibraryTests.Write(Path.Combine(shipped, ConfigCategory.Chests.FolderPath, PresetLibrary.DefaultId, "Settings.json"), """
            { "LevelRewardChests": [{ "MinMaxStateNum": { "X": 1, "Y": 2 }, "ChestId": "chest_first" }] }
            """);
        var before = File.ReadAllText(iap);
        var edited = Path.Combine(home, "edited.json");

        Assert.Equal(0, PresetEditCommands.RunEdit("subscriptions", null, edited));
        var preset = PresetFiles.FromJson<IAPConfig>(File.ReadAllText(edited))!;
        // The two ids of the offer come out as a single one, without the leading "n".
        Assert.Equal(["subscription_quorvex"], preset.OfferPopupShowingInfos.Single().PossibleOffers.Single().Ids);
        // The shipped file keeps its exact text, including the comment that a rewrite from the
        // parsed data would lose.
        Assert.Equal(before, File.ReadAllText(iap));

        var output = new StringWriter();
        Assert.Equal(0, PresetEditCommands.RunListing("levels", null, output));
        var lines = output.ToString().Split(Environment.NewLine);
        // Both ends of the 1 to 2 range belong to it, and levels count from 0. The color tag opens
        // on the first line and is closed on a line of its own.
        Assert.Equal(["<color=cyan>Level 0, opened chest: no", "Level 1, opened chest: chest_first", "Level 2, opened chest: chest_first", "Level 3, opened chest: no"], lines[..4]);
        // Index 100 follows levels 0 to 99, so the listing covers a hundred levels whatever the
        // preset holds.
        Assert.Equal("</color>", lines[100]);

        // A name or an id that does not exist is refused, and nothing is written.
        Assert.Equal(2, PresetEditCommands.RunEdit("subscriptions", "Missing", Path.Combine(home, "missing.json")));
        Assert.Equal(2, PresetEditCommands.RunListing("weeks", null, output));
        Assert.False(File.Exists(Path.Combine(home, "missing.json")));
    });

    [Fact]
    public void TheDpsEditGivesEachWeaponLevelItsDamageTimesItsRate() => PresetLibraryTests.InAShippedFolder((shipped, home) =>
    {
        PresetLibraryTests.Write(Path.Combine(shipped, ConfigCategory.Balance.FolderPath, PresetLibrary.DefaultId, "Settings.json"), """
            {
              "WeaponAssetInfos": [{ "Id": "Pistol" }, { "Id": "Unbalanced" }],
              "WeaponInfos": [{ "Id": "Pistol", "Levels": [
                { "weaponStats": [{ "Type": "Damage", "Value": 10 }, { "Type": "ShootingRate", "Value": 2 }] },
                { "weaponStats": [{ "Type": "ShootingRate", "Value": 2.5 }, { "Type": "Damage", "Value": 12 }] }] }]
            }
            """);
        var edited = Path.Combine(home, "edited.json");

        Assert.Equal(0, PresetEditCommands.RunEdit("dps", null, edited));
        var weapons = PresetFiles.FromJson<BalanceConfig>(File.ReadAllText(edited))!.WeaponAssetInfos;
        // 10 × 2 = 20 and 12 × 2.5 = 30. The second level lists its rate before its damage, so the
        // stats have to be found by type and not by position.
        Assert.Equal([20f, 30f], weapons.Single(weapon => weapon.Id == "Pistol").levelDPSes);
        // A weapon without an entry in WeaponInfos gets no values, and the edit still succeeds.
        Assert.Empty(weapons.Single(weapon => weapon.Id == "Unbalanced").levelDPSes);
    });
}
