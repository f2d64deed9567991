namespace Grubkin.Engine;

/// <summary>Marks a static method that takes a name and returns that clip, or none when the name is not its own.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ClipSourceAttribute : Attribute;

/// <summary>Marks a static method that takes a name and returns that controller, or none when it is not its own.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ControllerSourceAttribute : Attribute;

/// <summary>The named clips and controllers, each made when it is first asked for.</summary>
public static class Animations
{
    static readonly Dictionary<string, AnimationClip?> clips = [];
    static readonly Dictionary<string, AnimationController?> controllers = [];

    /// <summary>None is an ordinary answer: few creatures have every clip.</summary>
    public static AnimationClip? findClip(string name) => lookUp<AnimationClip, ClipSourceAttribute>(clips, name);

    /// <summary>A clip's name serves too, for a controller that plays just that. None is reported as missing.</summary>
    public static AnimationController? findController(string name)
    {
        if (lookUp<AnimationController, ControllerSourceAttribute>(controllers, name) is { } controller)
            return controller;
        if (findClip(name) is { } clip)
            return controllers[name] = new AnimationController(clip);

        Log.missing("animation controller", name);
        return null;
    }

    static T? lookUp<T, TSource>(Dictionary<string, T?> known, string name)
        where T : class
        where TSource : Attribute
    {
        if (known.TryGetValue(name, out var found))
            return found;

        var offers = Discovery.methodsWith<TSource>().Select(source => source.invoke(name));
        return known[name] = offers.OfType<T>().FirstOrDefault();
    }
}
