/*
 * Checks how contracts are found and kept: one for each scene object, class and identifier, and in
 * a container one for each type. Disposables tied with AddTo show when a contract ends, and live
 * lists show what a container hands out. Lamp and its subclass DeskLamp serve as the contracts.
 */
using Quillon.Common;
using Quillon.Common.Extensions;
using Quillon.Common.Modules;
using R3;

namespace Tests;

public sealed class ContractTests
{
    [Fact]
    public void An_object_has_one_contract_of_a_class_for_each_identifier()
    {
        using var host = new HeadlessHost();
        var module = Scene.Create("Module");
        var contract = module.Get<Lamp>("");
        var tied = new BooleanDisposable().AddTo(contract);

        Assert.Same(contract, module.Transform.Get<Lamp>(""));
        Assert.NotSame(contract, module.Get<Lamp>("spare"));
        Assert.Null(Scene.Create("Other").TryGet<Lamp>(""));
        // A contract for something that is no scene object is already at its end, so what is tied
        // to it is disposed at once.
        Assert.True(new BooleanDisposable().AddTo(Lamp.Get("no scene object", "")).IsDisposed);
        Assert.False(tied.IsDisposed);

        module.DestroyNow();
        Assert.True(tied.IsDisposed);
        Assert.Throws<ArgumentNullException>("component", () => module.Transform.Get<Lamp>(""));
    }

    [Fact]
    public void A_waiter_takes_the_first_registration_and_a_stream_takes_them_all()
    {
        using var container = new Container();
        using var once = container.ResolveAsync<Lamp>().ToLiveList();
        using var always = container.ResolveStream<Lamp>().ToLiveList();
        // Both are declared as Lamp, but Register files each under its runtime type. Resolve
        // therefore finds no Lamp after the first registration, while those waiting for a Lamp
        // accept the derived one.
        Lamp derived = new DeskLamp(), plain = new();

        container.Register(derived);
        Assert.Null(container.Resolve<Lamp>());
        container.Register(plain);

        Assert.Equal([derived], once);
        Assert.True(once.IsCompleted);
        Assert.Equal([derived, plain], always);
        Assert.Equal([plain], container.ResolveAsync<Lamp>().ToLiveList());
    }

    [Fact]
    public void A_type_or_an_object_is_registered_only_once_until_its_handle_is_disposed()
    {
        using var container = new Container();
        var lamp = new Lamp();
        var registration = container.Register(lamp);

        var refusal = Assert.Throws<InvalidOperationException>(() => container.Register(new Lamp()));
        Assert.Equal($"Current type {typeof(Lamp)} of contract is exists in container", refusal.Message);
        // The object itself is refused too, even under a type that is still free.
        Assert.Throws<InvalidOperationException>(() => container.Register(lamp, typeof(DeskLamp)));

        registration.Dispose();
        container.Register(lamp);
        Assert.Same(lamp, container.Resolve<Lamp>());
    }

    [Fact]
    public void A_second_run_inherits_no_contract()
    {
        for (var run = 0; run < 2; run++)
        {
            using var host = new HeadlessHost();
            // The contract registered in the first round is not removed by hand, so an empty list
            // in the second shows that it did not outlive its host.
            Assert.Empty(Lamp.Contracts);
            Modules.All.Register(Scene.Create("Module").Get<Lamp>(""));
        }
    }

    private class Lamp : Contract<Lamp>;

    private sealed class DeskLamp : Lamp;
}
