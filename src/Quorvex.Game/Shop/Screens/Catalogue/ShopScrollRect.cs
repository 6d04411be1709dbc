namespace Quorvex.Game.Shop.Screens.Catalogue;

/// <summary>The shop's scroll view, whose place along the list can be set directly.</summary>
public sealed class ShopScrollRect : ScrollView
{
    /// <summary>Sets the vertical normalised position: 1 is the top of the list, 0 its bottom.</summary>
    public void SetLayoutValue(float value)
    {
        StopMovement();
        VerticalPosition = value;
    }
}
