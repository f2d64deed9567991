namespace Grubkin.Desktop.Tests;

/// <summary>A test of the published Windows build, which runs under Wine in Xvfb when a build is named.</summary>
sealed class WindowsBuildFactAttribute : FactAttribute
{
    public const string VARIABLE = "GRUBKIN_PUBLISHED_WINDOWS";

    public WindowsBuildFactAttribute() =>
        Skip =
            !OperatingSystem.IsLinux() ? "Needs Xvfb and Wine."
            : Environment.GetEnvironmentVariable(VARIABLE) is null or "" ? $"{VARIABLE} names no Windows build."
            : null;
}
