using Orvane.Sdk.Configuration;

namespace Orvane.Sdk.LiveOps.PatchSource;

/// <summary>The shipped list of which live-ops values feed which members of the SDK's configs.</summary>
public sealed class BindingsRegistry
{
    public List<SingleValueConfigBinding> SimpleBindings = [];
    public List<GroupTypeConfigBinding> GroupTypeBindings = [];
}

/// <summary>The place in the catalog that a binding feeds.</summary>
public abstract class ConfigBinding
{
    public string ConfigId = "";

    /// <summary>Empty for the config's object itself.</summary>
    public string? ConfigPropertyPath;

    [JsonIgnore]
    public PropertyPath PropertyPath => PropertyPath.Parse(ConfigPropertyPath);
}

/// <summary>Binds one variable, or a whole group.</summary>
public sealed class SingleValueConfigBinding : ConfigBinding
{
    /// <summary>Empty for the general group.</summary>
    public string? GroupId;

    /// <summary>Empty for the whole group.</summary>
    public string? VariableName;
}

/// <summary>Binds all the groups of one type, as a list.</summary>
public sealed class GroupTypeConfigBinding : ConfigBinding
{
    public string? GroupType;
}
