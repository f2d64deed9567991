namespace Grubkin.Engine;

/// <summary>The handle of something under way, such as a routine or a tween. A clone never inherits one.</summary>
public interface IRunning
{
    bool bRunning { get; }
}
