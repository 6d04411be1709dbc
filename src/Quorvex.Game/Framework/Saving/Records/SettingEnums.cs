namespace Quorvex.Game.Framework.Saving.Records;

/// <summary>The player's graphics quality choice. Stored by number.</summary>
public enum GraphicsSetting
{
    Medium = 0,
    High = 1,
    Ultra = 2,
}

/// <summary>The player's frame-rate choice: 30, 60 or the screen's refresh rate. Stored by number.</summary>
public enum FrameRateSetting
{
    Min = 0,
    Medium = 1,
    Max = 2,
}
