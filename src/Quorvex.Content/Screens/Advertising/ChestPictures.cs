namespace Quorvex.Content.Screens.Advertising;

/// <summary>The chests that stand for a reward on the coins button, the reminders and the offers of chests and supplies.</summary>
internal static class ChestPictures
{
    public static Sprite Wooden => field ??= Of(ChestVisualType.ChestBox_1, 256);

    public static Sprite Golden => field ??= Of(ChestVisualType.ChestBox_3, 384);

    private static Sprite Of(ChestVisualType look, int pixels) => new(Portrait.Of(() => ChestModels.Of(look), pixels), look.ToString());
}
