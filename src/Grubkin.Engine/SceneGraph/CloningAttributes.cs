namespace Grubkin.Engine;

/// <summary>A cache or other running state: in a clone this field keeps its initial value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute;

/// <summary>A plain class that belongs to the component holding it: a clone gets its own copy, not a shared one.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ClonedWithNodeAttribute : Attribute;
