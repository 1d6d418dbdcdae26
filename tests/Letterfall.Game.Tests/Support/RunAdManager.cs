namespace Letterfall.Game.Tests.Support;

/// <summary>Gives the managers of a run the ad manager the game's own managers have.</summary>
internal static class RunAdManager
{
    /// <summary>Adds it to the managers' object, on <paramref name="network"/> when one is given (else on its own),
    /// and runs the frame it starts in.</summary>
    public static ADManager Add(HeadlessHost host, GameObject managers, IAdNetwork? network = null)
    {
        ADManager ads;
        using (host.Engine.DeferLifecycle())
        {
            ads = managers.AddComponent<ADManager>();
            if (network != null)
                ads.Network = network;
        }
        host.Step();
        return ads;
    }
}
