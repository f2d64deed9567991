/*
 * Calls the recurring hooks on just the components that override them, from one list per hook. A
 * component enters through add when it starts running, and reflection, cached by type, tells which
 * lists it joins. A run first starts the newcomers, then walks its hook's list, then drops
 * components that no longer run. Each component's scheduledHooks mirrors the lists it stands in,
 * so the two must change together.
 */
using System.Reflection;

namespace Grubkin.Engine;

/// <summary>Keeps, for each recurring hook, the components that override it, so that idle ones cost nothing.</summary>
static class Scheduler
{
    static readonly Dictionary<Hook, List<Component>> subscribers = new()
    {
        [Hook.FirstFrame] = [],
        [Hook.Frame] = [],
        [Hook.LateFrame] = [],
        [Hook.PhysicsStep] = [],
        [Hook.AppPause] = [],
        [Hook.AppFocus] = [],
    };

    static readonly Dictionary<Type, Hook> overriddenHooks = [];

    public static void add(Component component)
    {
        var wanted = hooksOf(component.GetType());
        if (!wanted.HasFlag(Hook.FirstFrame))
            component.bStarted = true;
        if (component.bStarted)
            wanted &= ~Hook.FirstFrame;

        // A component switched off and on again before a prune still stands in its lists; added
        // twice, it would be called twice a pass.
        wanted &= ~component.scheduledHooks;
        if (wanted == Hook.None)
            return;

        component.scheduledHooks |= wanted;
        foreach (var (hook, components) in subscribers)
        {
            if ((wanted & hook) != 0)
                components.Add(component);
        }
    }

    /// <summary>Gives every new component its first-frame call, those made meanwhile included.</summary>
    public static void startNewcomers()
    {
        var newcomers = subscribers[Hook.FirstFrame];
        // Count is read anew at each turn, so a component added by a first-frame hook is started
        // in this same pass.
        for (int i = 0; i < newcomers.Count; i++)
        {
            var component = newcomers[i];
            // Cleared before the check, so that a newcomer now switched off is listed afresh once
            // it is enabled.
            component.scheduledHooks &= ~Hook.FirstFrame;
            if (!component.bActiveAndEnabled)
                continue;

            component.bStarted = true;
            component.call(Hook.FirstFrame);
        }
        newcomers.Clear();
    }

    public static void run(Hook hook, bool bArgument = false)
    {
        startNewcomers();
        var components = subscribers[hook];
        // The count is fixed beforehand, so components added by a hook wait for the next pass.
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i] is { bActiveAndEnabled: true, bStarted: true } component)
                component.call(hook, bArgument);
        }
        prune(hook, components);
    }

    /// <summary>The rare hooks would otherwise hold on to every scene that ever ran.</summary>
    public static void pruneAll()
    {
        foreach (var (hook, components) in subscribers)
            prune(hook, components);
    }

    /// <summary>
    /// Closes gaps in order: of A, B and C with B inactive, C moves to index 1 and the last slot is
    /// cut off.
    /// </summary>
    static void prune(Hook hook, List<Component> components)
    {
        int kept = 0;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.bActiveAndEnabled)
                component.scheduledHooks &= ~hook;
            else if (kept++ != i)
                components[kept - 1] = component;
        }
        components.RemoveRange(kept, components.Count - kept);
    }

    public static void learn(Type type) => hooksOf(type);

    static Hook hooksOf(Type type)
    {
        if (overriddenHooks.TryGetValue(type, out var hooks))
            return hooks;

        foreach (var hook in subscribers.Keys)
        {
            Type[] parameters = hook is Hook.AppPause or Hook.AppFocus ? [typeof(bool)] : [];
            var method = type.GetMethod($"on{hook}", BindingFlags.Instance | BindingFlags.NonPublic, parameters);
            // The lookup finds the most derived version, so Component as its declarer means that
            // nothing overrides the hook.
            if (method?.DeclaringType != typeof(Component))
                hooks |= hook;
        }
        return overriddenHooks[type] = hooks;
    }
}
