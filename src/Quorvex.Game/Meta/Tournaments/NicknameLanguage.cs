namespace Quorvex.Game.Meta.Tournaments;

/// <summary>The script of a competitor's name. The numbers are stored in saves.</summary>
public enum NicknameLanguage
{
    Chinese = 6,
    English = 10,
    Japanese = 22,
    Korean = 23,
}
