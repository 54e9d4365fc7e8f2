/*
 * Stands in for an advert network by calling back before the request returns, so a test need not
 * wait for an advert to close.
 */
namespace Blokkar.Tests;

/// <summary>An advert network whose adverts are over at once.</summary>
sealed class InstantAdverts : IAdNetwork
{
    public int Interstitials { get; private set; }
    public bool WatchesToTheEnd { get; set; } = true;

    public static InstantAdverts Serve()
    {
        var network = new InstantAdverts();
        LocalConsent.Store(true);
        Adverts.Network = network;
        return network;
    }

    /// <summary>
    /// The count goes up before the callback, so code run by the callback already sees it.
    /// </summary>
    public void PresentInterstitial(Action closed)
    {
        Interstitials++;
        closed();
    }

    public void PresentRewardedVideo(Action<bool> closed) => closed(WatchesToTheEnd);

    public void PresentNoVideo() => Assert.Fail("A video was asked for when there was none.");
}
