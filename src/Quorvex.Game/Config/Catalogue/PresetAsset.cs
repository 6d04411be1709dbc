namespace Quorvex.Game.Config.Catalogue;

/// <summary>A preset as it is filed: its id, and how to read a fresh copy that forced overrides are free to change.</summary>
public sealed record PresetAsset(string Name, Func<BaseConfig> Create);
