namespace Quorvex.Game.Enemies.Deaths;

/// <summary>A piece of an enemy's gear that moves onto its pooled ragdoll when it dies, and back when the ragdoll has sunk.</summary>
public sealed class ArmorPartToReparent(Node armorPart)
{
    /// <summary>The piece's parent on the living enemy. The ragdoll has a bone of the same name.</summary>
    public Node Bone { get; } = armorPart.Parent ?? throw new ArgumentException("Armour must be on its bone.", nameof(armorPart));

    public Node ArmorPart { get; } = armorPart;

    public void MoveTo(Node bone) => ArmorPart.SetParent(bone, keepWorldPose: false);

    public void PutBack()
    {
        MoveTo(Bone);
        ArmorPart.SetActive(true);
    }
}
