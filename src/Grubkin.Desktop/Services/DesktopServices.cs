using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;
using Grubkin.Game;

namespace Grubkin.Desktop;

/// <summary>The operating system's side of the clipboard, the browser and the like.</summary>
sealed class DesktopServices(string dataFolder) : ISystemServices
{
    const string DEVICE_ID_FILE = "device-id.txt";

    public string clipboard
    {
        get => Sdl.clipboard;
        set => Sdl.clipboard = value;
    }

    /// <summary>Made up once and kept in the data folder, so it says nothing about the machine.</summary>
    public string deviceId => field ??= loadDeviceId();

    /// <summary>A server on this machine needs no network.</summary>
    public bool bNetworkAvailable =>
        !Uri.TryCreate(BuildSettings.current.serverSiteUrl, UriKind.Absolute, out var server)
        || server.IsLoopback
        || NetworkInterface.GetIsNetworkAvailable();

    public bool bQuitRequested { get; private set; }

    public void openAddress(string address)
    {
        // A server can send addresses, and the shell would as gladly run a program.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
            return;

        try
        {
            Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            // The exception would quote the address, which can hold the player's name and e-mail address.
            Log.debug("There is no browser to open a page in.");
        }
    }

    public void quit() => bQuitRequested = true;

    string loadDeviceId()
    {
        string path = Path.Combine(dataFolder, DEVICE_ID_FILE);
        if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
            return stored.ToString("N");

        string id = Guid.NewGuid().ToString("N");
        Log.guard(() => File.WriteAllText(path, id));
        return id;
    }
}
