using Quillon.Common.Extensions;

namespace Quillon.Common.InfoSystems.Examples;

/// <summary>A sample info that is listed only two seconds after it was enabled.</summary>
public sealed class ExampleInfo1 : BaseInfo<ExampleInfo1>
{
    protected override async Task OnInfoEnable() => await TimeSpan.FromSeconds(2);
}

/// <summary>A sample info that is listed at once.</summary>
public sealed class ExampleInfo2 : BaseInfo<ExampleInfo2>;

/// <inheritdoc cref="ExampleInfo2"/>
public sealed class ExampleInfo3 : BaseInfo<ExampleInfo3>;

/// <inheritdoc cref="ExampleInfo2"/>
public sealed class ExampleInfo4 : BaseInfo<ExampleInfo4>;

/// <inheritdoc cref="ExampleInfo2"/>
public sealed class ExampleInfo5 : BaseInfo<ExampleInfo5>;
