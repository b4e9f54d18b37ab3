namespace Quillon.Common.Modules;

/// <summary>Where the modules of a run publish their contracts.</summary>
public static class Modules
{
    public static Container All => PerRun<Container>.Value;
}
