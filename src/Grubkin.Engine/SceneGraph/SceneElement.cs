using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Grubkin.Engine;

/// <summary>
/// A node or a component. Once destroyed it equals null through every old reference, so a plain
/// <c>target != null</c> is the whole test for "still there".
/// </summary>
public abstract class SceneElement
{
    public bool bDestroyed { get; private protected set; }

    /// <summary>Takes effect at once. What is destroyed can still be read, but never runs or draws again.</summary>
    public abstract void destroy();

    public static bool operator ==(SceneElement? a, SceneElement? b) =>
        ReferenceEquals(a, b) || (isGone(a) && b is null) || (a is null && isGone(b));

    public static bool operator !=(SceneElement? a, SceneElement? b) => !(a == b);

    // Collections go by identity, so that a destroyed element can still be found and removed.
    public sealed override bool Equals(object? other) => ReferenceEquals(this, other);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    static bool isGone([NotNullWhen(false)] SceneElement? element) => element is null || element.bDestroyed;
}

public static class SceneElementExtensions
{
    /// <summary>A true null for a destroyed element, for use with <c>?.</c>, <c>??</c> and patterns.</summary>
    public static T? alive<T>(this T? element)
        where T : SceneElement => element is { bDestroyed: false } ? element : null;
}
