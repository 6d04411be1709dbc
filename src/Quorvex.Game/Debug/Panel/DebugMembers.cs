using System.ComponentModel;
using System.Reflection;

namespace Quorvex.Game.Debug.Panel;

/// <summary>
/// Finds what the debug panel lists, by reflection over <see cref="Debugger"/> and <see cref="Kelm"/>, and reads, writes and
/// calls those members by name. Nothing on the panel is written command by command.
/// </summary>
public sealed class DebugMembers
{
    private const BindingFlags Shown = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly Type[] ValueTypes = [typeof(int), typeof(float), typeof(bool)];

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

    /// <summary>The commands and selectors, in declaration order: the names a stored pin is looked up among.</summary>
    public static IEnumerable<string> MethodNames => Methods().Select(method => method.Name);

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

        foreach (var method in Methods())
        {
            var category = members.Place(method);
            (method.ReturnType == typeof(void) ? category?.MethodNames : category?.ReturnMethodNames)?.Add(method.Name);
        }

        return members;
    }

    /// <summary>
    /// The options panel's lists: the values, read-only values and actions of <see cref="DebugPanelOptions"/>, under their
    /// categories in the order they first appear.
    /// </summary>
    public static DebugMembers CollectOptions()
    {
        var members = new DebugMembers();
        var type = typeof(DebugPanelOptions);
        CategoryInfo Of(MemberInfo member)
        {
            var name = member.GetCustomAttribute<CategoryAttribute>()!.Category;
            if (members.Find(name) is not { } category)
                members.Categories.Add(category = new CategoryInfo(name, type));

            return category;
        }

        foreach (var property in InOrder(type.GetProperties(Shown)).Where(property => property.IsDefined(typeof(CategoryAttribute))))
            (IsValue(property) ? Of(property).FieldNames : Of(property).PropertyNames).Add(property.Name);

        foreach (var method in InOrder(type.GetMethods(Shown)).Where(method => method.IsDefined(typeof(CategoryAttribute)) && method.ReturnType == typeof(void)))
            Of(method).MethodNames.Add(method.Name);

        return members;
    }

    public CategoryInfo? Find(string name) => Categories.Find(category => category.CategoryName == name);

    /// <summary>A value as a whole number: a flag is 0 or 1, a fraction is rounded.</summary>
    public static int ReadValue(object target, string name) => ValueMember(target.GetType(), name) switch
    {
        FieldInfo field => ToNumber(field.GetValue(target)),
        PropertyInfo property => ToNumber(property.GetValue(target)),
        _ => 0,
    };

    public static void WriteValue(object target, string name, int value)
    {
        switch (ValueMember(target.GetType(), name))
        {
            case FieldInfo field:
                field.SetValue(target, FromNumber(value, field.FieldType));
                break;
            case PropertyInfo property:
                property.SetValue(target, FromNumber(value, property.PropertyType));
                break;
        }
    }

    /// <summary>A property's value as text; a remote variable is read from its static table.</summary>
    public static string ReadProperty(Type type, object? target, string name)
    {
        var isStatic = type == typeof(Kelm);
        if (!isStatic && target is null)
            return "";

        var property = type.GetProperty(name, BindingFlags.Public | (isStatic ? BindingFlags.Static : BindingFlags.Instance));
        try
        {
            return ConfigDump.TextOf(property?.GetValue(isStatic ? null : target));
        }
        catch (TargetInvocationException)
        {
            return "";
        }
    }

    /// <summary>Calls a command or a selector by name; the selector's text, or nothing.</summary>
    public static string? Call(object target, string name) =>
        target.GetType().GetMethod(name, Shown, Type.EmptyTypes)?.Invoke(target, null) as string;

    private static IEnumerable<MethodInfo> Methods() => Commands().Concat(Selectors()).OrderBy(method => method.MetadataToken);

    private static IEnumerable<MethodInfo> Commands() => Categorised(typeof(Debugger).GetMethods(Shown)).Where(method => method.ReturnType == typeof(void));

    private static IEnumerable<MethodInfo> Selectors() => Categorised(typeof(Debugger).GetMethods(Shown)).Where(method => method.ReturnType == typeof(string));

    private static IEnumerable<T> Categorised<T>(IEnumerable<T> members)
        where T : MemberInfo =>
        InOrder(members).Where(member => member.GetCustomAttribute<DebugCategoryAttribute>() is not null && member is not MethodInfo { IsSpecialName: true } && (member is not MethodInfo method || method.GetParameters().Length == 0));

    private static IEnumerable<T> InOrder<T>(IEnumerable<T> members)
        where T : MemberInfo => members.OrderBy(member => member.MetadataToken);

    private static bool IsReadOnly(PropertyInfo property) => property.SetMethod is not { IsPublic: true };

    private static bool IsValue(PropertyInfo property) => !IsReadOnly(property) && ValueTypes.Contains(property.PropertyType);

    private static MemberInfo? ValueMember(Type type, string name) => (MemberInfo?)type.GetField(name, Shown) ?? type.GetProperty(name, Shown);

    private static int ToNumber(object? value) => value switch
    {
        bool flag => flag ? 1 : 0,
        float fraction => (int)MathF.Round(fraction),
        int number => number,
        _ => 0,
    };

    private static object FromNumber(int value, Type type)
    {
        if (type == typeof(bool))
            return value > 0;

        if (type == typeof(float))
            return (float)value;

        return value;
    }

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
