/*
 * Compares Discovery.markedStatics with Discovery.allMarkedStatics, the slower search it must
 * agree with, over the engine's assembly and this test assembly. The two must give the same
 * methods in the same order, once bindings to native libraries are left out. The nested types at
 * the end are the material searched: nothing calls their methods, and the tests know them by name,
 * so renaming one breaks an assertion.
 */
using System.Reflection;

namespace Grubkin.Engine.Tests;

public class DiscoveryTests
{
    [Fact]
    public void theTableOfAttributesFindsWhatAskingEveryTypeFinds()
    {
        foreach (var assembly in new[] { typeof(Discovery).Assembly, typeof(DiscoveryTests).Assembly })
        {
            var found = Discovery.markedStatics(assembly);
            Assert.NotNull(found);
            // A binding to a native library is marked in the method's own flags, not in the table, and is never a
            // discovered method.
            Assert.Equal(Discovery.allMarkedStatics(assembly).Where(method => !isNative(method)), found);
        }
        // The method carries the mark two times, so a search that gave one result for each
        // attribute would list it twice and fail here.
        Assert.Single(Discovery.markedStatics(typeof(DiscoveryTests).Assembly)!, method => method.Name == "twice");
    }

    static bool isNative(MethodInfo method) => method.Attributes.HasFlag(MethodAttributes.PinvokeImpl);

    [Fact]
    public void onlyMarkedStaticsOfPlainTypesAreFound()
    {
        var names = Discovery.markedStatics(typeof(DiscoveryTests).Assembly)!.Select(method => method.Name).ToList();
        Assert.Contains("twice", names);
        Assert.Contains("nested", names);
        Assert.DoesNotContain("ofAnInstance", names);
        Assert.DoesNotContain("inAGenericType", names);
        // A getter is a static method named get_property, and this one carries the mark itself,
        // yet it must not count.
        Assert.DoesNotContain("get_property", names);
        Assert.DoesNotContain("unmarked", names);
    }

    [AttributeUsage(AttributeTargets.Method | AttributeTargets.Property, AllowMultiple = true)]
    sealed class MarkAttribute : Attribute;

    static class Marks
    {
        [Mark, Mark]
        static void twice() { }

        static void unmarked() { }

        static int property
        {
            [Mark]
            get => 0;
        }

        static class Inner
        {
            [Mark]
            static void nested() { }
        }
    }

    sealed class Instances
    {
        [Mark]
        void ofAnInstance() { }
    }

    static class Generic<T>
    {
        [Mark]
        static T? inAGenericType() => default;
    }
}
