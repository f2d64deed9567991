namespace Grubkin.Game;

public static partial class MyUtils
{
    public delegate void MyCallback();

    /// <summary>
    /// Calls back after a delay, never sooner than the next frame and never after the scene has ended. With an active
    /// reference object, only if that object is still visible and has not cleared its routines.
    /// </summary>
    public static Routine delayProcess(float delay, MyCallback? callback, MyObject? reference = null)
    {
        if (reference is not { bActiveAndEnabled: true })
        {
            var host = TempObject.create("Temp Object for Delay Process");
            return host.startRoutine(delayRoutine(delay, callback, host));
        }

        string id = Guid.NewGuid().ToString();
        Routine routine = reference.startRoutine(delayRoutine(delay, callback, reference, id));
        reference.addTempRoutine(id, routine);
        return routine;
    }

    public static Routine delayHide(float delay, Node obj) => delayProcess(delay, () => obj.setActive(false));

    public static void stopAllRoutines(Node obj)
    {
        if (firstBehaviour(obj) is { } host)
            host.stopAllRoutines();
        else
            Log.debug($"{obj} has no behaviour whose routines could be stopped.");
    }

    static Component? firstBehaviour(Node? obj) =>
        obj.alive()?.components.FirstOrDefault(component => component is not (Renderer or Collider));

    static IEnumerator<Wait> delayRoutine(float delay, MyCallback? callback, TempObject host)
    {
        yield return Wait.seconds(delay);
        callback?.Invoke();
        host.node.destroy();
    }

    static IEnumerator<Wait> delayRoutine(float delay, MyCallback? callback, MyObject reference, string id)
    {
        yield return Wait.seconds(delay);
        if (reference.isVisible)
            callback?.Invoke();
        reference.removeTempRoutine(id);
    }
}
