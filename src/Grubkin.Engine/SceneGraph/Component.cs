namespace Grubkin.Engine;

/// <summary>A piece of behaviour or appearance on a <see cref="Node"/>. The engine calls its hooks.</summary>
public abstract class Component : SceneElement
{
    /// <summary>
    /// Finds out, while a scene is set up, which hooks components of these kinds override, which is otherwise looked
    /// up when the first of a kind starts running.
    /// </summary>
    public static void learnHooksOf(params ReadOnlySpan<Type> kinds)
    {
        foreach (var kind in kinds)
            Scheduler.learn(kind);
    }

    bool bEnabledSelf = true;
    bool bAwake;
    List<Routine>? routines;

    internal bool bStarted;
    internal Hook scheduledHooks;

    public Node node { get; internal set; } = null!;

    /// <summary>Awake, enabled and on an active node: its per-frame hooks are being called.</summary>
    public bool bActiveAndEnabled { get; private set; }

    /// <summary>Switches the per-frame hooks. Routines go on regardless.</summary>
    public bool bEnabled
    {
        get => bEnabledSelf;
        set
        {
            bEnabledSelf = value;
            refresh();
        }
    }

    /// <summary>The node's place in the world.</summary>
    public Vector2 position
    {
        get => node.position;
        set => node.position = value;
    }

    public T? getComponent<T>()
        where T : class => node.getComponent<T>();

    /// <summary>Room for so many routines at once, for a component kept to be used again that has yet to run any.</summary>
    protected void makeRoomForRoutines(int count) => (routines ??= []).EnsureCapacity(count);

    /// <summary>Runs the steps up to their first wait at once. On an inactive node nothing runs.</summary>
    public Routine startRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (bDestroyed || !node.bActiveInHierarchy)
        {
            routine.stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static other => !other.bRunning);
        routines.Add(routine);
        Routines.start(routine);
        return routine;
    }

    /// <summary>
    /// Starts steps as <see cref="startRoutine(IEnumerator{Wait})"/> does, in the routine of this component that ran
    /// the same steps before, once that has ended and left the running routines: so that what starts its steps again
    /// and again, such as a swing at every blow, makes nothing. The steps must stand ready to run from their start.
    /// </summary>
    public Routine startRoutine(IEnumerator<Wait> steps, Routine? earlier)
    {
        if (earlier == null || bDestroyed || !node.bActiveInHierarchy || !earlier.runAgain(this, steps))
            return startRoutine(steps);

        routines ??= [];
        routines.RemoveAll(static other => !other.bRunning);
        if (!routines.Contains(earlier))
            routines.Add(earlier);
        Routines.start(earlier);
        return earlier;
    }

    /// <summary>Calls back after a delay, unless the node is switched off or destroyed first.</summary>
    public Routine after(float seconds, Action callback) => startRoutine(new Routines.Delay(seconds, callback));

    /// <summary>
    /// Calls back after a delay as <see cref="after(float, Action)"/> does, with the routine of an earlier delay of
    /// this component, which waits again from now whether it has called back, was stopped or still waits; so that
    /// what is put off again and again, such as hiding a bar at every blow, makes nothing.
    /// </summary>
    public Routine after(float seconds, Action callback, Routine? earlier)
    {
        if (earlier == null || bDestroyed || !node.bActiveInHierarchy || !earlier.waitAgain(this, seconds, callback))
            return after(seconds, callback);

        routines ??= [];
        if (!routines.Contains(earlier))
        {
            routines.RemoveAll(static other => !other.bRunning);
            routines.Add(earlier);
        }
        if (!earlier.bListed)
            Routines.list(earlier);
        return earlier;
    }

    /// <summary>
    /// Switches a kept component on and runs it again from its first frame, as one newly put on its node would run,
    /// so that what is started again and again, such as a fade, makes nothing.
    /// </summary>
    protected void runAgain()
    {
        if (bDestroyed)
            return;

        bStarted = false;
        bEnabledSelf = true;
        if (bActiveAndEnabled)
            Scheduler.add(this);
        else
            refresh();
    }

    public void stopAllRoutines()
    {
        if (routines == null)
            return;

        foreach (var routine in routines)
            routine.stop();
        routines.Clear();
    }

    /// <summary>Removes this component alone; <c>node.destroy()</c> removes the whole object.</summary>
    public sealed override void destroy()
    {
        if (bDestroyed)
            return;

        markDestroyed();
        node.forget(this);
        finish();
    }

    public override string ToString() => $"{GetType().Name} on {node}";

    /// <summary>The moment the component is put on a node, active or not; a clone's fields are not yet set.</summary>
    protected internal virtual void onAttach() { }

    /// <summary>Once, as soon as the component is on an active node.</summary>
    protected virtual void onWake() { }

    /// <summary>Once, before the first frame, so that the creator can set fields after waking.</summary>
    protected virtual void onFirstFrame() { }

    protected virtual void onFrame() { }

    /// <summary>After every frame hook, routine and tween has moved things.</summary>
    protected virtual void onLateFrame() { }

    /// <summary>Every <see cref="Time.FIXED_STEP"/> seconds.</summary>
    protected virtual void onPhysicsStep() { }

    protected virtual void onEnable() { }

    protected virtual void onDisable() { }

    /// <summary>Called only on a component that has woken.</summary>
    protected virtual void onDestroy() { }

    /// <summary>The application goes to the background, or returns.</summary>
    protected virtual void onAppPause(bool bPaused) { }

    /// <summary>The window gains or loses the keyboard, which is not a pause.</summary>
    protected virtual void onAppFocus(bool bFocused) { }

    /// <summary>Brings the life cycle in line with the node's and the component's own flags.</summary>
    internal void refresh()
    {
        if (bDestroyed || node is null)
            return;

        if (!node.bActiveInHierarchy)
            stopAllRoutines();
        else if (!bAwake && !Construction.defer(this))
            wake();

        setRunning(bAwake && bEnabledSelf && !bDestroyed && node.bActiveInHierarchy);
    }

    internal void markDestroyed() => bDestroyed = true;

    internal void finish()
    {
        stopAllRoutines();
        setRunning(false);
        if (bAwake)
            call(Hook.Destroy);
    }

    /// <summary>One faulty callback must not stop the game.</summary>
    internal void call(Hook hook, bool bArgument = false)
    {
        try
        {
            dispatch(hook, bArgument);
        }
        catch (Exception exception)
        {
            Log.exception(exception);
        }
    }

    void wake()
    {
        bAwake = true;
        call(Hook.Wake);
    }

    void setRunning(bool bRunning)
    {
        if (bRunning == bActiveAndEnabled)
            return;

        bActiveAndEnabled = bRunning;
        if (bRunning)
            Scheduler.add(this);
        call(bRunning ? Hook.Enable : Hook.Disable);
    }

    void dispatch(Hook hook, bool bArgument)
    {
        switch (hook)
        {
            case Hook.Frame:
                onFrame();
                break;
            case Hook.LateFrame:
                onLateFrame();
                break;
            case Hook.PhysicsStep:
                onPhysicsStep();
                break;
            case Hook.Wake:
                onWake();
                break;
            case Hook.FirstFrame:
                onFirstFrame();
                break;
            case Hook.Enable:
                onEnable();
                break;
            case Hook.Disable:
                onDisable();
                break;
            case Hook.Destroy:
                onDestroy();
                break;
            case Hook.AppPause:
                onAppPause(bArgument);
                break;
            case Hook.AppFocus:
                onAppFocus(bArgument);
                break;
        }
    }
}
