namespace Quillon.Common.InfoSystems.Examples;

/// <summary>A sample system over one info type. With no marker interface it costs nothing per frame.</summary>
public sealed class ExampleSystem1 : BaseSystem<ExampleInfo1>
{
    protected override void OnInfoRegistered(ExampleInfo1 info) => Logger.Info($"[ExampleSystem1]: registered {info.Name}");

    protected override void OnInfoRemoved(ExampleInfo1 info) => Logger.Info($"[ExampleSystem1]: removed {info.Name}");
}
