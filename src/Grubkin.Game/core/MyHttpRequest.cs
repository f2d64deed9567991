using System.Text;

namespace Grubkin.Game;

/// <summary>
/// One exchange with a web server, reported once, on a later frame. Leaving the scene drops the report, since whoever
/// asked has gone with it.
/// </summary>
public sealed class MyHttpRequest
{
    /// <summary>Seconds without progress after which a request gives up.</summary>
    public const float TIMEOUT = 7;

    public delegate void OnResponseDelegate(string responsedData);
    public delegate void OnErrorDelegate(string errorMsg);

    OnResponseDelegate? onResponseCB;
    OnErrorDelegate? onErrorCB;
    TempObject? _tempObj;

    public static MyHttpRequest getInstance() => new();

    /// <summary>Posts a JSON body, or gets the address when there is none. An error page counts as a response.</summary>
    /// <param name="bOutlastScene">For a reward that the server hands out only once: it is reported in any scene.</param>
    public static void send(
        string aUrl,
        string? aPostData,
        OnResponseDelegate? aCallback,
        OnErrorDelegate? aErrorCB,
        bool bOutlastScene = false
    )
    {
        MyHttpRequest request = getInstance();
        request.start(request.plainRoutine(aUrl, aPostData), aCallback, aErrorCB, bOutlastScene);
    }

    /// <summary>Uploads an image with a form. Here an error page counts as an error.</summary>
    public static void sendFormPost(
        string aUrl,
        string? filePath,
        IReadOnlyDictionary<string, string?>? paramDic,
        OnResponseDelegate? aCallback,
        OnErrorDelegate? aErrorCB
    )
    {
        MyHttpRequest request = getInstance();
        request.start(request.uploadRoutine(aUrl, filePath, paramDic), aCallback, aErrorCB);
    }

    public void reset()
    {
        _tempObj.alive()?.node.destroy();
        (_tempObj, onResponseCB, onErrorCB) = (null, null, null);
    }

    internal static Task<HttpReply> exchange(string url, HttpContent? content = null) =>
        HttpTransport.send(url, content, TimeSpan.FromSeconds(TIMEOUT));

    void start(
        IEnumerator<Wait> steps,
        OnResponseDelegate? aCallback,
        OnErrorDelegate? aErrorCB,
        bool bOutlastScene = false
    )
    {
        (onResponseCB, onErrorCB) = (aCallback, aErrorCB);
        _tempObj = TempObject.create("Temp Object for Http Request");
        _tempObj.node.bPersistent = bOutlastScene;
        _tempObj.startRoutine(steps);
    }

    IEnumerator<Wait> plainRoutine(string url, string? postData)
    {
        Task<HttpReply> reply = exchange(
            url,
            postData == null ? null : contentOf(Encoding.UTF8.GetBytes(postData), "text/json")
        );
        do yield return Wait.nextFrame;
        while (!reply.IsCompleted);

        finish(reply.Result.error, reply.Result.text);
    }

    IEnumerator<Wait> uploadRoutine(string url, string? filePath, IReadOnlyDictionary<string, string?>? fields)
    {
        if (filePath == null || buildForm(filePath, fields) is not { } form)
        {
            yield return Wait.nextFrame;
            finish(filePath == null ? "filePath is null." : "open file error.");
            yield break;
        }

        Task<HttpReply> pending = exchange(url, form);
        do yield return Wait.nextFrame;
        while (!pending.IsCompleted);

        HttpReply reply = pending.Result;
        finish(reply.bErrorStatus ? $"{reply.status} {reply.reason}" : reply.error, reply.text);
    }

    void finish(string? error, string response = "")
    {
        try
        {
            if (error == null)
                onResponseCB?.Invoke(response);
            else
                onErrorCB?.Invoke(error);
        }
        finally
        {
            reset();
        }
    }

    /// <summary>None when the file cannot be read.</summary>
    static MultipartFormDataContent? buildForm(string filePath, IReadOnlyDictionary<string, string?>? fields)
    {
        var form = new MultipartFormDataContent();
        try
        {
            HttpContent image = contentOf(MyUtils.readBinaryFile(filePath), StringUtils.getMIMEType(filePath));
            form.Add(image, "up_image", Path.GetFileName(filePath));
        }
        catch (Exception error) when (AtomicFile.isDiskFailure(error) || error is ArgumentException)
        {
            return null;
        }

        foreach ((string name, string? value) in fields?.AsEnumerable() ?? [])
        {
            if (value != null)
                form.Add(new StringContent(value), name);
        }
        return form;
    }

    static ByteArrayContent contentOf(byte[] bytes, string? mediaType) =>
        new(bytes) { Headers = { ContentType = new(mediaType ?? "application/octet-stream") } };
}
