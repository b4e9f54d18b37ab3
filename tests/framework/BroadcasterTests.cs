/*
 * Sends events through the shared broadcaster and records what one listener hears. Hear reads a
 * text and then a number from the arguments, so each entry shows that it was called and what it
 * read.
 */
using Vantor.Utils;

namespace Tests;

public sealed class BroadcasterTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _heard = [];

    private static IBroadcaster Bus => Broadcaster.Instance;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_listener_is_called_once_for_each_addition_and_reads_the_arguments_from_their_start()
    {
        Bus.AddListener(5, Hear);
        // A second addition of the same listener, so it hears each event twice until
        // RemoveListener takes one away; a missing number reads as 0.
        Bus.SetListener(isSubscribe: true, 5, Hear);
        Bus.Invoke(5, "twice", 3);
        Bus.RemoveListener(5, Hear);
        Bus.Invoke(5, "once");
        Bus.Invoke(6, "other code");

        Assert.Equal(["twice 3", "twice 3", "once 0"], _heard);
    }

    [Fact]
    public void An_event_for_an_object_reaches_that_object_alone_until_everything_is_cleared()
    {
        var (target, other) = (Scene.Create("target"), Scene.Create("other"));
        Bus.AddListener(target, 5, Hear);

        Bus.Invoke(5, "everybody");
        Bus.Invoke(other, 5, requireReceiver: true, "other");
        // A component stands for its object here. After the clearing, not even requireReceiver
        // makes the last event fail.
        Bus.Invoke(target.Transform, 5, requireReceiver: true, "target", 1);
        Bus.ClearAndRemoveAllListeners();
        Bus.Invoke(target, 5, requireReceiver: true, "cleared");

        Assert.Equal(["target 1"], _heard);
    }

    [Fact]
    public void An_argument_of_another_type_reads_as_the_default_and_is_passed_over()
    {
        var pack = new EventParams("text", 3, 4);

        // Next gives 0 for the text but still moves past it; FirstOf finds 3 even though Next has
        // already read it.
        Assert.Equal([0, 3, 4, 3], [pack.Next<int>(), pack.Next<int>(), pack.ElementAt<int>(2), pack.FirstOf<int>()]);
    }

    private void Hear(EventParams args) => _heard.Add($"{args.Next<string>()} {args.Next<int>()}");
}
