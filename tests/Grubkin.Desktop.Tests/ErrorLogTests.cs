/*
 * Logs three faults, one of them a repeat, against data and spare folders that can or can't be
 * used, then checks where they ended up. The log should settle in the data folder, else in the
 * spare one, else on the error stream, which the test captures to count the notices of a move.
 */
namespace Grubkin.Desktop.Tests;

public sealed class ErrorLogTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("errorlog").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>A folder that can't be written to, whoever runs the test: its place is taken by a file.</summary>
    string unusable(string name)
    {
        string file = Path.Combine(root, name);
        File.WriteAllText(file, "");
        return file;
    }

    [Theory]
    [InlineData(true, "usable", "data")]
    [InlineData(false, "usable", "spare")]
    [InlineData(false, "shared", null)]
    [InlineData(false, "unusable", null)]
    public void aFaultIsWrittenWhereItCanAndEachMoveIsSaidOnce(bool bDataUsable, string spare, string? expected)
    {
        // Unix file modes can't be set on Windows, so this case ends there without checking
        // anything.
        if (spare == "shared" && OperatingSystem.IsWindows())
            return;
        string data = bDataUsable ? Directory.CreateDirectory(Path.Combine(root, "data")).FullName : unusable("data");
        // A shared spare folder is writable by everyone (mode 777), and the log is expected to
        // pass it over just like an unusable one.
        string spareFolder = Path.Combine(root, "spare");
        if (spare == "unusable")
            spareFolder = unusable("spare");
        else if (spare == "shared")
            Directory.CreateDirectory(spareFolder).UnixFileMode = (UnixFileMode)0b111_111_111;
        var log = new ErrorLog(data, spareFolder);

        // Console.Error belongs to the whole process, so the finally block must put it back.
        var said = new StringWriter();
        var before = Console.Error;
        Console.SetError(said);
        try
        {
            log.missing("sound", "thunder");
            log.exception(new InvalidOperationException("The till is stuck."));
            log.missing("sound", "thunder");
        }
        finally
        {
            Console.SetError(before);
        }

        string? file = expected switch
        {
            "data" => Path.Combine(data, "errors.log"),
            "spare" => Path.Combine(spareFolder, "errors.log"),
            _ => null,
        };
        Assert.Equal(file, log.path);
        string[] lines = said.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // A usable data folder gives 0, only a usable spare gives 1, and neither gives 2.
        int moves = (bDataUsable ? 0 : 1) + (expected == null ? 1 : 0);
        Assert.Equal(moves, lines.Count(line => line.StartsWith("The error log can't be written")));
        string everything = file == null ? said.ToString() : File.ReadAllText(file);
        // Splitting leaves one piece after each occurrence, so a single piece means the repeated
        // sound was logged once.
        Assert.Single(everything.Split("There is no sound \"thunder\".").Skip(1));
        Assert.Contains("The till is stuck.", everything);
    }
}
