namespace Quorvex.Game.Levels.Generation.Editor;

/// <summary>One button that the field editor made, and its caption.</summary>
public sealed record GeneratedFieldButtonInfo(Button Button, Label ButtonText);
