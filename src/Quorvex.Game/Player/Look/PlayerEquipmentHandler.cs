namespace Quorvex.Game.Player.Look;

/// <summary>Dresses the soldier in the level as the save says, and swaps his skin.</summary>
public sealed class PlayerEquipmentHandler : Component
{
    public required SkinChanger skinChanger;
    public required PlayerEquipment equipment;
    public required PlayerCharacterAnimator animator;

    private Vector3 capeStartPos;
    private Quaternion capeStartRotation;

    public void UpdateWearingObjects(SaveInfo save)
    {
        // The wearables belong to the first skin and go with it; only the flag is handed on.
        if (equipment.Exists())
        {
            equipment.UpdateEquipment(save.PlayerUpgradingStage);
            equipment.UpdateBackItem(save.SelectedSkinId != "");
        }
        else if (save.SelectedSkinId != "")
        {
            equipment.flagBackItem.SetActive(true);
        }
    }

    public void ChangeSkin()
    {
        var cape = equipment.flagBackItem;
        cape.SetParent(Node);
        skinChanger.SetNewSkin();
        animator.SetNewAnimator(skinChanger.GetCurrentAnimator());

        var position = skinChanger.GetCapePositionOverride();
        cape.SetParent(skinChanger.GetNewHolder(SkinChanger.HolderType.Cape));
        cape.LocalPosition = position == Vector3.Zero ? capeStartPos : position;
        cape.LocalRotation = capeStartRotation;
    }

    protected override void OnCreated() =>
        (capeStartPos, capeStartRotation) = (equipment.flagBackItem.LocalPosition, equipment.flagBackItem.LocalRotation);
}
