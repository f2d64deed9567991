namespace Grubkin.Server;

/// <summary>A reply that is no envelope: a web page or a picture.</summary>
sealed record Document(string mediaType, byte[] bytes);

/// <summary>Which handler answers which method and path. A path that ends in "*" takes any one further step.</summary>
sealed class Routes
{
    readonly Dictionary<(string method, string path), Func<Call, object?>> handlers = [];

    public void get(string path, Func<Call, JsonNode?> handler) => handlers.Add(("GET", path), handler);

    public void post(string path, Func<Call, JsonNode?> handler) => handlers.Add(("POST", path), handler);

    public void command(string path, Action<Call> handler) =>
        post(
            path,
            call =>
            {
                handler(call);
                return null;
            }
        );

    public void document(string method, string path, Func<Call, Document> handler) =>
        handlers.Add((method, path), handler);

    public (Func<Call, object?> handler, string tail) find(string method, string path)
    {
        int lastStep = path.LastIndexOf('/') + 1;
        string known = serves(path) ? path : path[..lastStep] + "*";
        Refusal.unless(serves(known), Code.ParameterWrong, "There is no such request.");
        Refusal.unless(handlers.TryGetValue((method, known), out var handler), Code.WrongMethod, "Wrong method.");
        return (handler, path[lastStep..]);
    }

    bool serves(string path) => handlers.ContainsKey(("GET", path)) || handlers.ContainsKey(("POST", path));
}
