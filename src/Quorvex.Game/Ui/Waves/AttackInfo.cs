namespace Quorvex.Game.Ui.Waves;

/// <summary>A fight that is not a state's attack, with the term that names it.</summary>
public sealed record AttackInfo(int WavesCount, string ShowingNameKey);
