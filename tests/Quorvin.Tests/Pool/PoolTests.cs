/*
 * Checks the two ways of pooling: PoolsManager, which finds pools by element type after the
 * start-up load, and PrefabsPool, which is built directly from one prefab. Ship registers
 * templates and runs that load, so it must come before any retrieval by type. Coin writes down
 * each hook it receives, which lets the tests compare the order of calls as one text.
 */
using Engine.Tests;
using Kordalin;

namespace Quorvin.Tests;

public sealed class PoolTests : EngineTest
{
    [Fact]
    public void ACopyIsSetUpInactiveThenHookedThenReused()
    {
        Ship(new Coin());
        // The callback runs while the copy is still inactive and before its Subscribe hook, so it
        // can prepare the copy before anything reacts to it.
        Coin coin = PoolsManager.RetrieveElement<Coin>(copy => copy.calls += $"setup:{copy.Owner.IsActive} ");
        // Taken out of its parent, the coin shows that returning it puts it back below
        // "pool.Coin".
        coin.Unparent();
        PoolsManager.ReturnElement(coin);

        Assert.Equal("setup:False subscribe retrieved unsubscribe returned ", coin.calls);
        Assert.Equal((false, "pool.Coin"), (coin.Owner.IsActive, coin.Owner.Parent!.Name));
        Assert.Same(coin, PoolsManager.RetrieveElement(typeof(Coin)));
        Assert.Throws<KeyNotFoundException>(() => PoolsManager.RetrieveElement<Music>());
    }

    [Fact]
    public void AllTemplatesAreUsedAndReturningAllSparesPoolsThatOptOut()
    {
        Ship(new Coin(), new Coin(), new Music());
        // Both Coin templates must turn up. If each pick were an even random one, 20 draws would
        // miss a template about twice in a million runs.
        Coin[] coins = [.. Enumerable.Range(0, 20).Select(_ => PoolsManager.RetrieveElement<Coin>())];
        Music music = PoolsManager.RetrieveElement<Music>();
        PoolsManager.ReturnAllElements();

        Assert.Equal(2, coins.DistinctBy(coin => coin.Name).Count());
        Assert.DoesNotContain(coins, coin => coin.Owner.IsActive);
        Assert.Equal([music], PoolsManager.GetActiveElements(typeof(Music)));
    }

    [Fact]
    public void AParticleReturnsItselfOnceEvenIfItWasTakenBackEarly()
    {
        var template = new SceneObject("Poof");
        float duration = template.Add(new ParticleEmitter { Style = new ParticleStyle() }).Duration;
        template.Add<AutoReturnablePoolableParticle>();
        AssetLibrary.AddTemplate(template);
        AutoLoader.LoadAutoLoadableObjects();

        AutoReturnablePoolableParticle poof = PoolsManager.RetrieveElement<AutoReturnablePoolableParticle>();
        poof.Play();
        RunSeconds(duration / 2f);
        // The first play is cut off at half its duration and the same copy is played again. At
        // 1.25 durations the first play's return time has passed, but the second has run only
        // 0.75, so the copy must still be active. Half a duration later the second play has ended
        // and returned it.
        PoolsManager.ReturnAllElements();
        PoolsManager.RetrieveElement<AutoReturnablePoolableParticle>().Play();
        RunSeconds(duration * 0.75f);
        Assert.True(poof.Owner.IsActive);
        RunSeconds(duration / 2f);
        Assert.Empty(PoolsManager.GetActiveElements(poof.GetType()));
    }

    [Fact]
    public void APrefabsPoolHandsOutTheCopyReturnedLast()
    {
        var pool = new PrefabsPool<Coin>(new SceneObject("Gold").Add<Coin>());
        Coin first = pool.RetrieveElement(), second = pool.RetrieveElement();
        second.Unparent();
        pool.ReturnAllElements();

        Assert.Equal(("pools/pool.Coin.Gold/Gold", false), (second.Owner.Path, second.Owner.IsActive));
        // Reuse is last in, first out, so getting first before second means that ReturnAllElements
        // put second back before first.
        Assert.Equal([first, second], [pool.RetrieveElement(), pool.RetrieveElement()]);
        // Only the IPrefabPoolElement hooks appear: PrefabsPool does not call Subscribe,
        // OnRetrieved or their counterparts.
        Assert.Equal("out in out ", first.calls);
    }

    private static void Ship(params PoolableElement[] elements)
    {
        // Each element gets an object with its own name, by which copies of different templates
        // can be told apart.
        for (int i = 0; i < elements.Length; i++) AssetLibrary.AddTemplate(new SceneObject($"Template {i}").Add(elements[i]).Owner);
        AutoLoader.LoadAutoLoadableObjects();
    }

    private sealed class Coin : PoolableElement, IPrefabPoolElement
    {
        public string calls = "";

        public override void Subscribe() => calls += "subscribe ";

        public override void Unsubscribe() => calls += "unsubscribe ";

        public override void OnRetrieved() => calls += "retrieved ";

        public override void OnReturned() => calls += "returned ";

        public void OnRetrievedFromPool() => calls += "out ";

        public void OnReturnedToPool() => calls += "in ";
    }

    private sealed class Music : PoolableElement
    {
        public override bool IsReturnToPoolWithAllElements() => false;
    }
}
