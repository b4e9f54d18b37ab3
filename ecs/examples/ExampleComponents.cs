using R3;
using Skein.Core;

namespace Skein.Examples;

/// <summary>A sample component that carries a command.</summary>
public sealed class CExampleComponent1 : EntityComponent<CExampleComponent1>
{
    public ReactiveCommand ExampleRC { get; } = new();
}

/// <summary>A sample component that carries a number, which starts from 0 at each enabling.</summary>
public sealed class CExampleComponent2 : EntityComponent<CExampleComponent2>
{
    public int ExampleIntProperty { get; set; }

    protected override void OnComponentEnable() => ExampleIntProperty = 0;
}

/// <summary>A sample component that says something by its mere presence.</summary>
public sealed class CExampleComponent3 : EntityComponent<CExampleComponent3>;
