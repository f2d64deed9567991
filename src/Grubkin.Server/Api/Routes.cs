namespace Grubkin.Server;

/// <summary>A reply that is no envelope: a web page or a picture.</summary>
sealed record Document(string mediaType, byte[] bytes);

/// <summary>
/// Which handler answers which method and path, and how it meets the database. A path that ends in "*" takes any one
/// further step. A handler that writes only now and then, such as one that settles the week's prizes on a Monday, need
/// not be marked as changing: it is run again in turn when it tries.
/// </summary>
sealed class Routes(Database db)
{
    readonly Dictionary<(string method, string path), Func<Call, Task<object?>>> handlers = [];

    public void get(string path, Func<Call, JsonNode?> handler, bool bChanges = false) =>
        add("GET", path, handler, bChanges);

    public void post(string path, Func<Call, JsonNode?> handler, bool bChanges = false) =>
        add("POST", path, handler, bChanges);

    public void document(string method, string path, Func<Call, Document> handler, bool bChanges = false) =>
        add(method, path, handler, bChanges);

    public void command(string path, Action<Call> handler) =>
        add(
            "POST",
            path,
            call =>
            {
                handler(call);
                return null;
            },
            bChanges: true
        );

    /// <summary>
    /// A command whose checks are slow: they run beside other requests, and only the writing that they hand back
    /// waits for its turn. Whatever the checks read may be a moment old by then.
    /// </summary>
    public void checkedCommand(string path, Func<Call, Action> checks) =>
        handlers.Add(
            ("POST", path),
            async call =>
            {
                var write = (Action)(await db.read(() => checks(call)))!;
                return await db.change(() =>
                {
                    write();
                    return null;
                });
            }
        );

    public (Func<Call, Task<object?>> answer, string tail) find(string method, string path)
    {
        int lastStep = path.LastIndexOf('/') + 1;
        string known = serves(path) ? path : path[..lastStep] + "*";
        Refusal.unless(serves(known), Code.ParameterWrong, "There is no such request.");
        Refusal.unless(handlers.TryGetValue((method, known), out var answer), Code.WrongMethod, "Wrong method.");
        return (answer, path[lastStep..]);
    }

    void add(string method, string path, Func<Call, object?> handler, bool bChanges) =>
        handlers.Add((method, path), call => bChanges ? db.change(() => handler(call)) : db.read(() => handler(call)));

    bool serves(string path) => handlers.ContainsKey(("GET", path)) || handlers.ContainsKey(("POST", path));
}
