namespace Grubkin.Engine;

/// <summary>Stands in for the operating system, and remembers what was asked of it.</summary>
public sealed class HeadlessServices : ISystemServices
{
    public string clipboard { get; set; } = "";
    public string deviceId { get; set; } = "headless-device";
    public bool bNetworkAvailable { get; set; } = true;
    public List<string> openedAddresses { get; } = [];
    public bool bQuitRequested { get; private set; }

    public void openAddress(string address) => openedAddresses.Add(address);

    public void quit() => bQuitRequested = true;
}
