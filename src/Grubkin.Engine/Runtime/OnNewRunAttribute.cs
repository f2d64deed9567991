namespace Grubkin.Engine;

/// <summary>Marks a static method that clears static state, so that one process can run the game many times.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnNewRunAttribute : Attribute;
