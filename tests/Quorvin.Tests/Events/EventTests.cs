/*
 * Checks how an Event keeps and calls its subscribers. They are called from the latest to the
 * earliest, which explains the expected strings throughout. A, B and C each add their letter to
 * calls, and Raise empties it first, so its result covers one raise only.
 */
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
        // The report carries the field's name, so renaming fired breaks this text. The duplicate
        // is still added.
        Assert.Equal(["Event duplicate subscription detected: fired"], TakeErrors());
        Assert.Equal("aba", Raise());

        // Taking the first A from A, B, A leaves B, A, which is called backwards as "ab". C was
        // never added, and removing it changes nothing.
        fired = fired - A - C;
        Assert.Equal("ab", Raise());
    }

    [Fact]
    public void SubscribersMayComeAndGoDuringARaise()
    {
        // Reshuffle is called first, being the latest. A is gone before its turn and C has come
        // too late for this raise, so only "b" is heard; the next one runs C and then B.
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
        // The last subscriber has run by the time the middle one throws, and A is never reached.
        Assert.Equal("5x", calls);
    }

    [Fact]
    public void ARaiseHandsItsLineToTheSilentLogWithoutBuildingIt()
    {
        AutoLoader.LoadAutoLoadableObjects();
        Event<int> counted = new();
        Event<SceneObject?, SceneObject?> paired = new();
        Event<Vector3, Vector3, int> thrown = new();
        int total = 0;
        counted += value => total += value;
        // One raise before the measurement lets first-time allocations happen outside it, and it
        // is also why the total is 101 and not 100.
        RaiseAll();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) RaiseAll();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(101, total);

        void RaiseAll()
        {
            fired.Call();
            counted.Call(1);
            paired.Call(null, null);
            thrown.Call(Vector3.Up, Vector3.Zero, 3);
        }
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
