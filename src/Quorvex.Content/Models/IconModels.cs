namespace Quorvex.Content.Models;

/// <summary>The model from which the icon of one item is taken.</summary>
public sealed record IconModel(string Id, Func<Node> Build, PortraitAngle Angle);

/// <summary>Where the packs file the models of the items that screens show as icons. Any size will do: each is framed to fit.</summary>
public static class IconModels
{
    /// <summary>The path of the sprite that screens get as "Character".</summary>
    public const string CharacterPath = "Icons/Character";

    public static void Add(ImagesToSaveType group, string id, Func<Node> build, PortraitAngle? angle = null) =>
        Assets.Add($"Icons/{group}/{id}", () =>
            new IconModel(id, build, angle ?? (group == ImagesToSaveType.Weapons ? PortraitAngle.Weapon : PortraitAngle.ThreeQuarter)));

    public static List<IconModel> Of(ImagesToSaveType group) => Assets.LoadFolder<IconModel>($"Icons/{group}");

    public static Sprite Character() => Assets.Require<Sprite>(CharacterPath);
}
