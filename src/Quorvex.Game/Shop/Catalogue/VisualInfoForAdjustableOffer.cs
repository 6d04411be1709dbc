namespace Quorvex.Game.Shop.Catalogue;

/// <summary>The look of an offer, given as names that <see cref="AdjustableOfferOptions"/> resolves.</summary>
public sealed class VisualInfoForAdjustableOffer
{
    public string OfferId = "";
    public string? LocalizeKey;
    public string? AdditionalLocalizeKey;
    public string? HeaderImg;
    public string? Frame;
    public string? BackGround;
    public string? BackGroundForItems;
    public string? BackGroundBottomPart;
    public string? HeaderCap;
    public string? Icon;
    public string? ModelToShow;
    public string? PrefabObject;
    public bool ShowCharacterDoll;
    public bool ShowFlag;
}
