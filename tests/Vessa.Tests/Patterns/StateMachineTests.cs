/*
 * Checks the order in which a state machine calls its states, by having each callback write a line
 * to one shared list. The constructor registers A and B with all four callbacks and the change
 * event, and the tests then switch, update and dispose. xUnit builds a new instance for each test,
 * so the list and the machine start fresh.
 */
namespace Vessa.Tests;

public sealed class StateMachineTests
{
    private readonly List<string> _calls = [];
    private readonly StateMachine<Mode> _machine = new();

    public StateMachineTests()
    {
        // C and Missing are left out on purpose: tests that need C add it themselves, and Missing
        // stays unknown to the machine.
        foreach (var mode in (Mode[])[Mode.A, Mode.B])
        {
            _machine.AddState(
                mode,
                () => _calls.Add($"{mode} start"),
                () => _calls.Add($"{mode} update"),
                () => _calls.Add($"{mode} stop"),
                () => _calls.Add($"{mode} destroy")
            );
        }
        _machine.OnStateChanged += () => _calls.Add("changed");
    }

    private enum Mode
    {
        A,
        B,
        C,
        Missing,
    }

    [Fact]
    public void A_change_stops_the_old_state_starts_the_new_and_tells_of_it()
    {
        _machine.CurrentState = Mode.A;
        _machine.CurrentState = Mode.B;
        // Setting the current state again is not ignored. B stops and starts once more, the event
        // fires, and the previous state becomes B as well.
        _machine.CurrentState = Mode.B;
        _machine.Update();
        Assert.Equal(
            "A start, changed, A stop, B start, changed, B stop, B start, changed, B update",
            string.Join(", ", _calls)
        );
        Assert.Equal(
            (Mode.B, Mode.B, "B"),
            (_machine.CurrentState, _machine.PreviousState, _machine.ToString())
        );
    }

    [Fact]
    public void An_unknown_label_fails_after_the_old_state_has_stopped()
    {
        _machine.CurrentState = Mode.A;
        // The old state is stopped before the new one is looked up. The failed lookup then leaves
        // A as the current state, already stopped, and the event does not fire.
        Assert.Throws<KeyNotFoundException>(() => _machine.CurrentState = Mode.Missing);
        Assert.Equal("A start, changed, A stop", string.Join(", ", _calls));
        Assert.Equal(Mode.A, _machine.CurrentState);
    }

    [Fact]
    public void Disposing_twice_destroys_each_state_once_and_a_replaced_state_never()
    {
        // Adding under a used label replaces the state without calling the old one's destroy. The
        // new A has only a start callback, and C has none, so the others are optional.
        _machine.AddState(Mode.A, () => _calls.Add("new A"));
        _machine.AddState(Mode.C);
        _machine.CurrentState = Mode.C;
        _machine.Update();
        _machine.Dispose();
        // The second call must add nothing to the list, which leaves B's destroy as the only one.
        _machine.Dispose();
        Assert.Equal("changed, B destroy", string.Join(", ", _calls));
    }

    [Fact]
    public void A_state_object_is_initialised_when_it_is_added()
    {
        var state = new Recorder(_calls);
        _machine.AddState(Mode.C, state);
        // Init runs during AddState, before the state is ever entered, and is not repeated when it
        // starts.
        Assert.Equal(["init"], _calls);
        _machine.CurrentState = Mode.C;
        _machine.Update();
        Assert.Equal(["init", "start", "changed", "update"], _calls);
    }

    /// <summary>
    /// Writes to the test's own list, so its calls and the machine's change event appear in one
    /// order.
    /// </summary>
    private sealed class Recorder(List<string> calls) : IStateMachine
    {
        public void Init() => calls.Add("init");

        public void OnStart() => calls.Add("start");

        public void OnUpdate() => calls.Add("update");

        public void OnStop() => calls.Add("stop");

        public void OnDestroy() => calls.Add("destroy");
    }
}
