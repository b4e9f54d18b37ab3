/*
 * Logs the sizes of five live lists on every update and reports arrivals of the fifth type alone,
 * as the other registration hooks keep their empty bodies.
 */
namespace Quillon.Common.InfoSystems.Examples;

/// <summary>A sample system over five info types, the most that one can watch.</summary>
public sealed class ExampleSystem2
    : BaseSystem<ExampleInfo1, ExampleInfo2, ExampleInfo3, ExampleInfo4, ExampleInfo5>, ISystemWithUpdate
{
    protected override void OnInfoRegistered(ExampleInfo5 info) => Logger.Info($"[ExampleSystem2]: fifth kind: {info.Name}");

    /// <summary>
    /// OnSystemEnable is not overridden, so its completed task initializes the system during
    /// enabling.
    /// </summary>
    protected override void OnUpdate(
        float dt,
        LinkedList<ExampleInfo1> infos0,
        LinkedList<ExampleInfo2> infos1,
        LinkedList<ExampleInfo3> infos2,
        LinkedList<ExampleInfo4> infos3,
        LinkedList<ExampleInfo5> infos4) =>
        Logger.Info($"[ExampleSystem2]: update {infos0.Count} {infos1.Count} {infos2.Count} {infos3.Count} {infos4.Count}");
}
