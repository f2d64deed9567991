using System.Diagnostics;
using System.IO.MemoryMappedFiles;

namespace Grubkin.Testing;

/// <summary>An X server without a monitor, for running the real window on Linux.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process server;
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("grubkin-display-");
    readonly int width;
    readonly int height;
    MemoryMappedFile? frameBuffer;

    public VirtualDisplay(int width = 1280, int height = 720)
    {
        (this.width, this.height) = (width, height);
        // The server picks a free number, and prints it once it is ready.
        string options = $"-displayfd 1 -nolisten tcp -noreset -nocursor -screen 0 {width}x{height}x24";
        var start = new ProcessStartInfo("Xvfb", $"{options} -fbdir \"{folder.FullName}\"")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Process.Start(start)!;
        server.BeginErrorReadLine();
        name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for the DISPLAY variable.</summary>
    public string name { get; }

    /// <summary>What the display shows. The server keeps it at the end of a file, as blue, green, red and a spare byte.</summary>
    public Texture capture()
    {
        var picture = new Texture(width, height);
        var bytes = File.ReadAllBytes(folder.GetFiles().Single().FullName).AsSpan()[^(4 * width * height)..];
        for (int i = 0; i < picture.pixels.Length; i++)
            picture.pixels[i] = new(bytes[4 * i + 2], bytes[4 * i + 1], bytes[4 * i]);
        return picture;
    }

    /// <summary>
    /// Whether any pixel of the display is lit. It reads the server's memory in place, so it can be asked every
    /// millisecond.
    /// </summary>
    public bool bShowsAnything()
    {
        frameBuffer ??= MemoryMappedFile.CreateFromFile(
            folder.GetFiles().Single().FullName,
            FileMode.Open,
            null,
            0,
            MemoryMappedFileAccess.Read
        );
        using var view = frameBuffer.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        long length = view.Capacity;
        long start = length - 4L * width * height;
        for (long at = start; at + 8 <= length; at += 8)
        {
            // Blue, green and red of two pixels, without their spare bytes.
            if ((view.ReadUInt64(at) & 0x00FF_FFFF_00FF_FFFFUL) != 0)
                return true;
        }
        return false;
    }

    public void Dispose()
    {
        frameBuffer?.Dispose();
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
