namespace Grubkin.Desktop.Tests;

/// <summary>A test that opens the real window, which it can only do under Xvfb.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
