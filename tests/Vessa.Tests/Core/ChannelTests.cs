/*
 * Covers the event buses and the observable value. StaticBus keeps one list of listeners for each
 * event type for the whole process, so these tests use separate event types or unsubscribe at the
 * end, while an EventBus has a list of its own. CValue raises one event before and one after a
 * real change. The listeners write down what they hear, and the tests compare that record.
 */
namespace Vessa.Tests;

public sealed class ChannelTests
{
    [Theory]
    [InlineData("", "")]
    [InlineData("+A +A", "A A")]
    [InlineData("+A +A -A", "A")]
    [InlineData("+A +B +A -A", "A B")]
    [InlineData("-A +B", "B")]
    public void Subscriptions_run_in_order_and_unsubscribing_takes_the_last_equal_one(
        string changes,
        string calls
    )
    {
        var channel = new Listeners();
        foreach (var change in changes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Each conversion of a method makes a new delegate, so unsubscribing relies on
            // delegates being equal by target and method. In "+A +B +A -A" the last A goes and "A
            // B" is left; taking the first would give "B A".
            var listener = change[1] == 'A' ? (Action<Ping>)channel.A : channel.B;
            if (change[0] == '+')
                StaticBus<Ping>.Subscribe(listener);
            else
                StaticBus<Ping>.Unsubscribe(listener);
        }
        StaticBus<Ping>.Post(new Ping());
        Assert.Equal(calls, string.Join(' ', channel.Calls));
        // A row leaves at most two A and one B behind, and these would be called in no later row
        // once removed. Removing one that is not there does nothing.
        StaticBus<Ping>.Unsubscribe(channel.A);
        StaticBus<Ping>.Unsubscribe(channel.A);
        StaticBus<Ping>.Unsubscribe(channel.B);
    }

    [Fact]
    public void A_post_reaches_those_listening_when_it_began_and_stops_at_a_throw()
    {
        List<string> calls = [];
        Action<Pong> last = _ => calls.Add("last");
        Action<Pong> first = pong =>
        {
            calls.Add("first");
            // The listener is removed in the middle of a post, yet that post still calls it.
            StaticBus<Pong>.Unsubscribe(last);
            if (pong.Fails)
                throw new InvalidOperationException("stop");
        };
        StaticBus<Pong>.Subscribe(first);
        StaticBus<Pong>.Subscribe(last);

        StaticBus<Pong>.Post(new Pong());
        Assert.Equal(["first", "last"], calls);

        // The first post took this listener off, so it has to be put back before the throw can be
        // shown to keep it from being called.
        StaticBus<Pong>.Subscribe(last);
        Assert.Throws<InvalidOperationException>(() => StaticBus<Pong>.Post(new Pong { Fails = true }));
        Assert.Equal(["first", "last", "first"], calls);
    }

    [Fact]
    public void Posting_allocates_nothing()
    {
        var count = 0;
        StaticBus<Tick>.Subscribe(_ => count++);
        // Made outside the measured part, so that the event itself does not count as an
        // allocation.
        var tick = new Tick();
        Check.AllocatesNothing(() =>
        {
            for (var i = 0; i < 100; i++)
                StaticBus<Tick>.Post(tick);
        });
        // One run of the action posts 100 times, so 200 means the check ran it twice.
        Assert.Equal(200, count);
    }

    [Fact]
    public void A_value_tells_of_a_change_before_and_after_and_ignores_an_equal_one()
    {
        var number = new CValue<int>(3);
        List<string> seen = [];
        number.eventValueBeforeChange += old => seen.Add($"before {old} reads {number.value}");
        number.eventValueChanged += now => seen.Add($"after {now}");
        number.value = 3;
        number.value = 4;
        Assert.Equal(["before 3 reads 3", "after 4"], seen);

        var name = new CValue<string?>(null);
        var changes = 0;
        name.eventValueChanged += _ => changes++;
        name.value = null;
        name.value = "Player 123";
        // NaN is not equal to itself under ==, but the value must treat it as unchanged. The one
        // change counted is from null to the name.
        var nan = new CValue<float>(float.NaN);
        nan.eventValueChanged += _ => changes++;
        nan.value = float.NaN;
        Assert.Equal(1, changes);
    }

    [Fact]
    public void An_instance_bus_keeps_its_own_listeners()
    {
        var (one, two) = (new EventBus(), new EventBus());
        var heard = 0;
        one.Subscribe<Ping>(_ => heard++);
        one.Post(new Ping());
        two.Post(new Ping());
        // This bus has no listener for the event, and removing one must still pass quietly.
        two.Unsubscribe<Ping>(_ => { });
        Assert.Equal(1, heard);
    }

    private sealed class Listeners
    {
        public List<string> Calls { get; } = [];

        public void A(Ping ping) => Calls.Add("A");

        public void B(Ping ping) => Calls.Add("B");
    }

    private sealed class Ping : IEvent;

    private sealed class Pong : IEvent
    {
        public bool Fails { get; init; }
    }

    private sealed class Tick : IEvent;
}
