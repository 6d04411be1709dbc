namespace Quorvex.Game.Levels.States;

/// <summary>A material of enemy-held props and the one that replaces it when their state is won.</summary>
public sealed record WinLoseMaterialInfo(Material WinMaterial, Material LoseMaterial);
