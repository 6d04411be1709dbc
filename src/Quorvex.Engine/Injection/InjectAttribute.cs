namespace Quorvex.Engine.Injection;

/// <summary>Marks a field or property, of any access, that the <see cref="Injector"/> fills by its type.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InjectAttribute : Attribute;
