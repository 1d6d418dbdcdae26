namespace Letterfall.Engine.Tests;

public class InstanceRegistryTests
{
    private sealed class Store
    {
    }

    private sealed class Manager : SingleBehaviour<Manager>
    {
    }

    // Like the long-lived managers: a second one leaves the first in charge.
    private sealed class KeptManager : SingleBehaviour<KeptManager>
    {
        protected override void Awake()
        {
            if (Incumbent == null)
                base.Awake();
        }
    }

    [Fact]
    public void ASingleBehaviourHoldsItsOwnEnginesSlotFromAwakeToDestroy()
    {
        using var first = new HeadlessHost();
        var a = new GameObject("A").AddComponent<Manager>();
        using var second = new HeadlessHost();
        Assert.Null(Manager.instance); // the second engine is current and has none yet

        var b = new GameObject("B").AddComponent<Manager>();
        var kept = new GameObject("K1").AddComponent<KeptManager>();
        new GameObject("K2").AddComponent<KeptManager>();
        Assert.Same(b, Manager.instance);
        Assert.Same(kept, KeptManager.instance);

        b.GameObject.Destroy();
        kept.GameObject.Destroy();
        second.Step();
        Assert.Null(Manager.instance);
        Assert.Null(KeptManager.instance);
        Assert.Same(a, first.Engine.Instances.Get<Manager>());
        // Once the first is gone, a new one takes the slot.
        var again = new GameObject("K3").AddComponent<KeptManager>();
        Assert.Same(again, KeptManager.instance);
    }

    [Fact]
    public void EachEngineKeepsItsOwnInstancesAndWorkersSeeTheirEngine()
    {
        using var first = new HeadlessHost();
        var firstStore = new Store();
        InstanceRegistry.Current.Set(firstStore);

        Store? seenByOther = firstStore, seenByWorker = null;
        var other = new Thread(() =>
        {
            using var second = new HeadlessHost();
            seenByOther = InstanceRegistry.Current.Get<Store>();
            InstanceRegistry.Current.Set(new Store());
        });
        other.Start();
        other.Join();
        // A thread the engine's flow starts (the board worker) reaches the same engine.
        var worker = new Thread(() => seenByWorker = InstanceRegistry.Current.Get<Store>());
        worker.Start();
        worker.Join();

        Assert.Null(seenByOther);
        Assert.Same(firstStore, seenByWorker);
        Assert.Same(firstStore, first.Engine.Instances.Get<Store>());
    }

    [Fact]
    public void AMissingNeededInstanceIsLoggedOnceInDebugBuilds()
    {
        using var host = new HeadlessHost();

        Assert.Null(host.Engine.Instances.Need<Store>("Refresh", "/src/HomeScreen.cs"));
        Assert.Null(host.Engine.Instances.Need<Store>("Refresh", "/src/HomeScreen.cs"));

        var lines = host.Engine.Log.RecentLines.Where(l => l.Contains("Store is missing where HomeScreen.Refresh needs it")).ToList();
#if DEBUG
        Assert.Single(lines);
#else
        Assert.Empty(lines);
#endif
    }
}
