namespace Tests;

/// <summary>A test on a <see cref="VirtualDesktop"/>, which only Linux has.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs a virtual X screen.";
}
