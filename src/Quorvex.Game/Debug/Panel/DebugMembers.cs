using System.Reflection;

namespace Quorvex.Game.Debug.Panel;

/// <summary>
/// Finds what the debug panel lists, by reflection over <see cref="Debugger"/> and <see cref="Kelm"/>, and reads, writes and
/// calls those members by name. Nothing on the panel is written command by command.
/// </summary>
public sealed class DebugMembers
{
    private const BindingFlags Shown = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private DebugMembers()
    {
    }

    public List<CategoryInfo> Categories { get; } = [];

    /// <summary>Value name to the command that runs after each change of it.</summary>
    public Dictionary<string, string> FollowUps { get; } = [];

    /// <summary>The category names, in the order of their buttons.</summary>
    public static IEnumerable<string> CategoryNames => typeof(DebuggerConstants).GetFields(BindingFlags.Public | BindingFlags.Static)
        .OrderBy(constant => constant.MetadataToken)
        .Select(constant => constant.Name)
        .Where(name => name != DebuggerConstants.Ignore);

    /// <summary>The commands, in declaration order: what may be pinned.</summary>
    public static IEnumerable<string> CommandNames => Commands().Select(method => method.Name);

    public static DebugMembers Collect()
    {
        var members = new DebugMembers();
        members.Categories.AddRange(CategoryNames.Select(name => new CategoryInfo(name, name == DebuggerConstants.Kelm ? typeof(Kelm) : typeof(Debugger))));
        members.CollectValues();
        foreach (var property in InOrder(typeof(Debugger).GetProperties(Shown)).Where(IsReadOnly))
            members.Place(property)?.PropertyNames.Add(property.Name);

        if (members.Find(DebuggerConstants.Kelm) is { } kelm)
        {
            kelm.PropertyNames.AddRange(typeof(Kelm).GetProperties(BindingFlags.Public | BindingFlags.Static).Select(property => property.Name));
            kelm.PropertyNames.Sort(StringComparer.Ordinal);
        }

        foreach (var method in Commands().Concat(Selectors()).OrderBy(method => method.MetadataToken))
        {
            var category = members.Place(method);
            (method.ReturnType == typeof(void) ? category?.MethodNames : category?.ReturnMethodNames)?.Add(method.Name);
        }

        return members;
    }

    public CategoryInfo? Find(string name) => Categories.Find(category => category.CategoryName == name);

    public static int ReadValue(Debugger debugger, string name) => ValueMember(name) switch
    {
        FieldInfo field => (int)field.GetValue(debugger)!,
        PropertyInfo property => (int)property.GetValue(debugger)!,
        _ => 0,
    };

    public static void WriteValue(Debugger debugger, string name, int value)
    {
        switch (ValueMember(name))
        {
            case FieldInfo field:
                field.SetValue(debugger, value);
                break;
            case PropertyInfo property:
                property.SetValue(debugger, value);
                break;
        }
    }

    /// <summary>A property's value as text; a remote variable is read from its static table.</summary>
    public static string ReadProperty(Type type, Debugger? debugger, string name)
    {
        var isStatic = type == typeof(Kelm);
        if (!isStatic && debugger is null)
            return "";

        var property = type.GetProperty(name, BindingFlags.Public | (isStatic ? BindingFlags.Static : BindingFlags.Instance));
        try
        {
            return ConfigDump.TextOf(property?.GetValue(isStatic ? null : debugger));
        }
        catch (TargetInvocationException)
        {
            return "";
        }
    }

    /// <summary>Calls a command or a selector of the debugger by name; the selector's text, or nothing.</summary>
    public static string? Call(Debugger debugger, string name) =>
        typeof(Debugger).GetMethod(name, Shown, Type.EmptyTypes)?.Invoke(debugger, null) as string;

    public static bool IsCommand(string name) => typeof(Debugger).GetMethod(name, Shown, Type.EmptyTypes) is { ReturnType: var type } && type == typeof(void);

    private static IEnumerable<MethodInfo> Commands() => Categorised(typeof(Debugger).GetMethods(Shown)).Where(method => method.ReturnType == typeof(void));

    private static IEnumerable<MethodInfo> Selectors() => Categorised(typeof(Debugger).GetMethods(Shown)).Where(method => method.ReturnType == typeof(string));

    private static IEnumerable<T> Categorised<T>(IEnumerable<T> members)
        where T : MemberInfo =>
        InOrder(members).Where(member => member.GetCustomAttribute<DebugCategoryAttribute>() is not null && member is not MethodInfo { IsSpecialName: true } && (member is not MethodInfo method || method.GetParameters().Length == 0));

    private static IEnumerable<T> InOrder<T>(IEnumerable<T> members)
        where T : MemberInfo => members.OrderBy(member => member.MetadataToken);

    private static bool IsReadOnly(PropertyInfo property) => property.SetMethod is not { IsPublic: true };

    private static MemberInfo? ValueMember(string name) =>
        (MemberInfo?)typeof(Debugger).GetField(name, Shown) ?? typeof(Debugger).GetProperty(name, Shown);

    /// <summary>Integer values: public fields, and the integer properties that can be set, each kind in declaration order.</summary>
    private void CollectValues()
    {
        var fields = InOrder(typeof(Debugger).GetFields(Shown)).Where(field => field.FieldType == typeof(int)).Cast<MemberInfo>();
        var properties = InOrder(typeof(Debugger).GetProperties(Shown)).Where(property => property.PropertyType == typeof(int) && !IsReadOnly(property));
        foreach (var member in fields.Concat(properties))
        {
            if (member.GetCustomAttribute<DebugCategoryAttribute>() is not { } attribute)
                continue;

            var names = attribute.Names.ToList();
            var category = names.Select(Find).FirstOrDefault(found => found is not null);
            if (category is null)
                continue;

            names.Remove(category.CategoryName);
            category.FieldNames.Add(member.Name);
            if (names.FirstOrDefault() is { } followUp)
                FollowUps[member.Name] = followUp;
        }
    }

    private CategoryInfo? Place(MemberInfo member) =>
        member.GetCustomAttribute<DebugCategoryAttribute>()?.Names.Select(Find).FirstOrDefault(found => found is not null);
}
