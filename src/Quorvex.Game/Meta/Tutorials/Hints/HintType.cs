namespace Quorvex.Game.Meta.Tutorials.Hints;

/// <summary>What a hint leads the player to.</summary>
public enum HintType
{
    Currency = 0,
    Tower = 1,
    AttackTutorial = 2,
    Flag = 3,
    HealBase = 4,
    StartLevel = 5,
    Landmark = 6,
}
