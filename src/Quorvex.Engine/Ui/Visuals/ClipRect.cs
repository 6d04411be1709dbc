namespace Quorvex.Engine.Ui.Visuals;

/// <summary>On a screen canvas, keeps everything on and under its node from being drawn or pressed outside its rectangle.</summary>
public sealed class ClipRect : Component;
