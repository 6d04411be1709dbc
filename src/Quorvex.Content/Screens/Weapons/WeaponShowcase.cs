/*
 * Builds a framed viewport in which the weapon models stand on one stage and turn together. Each
 * shipped weapon gets an inactive preview under the stage container, the shower receives them by
 * weapon id, and the rotator turns the container, so the caller needs only the returned shower to
 * choose what is seen.
 */
namespace Quorvex.Content.Screens.Weapons;

/// <summary>A weapon's own model, turning in a window of a screen: one model for each weapon, of which one is shown.</summary>
public static class WeaponShowcase
{
    public static Node Build(float width, float height, out WeaponUIModelShower shower)
    {
        var picture = ModelStage.Build(height + 60, out var stage, PortraitAngle.Weapon).Blocking();
        var models = WeaponTable.Shipped.Weapons.Select(row => WeaponTemplates.Preview(row.Id).Inactive().Under(stage.Container)).ToList();
        // Ids, models and animators are matched by position, so the lists must all follow the row
        // order of the weapon table.
        shower = picture.Add(new WeaponUIModelShower
        {
            weaponObjects = [.. WeaponTable.Shipped.Weapons.Zip(models, (row, model) => new WeaponUIObjectInfo(row.Id.ToString(), model))],
            weaponAnimation = models.ConvertAll(model => model.Require<Animator>()),
            Camera = stage.Camera,
        });
        picture.Add(new UIObjectRotator { objectToRotate = stage.Container, cam = stage.Camera, weaponUIModelShower = shower });
        return Boxes.Viewport(width, height, Boxes.Layer(
                "Stage",
                Pictures.Glow(height * 1.3f, Skin.Blue.WithAlpha(0.55f)).Pinned(Align.Center),
                Pictures.Rays(width, Skin.Gold.WithAlpha(0.35f)).Pinned(Align.Center),
                picture.Pinned(Align.Center)))
            .Backed(Skin.Hollow(Skin.Inset));
    }
}
