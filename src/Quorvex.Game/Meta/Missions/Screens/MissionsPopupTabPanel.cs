/*
 * Sets sprite and colour on both tab images at each call, so no earlier state matters; it leaves
 * the buttons' Interactable alone, and MissionsPageMediator itself drops a press on the tab
 * already open.
 */
namespace Quorvex.Game.Meta.Missions.Screens;

/// <summary>The popup's tabs: the open one is lit, the other dimmed.</summary>
public sealed class MissionsPopupTabPanel : BaseMissionsTabPanel
{
    public required Image dailyImage;
    public required Image weeklyImage;
    public required Sprite activeSprite;
    public required Sprite inactiveSprite;
    public Color activeColor = Color.White;
    public Color inactiveColor = Color.White;

    public override void UpdateActiveTab(MissionTabType tab)
    {
        Light(dailyImage, tab == MissionTabType.Daily);
        Light(weeklyImage, tab == MissionTabType.Weekly);
    }

    private void Light(Image image, bool open) =>
        (image.Sprite, image.Color) = open ? (activeSprite, activeColor) : (inactiveSprite, inactiveColor);
}
