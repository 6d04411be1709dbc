namespace Quorvex.Game.Meta.Missions.Screens;

/// <summary>The play screen's button of the missions, with a dot while there is something to claim or see.</summary>
public sealed class MissionsPopupButtonView : HudPopupButtonView;
