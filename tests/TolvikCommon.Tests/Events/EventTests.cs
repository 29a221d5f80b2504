/*
 * Pushes CoinEvent messages to CoinListener components and checks which of them hear each one; the
 * shared name "coin" ties the event type to the handler.
 */
namespace TolvikCommon.Tests;

[Event("coin")]
public sealed class CoinEvent : BaseEvent
{
    public int Amount { get; init; }
}

public sealed class CoinListener : EventComponent
{
    public List<int> Amounts { get; } = [];

    public bool LeavesOnFirst { get; set; }

    public bool Fails { get; set; }

    [Event("coin")]
    public void OnCoin(CoinEvent message)
    {
        // Throws before the amount is recorded, so a failing listener leaves its list empty.
        if (Fails)
            throw new InvalidOperationException("broken handler");
        Amounts.Add(message.Amount);
        // Unregisters in the middle of a push, so the handlers change while they are being called.
        if (LeavesOnFirst)
            EventManager.RemoveEvent("coin", this);
    }
}

public sealed class EventTests : CommonTest
{
    [IsolatedFact]
    public void An_event_takes_its_name_from_its_type()
    {
        Assert.Equal("coin", new CoinEvent().MessageName);
    }

    [IsolatedFact]
    public void Handlers_may_leave_or_fail_during_a_push_without_harming_the_rest()
    {
        // One listener leaves and one throws during the first push; if either broke it off, the
        // stayer could miss amount 1.
        var leaver = NewObject("Leaver").Add(new CoinListener { LeavesOnFirst = true });
        NewObject("Failer").Add(new CoinListener { Fails = true });
        var stayer = NewObject("Stayer").Add<CoinListener>();

        EventComponent.PushEvent(new CoinEvent { Amount = 1 });
        EventManager.PushEvent(new CoinEvent { Amount = 2 });

        Assert.Equal([1], leaver.Amounts);
        Assert.Equal([1, 2], stayer.Amounts);
        ExpectError("broken handler");
    }

    [IsolatedFact]
    public void A_destroyed_component_no_longer_hears_its_messages()
    {
        var listener = NewObject().Add<CoinListener>();
        EventManager.PushEvent(new CoinEvent { Amount = 1 });

        // Nothing calls RemoveEvent here: destroying the object alone has to end the delivery,
        // with no frame between.
        listener.SceneObject.DestroyNow();
        EventManager.PushEvent(new CoinEvent { Amount = 2 });

        Assert.Equal([1], listener.Amounts);
    }
}
