/*
 * Registers factories for the soldier's portrait and three drone icons.
 */
namespace Quorvex.Content.Soldiers;

/// <summary>Files the soldier's portrait and the icons of the drone items.</summary>
public sealed class SoldiersContent : IContentPack
{
    public void Register()
    {
        Assets.Add(IconModels.CharacterPath, () => new Sprite(Portrait.Of(Posed), "Character"));
        AddDrone("ScoutDrone", Palette.Ours, guns: 1);
        AddDrone("GunDrone", Palette.Flame, guns: 2);
        AddDrone("StormDrone", Palette.Violet, guns: 3);
    }

    /// <summary>
    /// Trim and gun count are captured by the factory, so a new drone needs only another call with
    /// its own id.
    /// </summary>
    private static void AddDrone(string id, Color trim, int guns) =>
        IconModels.Add(ImagesToSaveType.Drone, id, () => CompanionModels.Drone(trim, guns), new PortraitAngle(25, 32));

    private static Node Posed() => SoldierOutfit.Posed(SoldierOutfit.Skins[0], WeaponType.Assault);
}
