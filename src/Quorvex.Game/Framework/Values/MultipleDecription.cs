using System.ComponentModel;

namespace Quorvex.Game.Framework.Values;

/// <summary>A description that one member may carry several times, such as a debug value's group and its change handler.</summary>
[AttributeUsage(AttributeTargets.All, AllowMultiple = true)]
public sealed class MultipleDecription(string description) : DescriptionAttribute(description);
