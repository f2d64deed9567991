namespace Grubkin.Engine;

/// <summary>The few things that the game asks of the operating system.</summary>
public interface ISystemServices
{
    string clipboard { get; set; }
    string deviceId { get; }
    bool bNetworkAvailable { get; }

    void openAddress(string address);
    void quit();
}
