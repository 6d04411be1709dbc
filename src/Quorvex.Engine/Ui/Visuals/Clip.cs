namespace Quorvex.Engine.Ui;

/// <summary>On a screen canvas, keeps everything on and under its node from being drawn or pressed outside its rectangle.</summary>
public sealed class Clip : Component;
