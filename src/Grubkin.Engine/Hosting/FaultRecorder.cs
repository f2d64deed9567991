namespace Grubkin.Engine;

/// <summary>Collects what the running game would only log, so that a test can fail on it.</summary>
public sealed class FaultRecorder : ILogSink
{
    readonly List<Exception> faults = [];
    readonly HashSet<string> expectedMissing = [];

    public List<string> messages { get; } = [];

    /// <summary>Lets the resources of these names be absent.</summary>
    public void expectMissing(params IEnumerable<string> names) => expectedMissing.UnionWith(names);

    /// <summary>Hands over the faults so far, which then count as expected.</summary>
    public Exception[] take()
    {
        Exception[] taken = [.. faults];
        faults.Clear();
        return taken;
    }

    public void throwIfAny()
    {
        if (faults.Count > 0)
            throw new AggregateException("The game reported faults.", take().DistinctBy(fault => fault.Message));
    }

    void ILogSink.debug(string message) => messages.Add(message);

    void ILogSink.exception(Exception exception) => faults.Add(exception);

    void ILogSink.missing(string kind, string name)
    {
        if (!expectedMissing.Contains(name))
            faults.Add(new KeyNotFoundException($"There is no {kind} \"{name}\"."));
    }
}
