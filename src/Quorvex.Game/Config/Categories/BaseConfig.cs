using System.Globalization;
using System.Reflection;

namespace Quorvex.Game.Config.Categories;

/// <summary>
/// The base of the eleven categories' presets. It holds both ways in which remote variables reach a category, driven by the
/// <see cref="RemoteAttribute"/> on each member: all at once in a remote wrapper, or one by one as forced overrides.
/// </summary>
public abstract class BaseConfig
{
    private IEnumerable<PropertyInfo> Members => GetType().GetProperties().Where(member => member.CanWrite);

    /// <summary>A preset of the same values whose members can be replaced without touching this one; the tables are shared.</summary>
    public BaseConfig Copy() => (BaseConfig)MemberwiseClone();

    /// <summary>
    /// Replaces the listed members by their remote values, in the order in which the class declares them. Each preset declares its
    /// forcible members first and in the order of the override list, so keep that order when adding one.
    /// </summary>
    public virtual void ApplyOverridenPresetParams(List<string> overridenParamIds)
    {
        foreach (var member in Members)
        {
            if (member.GetCustomAttribute<ForcibleAttribute>() is { } forcible && overridenParamIds.Contains(forcible.OverrideId))
                Force(member, forcible);
        }
    }

    /// <summary>
    /// Makes this object the remote wrapper of a preset. The snapshot is fixed for the pass, so every answer is settled here.
    /// Tables that the remote side has not replaced stay the preset's own objects.
    /// </summary>
    /// <param name="buildInConfig">The preset to wrap.</param>
    /// <param name="tableKeys">
    /// Where a wrapper reads its tables in an order other than their declaration (which is the order of the override list), their
    /// keys in that order, so that the lines "Getting parsed list of type: " come in it too. A wrapper that names its tables reads
    /// no other: a forcible table that no wrapper reads, such as the weekly login rewards, stays the preset's.
    /// </param>
    protected void Wrap(BaseConfig buildInConfig, params string[] tableKeys)
    {
        foreach (var member in buildInConfig.Members.OrderBy(member => Array.IndexOf(tableKeys, RemoteKey(member))))
        {
            var value = member.GetValue(buildInConfig);
            if (member.GetCustomAttribute<RemoteAttribute>() is { } remote && IsReadByWrapper(member, remote, tableKeys))
                value = RemoteValue(member, remote, value);

            member.SetValue(this, value);
        }
    }

    private static string? RemoteKey(PropertyInfo member) => member.GetCustomAttribute<RemoteAttribute>()?.Key;

    private static bool IsReadByWrapper(PropertyInfo member, RemoteAttribute remote, string[] tableKeys) =>
        IsScalar(member) || tableKeys.Length == 0 || tableKeys.Contains(remote.Key);

    private static bool IsScalar(PropertyInfo member) => member.PropertyType.IsPrimitive || member.PropertyType == typeof(string);

    /// <summary>
    /// A scalar is the variable's value, even when that is only the key's default; a table is replaced only when set. A key whose
    /// read failed leaves the preset's value. A JSON value goes through the configuration's reader, with its log line and its check
    /// of the type names that the text may give, unless the member asks for a plain read.
    /// </summary>
    private static object? RemoteValue(PropertyInfo member, RemoteAttribute remote, object? presetValue)
    {
        var value = KelmParametersCache.GetParameter(remote.Key);
        if (value is null)
            return presetValue;

        if (IsScalar(member))
            return Convert.ChangeType(value, member.PropertyType, CultureInfo.InvariantCulture);

        var json = (string)value;
        if (!Kelm.IsSet(json))
            return presetValue;

        var parsed = remote is PlainRemoteAttribute
            ? ConfigHelper.GetPlainObjectInfo(member.PropertyType, json, remote.Key)
            : ConfigHelper.GetParsetObjectInfo(member.PropertyType, json, remote.Key);
        return parsed ?? presetValue;
    }

    private void Force(PropertyInfo member, ForcibleAttribute forcible)
    {
        var presetValue = member.GetValue(this);
        var remoteValue = RemoteValue(member, forcible, presetValue);
        if (IsScalar(member))
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Overriding {0} from preset value {1} to {2} remote value...",
                forcible.OverrideId, presetValue, remoteValue));
        }

        member.SetValue(this, remoteValue);
    }
}
