/*
 * Logs what a two-type system receives; its enable hook holds back both the hand-over of infos and
 * the updates until the wait ends.
 */
using Quillon.Common.Extensions;

namespace Quillon.Common.InfoSystems.Examples;

/// <summary>A sample system over two info types, which takes three seconds to get ready.</summary>
public sealed class ExampleSystem : BaseSystem<ExampleInfo1, ExampleInfo2>, ISystemWithUpdate, ISystemWithFixedUpdate
{
    protected override async Task OnSystemEnable() => await TimeSpan.FromSeconds(3);

    /// <summary>
    /// An ExampleInfo1 enabled together with the system is listed after two seconds but arrives
    /// here after three, once the system is initialized.
    /// </summary>
    protected override void OnInfoRegistered(ExampleInfo1 info) => Logger.Info($"[ExampleSystem]: first kind: {info.Name}");

    protected override void OnInfoRegistered(ExampleInfo2 info) => Logger.Info($"[ExampleSystem]: second kind: {info.Name}");

    protected override void OnUpdate(float dt, LinkedList<ExampleInfo1> infos0, LinkedList<ExampleInfo2> infos1) =>
        Logger.Info($"[ExampleSystem]: update {infos0.Count} {infos1.Count}");

    protected override void OnFixedUpdate(LinkedList<ExampleInfo1> infos0, LinkedList<ExampleInfo2> infos1) =>
        Logger.Info($"[ExampleSystem]: fixed update {infos0.Count} {infos1.Count}");
}
