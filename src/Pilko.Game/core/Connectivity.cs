/*
 * Keeps one shared verdict, Connected, which a background loop and on-demand checks both refresh
 * through the same probe. An on-demand check lets the probe's answer stand, while the loop
 * overrides some failures before timing its next round by the result.
 */
using Halvendor.Core;

namespace Pilko.Game;

/// <summary>Finds out whether the network can be reached. Without an address to probe it assumes so.</summary>
public static class Connectivity
{
    const float TimeoutSeconds = 9;
    const float FirstProbeSeconds = 30;
    const float ConnectedSeconds = 60;
    const float DisconnectedSeconds = 10;
    const int ForgivenFailures = 2;

    static Connectivity() => Stage.Booting += () => Connected = true;

    public static bool Checking { get; private set; }

    public static bool Connected { get; private set; } = true;

    public static IEnumerator<Wait> CheckConnectivity()
    {
        // Nothing yields between leaving this loop and raising the flag, so of several waiting
        // routines one goes on and the rest keep waiting.
        while (Checking)
        {
            yield return Wait.Frame;
        }

        try
        {
            Checking = true;
            yield return Wait.For(Probe());
        }
        finally
        {
            Checking = false;
        }
    }

    /// <summary>Probes for ever. Every third failure is reported, whatever succeeded in between.</summary>
    public static IEnumerator<Wait> ContinuousCheckConnectivity()
    {
        var failures = 0;
        Connected = true;
        yield return Wait.RealSeconds(FirstProbeSeconds);
        while (true)
        {
            yield return Wait.For(Probe());
            if (!Connected)
            {
                // At a count of 0 or 1 the failure is overridden and counted; at 2 it stands and
                // the count restarts.
                Connected = failures < ForgivenFailures;
                failures = Connected ? failures + 1 : 0;
            }

            yield return Wait.RealSeconds(Connected ? ConnectedSeconds : DisconnectedSeconds);
        }
    }

    static IEnumerator<Wait> Probe()
    {
        // An empty address sends nothing and leaves Connected as it was.
        if (ServiceSettings.Current.probeAddress is not "" and var address)
        {
            using var request = WebCall.Get(address).Send(TimeoutSeconds);
            yield return Wait.Until(() => request.IsDone);
            Connected = !request.Failed;
        }
    }
}
