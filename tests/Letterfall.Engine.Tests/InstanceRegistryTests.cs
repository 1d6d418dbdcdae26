namespace Letterfall.Engine.Tests;

public class InstanceRegistryTests
{
    private sealed class Store
    {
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
