using Engine.Tests;

namespace Quorvin.Tests;

public sealed class EventTests : EngineTest
{
    private Event fired = new();
    private string calls = "";

    [Fact]
    public void ADuplicateIsReportedByFieldNameAndTheEarliestCopyIsRemovedFirst()
    {
        fired = fired + A + B + A;
        Assert.Equal(["Event duplicate subscription detected: fired"], TakeErrors());
        Assert.Equal("aba", Raise());

        fired = fired - A - C;
        Assert.Equal("ab", Raise());
    }

    [Fact]
    public void SubscribersMayComeAndGoDuringARaise()
    {
        fired = fired + A + B + Reshuffle;
        Assert.Equal("b", Raise());
        Assert.Equal("cb", Raise());

        void Reshuffle() => fired = fired - Reshuffle - A + C;
    }

    [Fact]
    public void AThrowingSubscriberEndsTheRaiseAndReachesTheRaiser()
    {
        Event<int, string> sent = new();
        sent += (_, _) => A();
        sent += (_, _) => throw new InvalidOperationException();
        sent += (number, text) => calls += number + text;

        Assert.Throws<InvalidOperationException>(() => sent.Call(5, "x"));
        Assert.Equal("5x", calls);
    }

    private string Raise()
    {
        calls = "";
        fired.Call();
        return calls;
    }

    private void A() => calls += "a";

    private void B() => calls += "b";

    private void C() => calls += "c";
}
