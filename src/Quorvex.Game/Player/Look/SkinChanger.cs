namespace Quorvex.Game.Player.Look;

/// <summary>Cycles the soldier through the skin models and says where his weapon and cape attach on the current one.</summary>
public sealed class SkinChanger : Component
{
    /// <summary>Its first child is the current skin.</summary>
    public required Node skinParent;

    public required List<Template> skins;
    public string weaponHolderName = "hand.R";
    public string capeHolderName = "spine.005";
    public float overrideScale = 0.36361f;
    public Vector3 overrideCapePosition = new(0.09f, -1.23f, 0.02f);

    private int currentSkinIndex;
    private Node? currentSkin;

    /// <summary>What attaches to a skin.</summary>
    public enum HolderType
    {
        Weapon = 0,
        Cape = 1,
    }

    private Node CurrentSkin => currentSkin ?? skinParent.Children[0];

    public void SetNewSkin()
    {
        currentSkinIndex = (currentSkinIndex + 1) % skins.Count;
        CurrentSkin.Destroy();
        currentSkin = skins[currentSkinIndex].Instantiate(skinParent);
    }

    public Node? GetNewHolder(HolderType holderType) =>
        CurrentSkin.FindChild(holderType == HolderType.Weapon ? weaponHolderName : capeHolderName);

    /// <summary>The weapon's scale on this skin; 0 means as it is.</summary>
    public float GetSizeOverride() => currentSkinIndex == 0 ? 0 : overrideScale;

    public Vector3 GetCapePositionOverride() => currentSkinIndex == 0 ? Vector3.Zero : overrideCapePosition;

    public Animator GetCurrentAnimator() => CurrentSkin.Find<Animator>(includeInactive: true)!;
}
