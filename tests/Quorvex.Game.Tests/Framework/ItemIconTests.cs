/*
 * Covers the life of an item's picture: rendered in the background, stored as a PNG in the
 * profile's Images folder, read back by name, and made again when its file is gone.
 * ImageSaveManager works in groups and tells for each whether it is saved, which is what
 * WaitForAllGroups polls. The tests damage or delete files between those stages, or ask for a
 * picture before its group's turn.
 */
namespace Quorvex.Game.Tests.Framework;

/// <summary>The pictures of items, which are rendered once and kept as files.</summary>
public sealed class ItemIconTests
{
    [Fact]
    public void TheFirstLaunchRendersEveryIconAndALaterOneOnlyWhatIsMissing()
    {
        using var profile = new Profile();
        profile.Play(WaitForAllGroups);

        var files = Directory.GetFiles(Path.Combine(profile.Folder, "Images"));
        Assert.All(files, file =>
        {
            // Every fourth byte is a pixel's alpha. A clear first pixel and at least one opaque
            // pixel rule out both a filled background and an empty picture.
            var alphas = Texture.FromPng(File.ReadAllBytes(file)).Pixels.Where((_, index) => index % 4 == 3).ToList();
            Assert.Equal(0, alphas[0]);
            Assert.Contains(byte.MaxValue, alphas);
        });

        var written = files.ToDictionary(file => file, File.GetLastWriteTimeUtc);
        File.Delete(files[0]);
        profile.Play(WaitForAllGroups);

        Assert.True(File.Exists(files[0]));
        // Only the deleted file may have a new write time. A missing file would also differ here
        // rather than throw, hence the separate check that it exists.
        Assert.Equal([files[0]], files.Where(file => File.GetLastWriteTimeUtc(file) != written[file]));
    }

    [Fact]
    public void ANameThatLeavesTheFolderIsAMissingFile() => Profile.PlayFresh(game =>
    {
        game.ExpectError("file doesn`t exist: ../outside");
        // The file really exists, one level above the pictures, so a null result shows that the
        // name was refused and not that nothing was found.
        File.WriteAllBytes(Path.Combine(game.Profile.Folder, "outside.png"), Texture.White.ToPng());

        Assert.Null(game.Get<ImageSaveManager>().ImagesFileSystem.GetSprite("../outside"));
    });

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("garbage")]
    public void ADamagedIconIsDroppedWithALineAndMadeAgainOnTheNextStart(string damage) => Profile.PlayFresh(game =>
    {
        var icons = game.Get<ImageSaveManager>().ImagesFileSystem;
        var whole = Texture.White.ToPng();
        // The garbage starts with 0, 37, 74 and so lacks even the PNG signature, while the
        // truncated file has a valid start and breaks off later.
        File.WriteAllBytes(icons.GetSavePath("Damaged"), damage switch
        {
            "empty" => [],
            "truncated" => whole[..(whole.Length / 2)],
            _ => [.. Enumerable.Range(0, 300).Select(index => (byte)(index * 37))],
        });

        Assert.Null(icons.GetSprite("Damaged"));
        Assert.True(game.Logged("is damaged and will be rendered again: It is not a whole PNG"));
        // Splits the lines into characters, so that raw bytes of the damaged file cannot slip into
        // the log.
        Assert.DoesNotContain(game.LogLines.Where(line => line.Contains("is damaged", StringComparison.Ordinal)).SelectMany(line => line), char.IsControl);
        // Removing the file is what gets it rendered again, since a launch makes only the pictures
        // that are missing.
        Assert.False(icons.FileExists("Damaged"));
    });

    /// <summary>Two groups asked for at once must not cut each other off.</summary>
    [Fact]
    public void RewardsShownBeforeTheirPicturesExistGetThemOnceTheyAreTaken() => Profile.PlayFresh(game =>
    {
        var icons = game.Get<ImageSaveManager>();
        // A precondition: had either group been saved already, the popup would find its picture at
        // once and the wait would prove nothing.
        Assert.False(icons.EquipmentSaved || icons.DronesSaved, "the background pass reaches these groups last");

        // Both items have the type Weapon, yet their pictures belong to two groups, equipment and
        // drones, which are therefore requested together.
        game.Open(SceneViewType.ReceivePopup, new List<ItemData> { new(ItemType.Weapon, "FieldVest", 1), new(ItemType.Weapon, "ScoutDrone", 1) });
        var cells = game.FindAll<ReceiveScreenItem>();
        Assert.Equal(2, cells.Count);
        game.WaitUntil(() => cells.TrueForAll(cell => cell.mainImage.Sprite is not null));

        Assert.True(icons.EquipmentSaved && icons.DronesSaved);
        Assert.Equal(["FieldVest", "ScoutDrone"], cells.Select(cell => cell.mainImage.Sprite!.Name).Order());
    });

    /// <summary>
    /// Goes through the enum's values, so a group added later is waited for without a change here.
    /// </summary>
    private static void WaitForAllGroups(GameDriver game) =>
        game.WaitUntil(() => Enum.GetValues<ImagesToSaveType>().All(game.Get<ImageSaveManager>().IsSaved));
}
