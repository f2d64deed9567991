namespace Grubkin.Engine;

/// <summary>Stands in for the operating system, and remembers what was asked of it.</summary>
public sealed class HeadlessServices : ISystemServices
{
    public string clipboard { get; set; } = "";
    public string deviceId { get; set; } = "headless-device";
    public bool bNetworkAvailable { get; set; } = true;
    public List<string> openedAddresses { get; } = [];

    /// <summary>Set when the game has asked to end; a host that starts the game again clears it.</summary>
    public bool bQuitRequested { get; set; }

    public void openAddress(string address) => openedAddresses.Add(address);

    public void quit() => bQuitRequested = true;
}
