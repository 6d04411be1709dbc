namespace Quorvex.Game.Shop.LevelOffers;

/// <summary>Which offers a box on the map may show.</summary>
public enum LevelWeaponOfferBoxMode
{
    Random = 0,
    SpecificWeapon = 1,
}

/// <summary>One bonus line of a weapon offer: the value as shown and the term that says what it is.</summary>
public sealed class BuffText
{
    public string Value = "";
    public string Description = "";
}

/// <summary>A weapon that the boxes on the map can offer, and the store offer that sells it.</summary>
public sealed class LevelWeaponOfferDefinition
{
    public const int BuffTextCount = 2;

    public WeaponType WeaponType;
    public string OfferId = "";
    public Func<Node>? WorldModelPrefab;
    public Sprite? Icon;
    public Sprite? DisplayName;
    public BuffText[] BuffTexts = [new(), new()];

    public string WeaponId => WeaponType.ToString();

    public void EnsureBuffTextsCount()
    {
        if (BuffTexts.Length != BuffTextCount)
            Array.Resize(ref BuffTexts, BuffTextCount);

        for (var index = 0; index < BuffTexts.Length; index++)
            BuffTexts[index] ??= new BuffText();
    }
}
