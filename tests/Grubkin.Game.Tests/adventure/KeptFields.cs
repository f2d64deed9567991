using System.Reflection;

namespace Grubkin.Game.Tests;

/// <summary>What a kept object's components hold, field by field, to tell one taken up again from a new one.</summary>
static class KeptFields
{
    /// <summary>Every field of the node's components but those <paramref name="bSkipped"/> calls bookkeeping.</summary>
    public static IEnumerable<string> of(Node node, Func<FieldInfo, bool> bSkipped)
    {
        const BindingFlags OWN = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var component in node.components)
        {
            for (var type = component.GetType(); type != typeof(Component); type = type!.BaseType)
            {
                foreach (var field in type!.GetFields(OWN | BindingFlags.DeclaredOnly))
                {
                    if (!field.Name.Contains("serial") && !bSkipped(field))
                        yield return $"{type.Name}.{field.Name} = {describe(field.GetValue(component))}";
                }
            }
        }
    }

    static string describe(object? value) =>
        value switch
        {
            null => "none",
            Delegate => "a callback",
            Routine { bRunning: false } => "none",
            Routine => "a running routine",
            _ => value.ToString() ?? "",
        };
}
