namespace Quorvex.Content.Soldiers;

/// <summary>Files the soldier's portrait.</summary>
public sealed class SoldiersContent : IContentPack
{
    public void Register() => Assets.Add(IconModels.CharacterPath, () => new Sprite(Portrait.Of(Posed), "Character"));

    private static Node Posed()
    {
        var figure = new Humanoid(SoldierOutfit.Skins[0]);
        figure.Grip.Holding(WeaponModels.Of(WeaponType.Assault));
        return figure.Posed(HumanoidClips.Idle("Idle", WeaponHold.Rifle));
    }
}
