namespace Quorvex.Authoring.Checking;

/// <summary>One thing wrong with the content: where it is, which entry, and what.</summary>
public sealed record Finding(string File, string Entry, string Message)
{
    public override string ToString() => $"{File}: {Entry}: {Message}";
}
