namespace Quorvex.Game.Player.Look;

/// <summary>The gear on a soldier's model: one more piece for every upgrade stage, and a flag once a skin is owned.</summary>
public sealed class PlayerEquipment : Component
{
    public required List<Node> wearingObjects;
    public required Node defaultBackItem;
    public required Node flagBackItem;

    public Node StarterPackItem => flagBackItem;

    public void UpdateEquipment(int currentLevel)
    {
        for (var i = 0; i < wearingObjects.Count; i++)
            wearingObjects[i].SetActive(i < currentLevel);
    }

    /// <summary>The flag, once shown, stays.</summary>
    public void UpdateBackItem(bool withFlag)
    {
        if (!withFlag)
            return;

        defaultBackItem.SetActive(false);
        flagBackItem.SetActive(true);
    }
}
