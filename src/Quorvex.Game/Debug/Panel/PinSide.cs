namespace Quorvex.Game.Debug.Panel;

/// <summary>The edge of the screen that the pinned debug buttons keep to. Stored by name.</summary>
public enum PinSide
{
    Left,
    Right,
    Top,
    Bottom,
}
