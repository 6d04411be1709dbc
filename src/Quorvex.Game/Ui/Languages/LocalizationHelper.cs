namespace Quorvex.Game.Ui.Languages;

/// <summary>Marks a node as having to do with translations. It does nothing.</summary>
public sealed class LocalizationHelper : Component;
