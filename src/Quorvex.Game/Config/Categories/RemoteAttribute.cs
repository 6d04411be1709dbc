namespace Quorvex.Game.Config.Categories;

/// <summary>Names the remote variable from which a category's remote wrapper answers this member.</summary>
[AttributeUsage(AttributeTargets.Property)]
public class RemoteAttribute(string key) : Attribute
{
    public string Key { get; } = key;
}

/// <summary>A remote member that the override list can also force into a preset, under its key in lower case.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ForcibleAttribute(string key) : RemoteAttribute(key)
{
    public string OverrideId => Key.ToLowerInvariant();
}

/// <summary>A remote record that the wrapper reads plainly, as the remote side writes it: no type names and no log line.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class PlainRemoteAttribute(string key) : RemoteAttribute(key);
