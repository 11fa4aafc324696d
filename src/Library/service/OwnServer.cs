using System;
using System.Net;
using velmo.quarn.util;

namespace velmo.quarn.system;

/// <summary>
/// A server of the player's own that stands in for all the maker's services at one address: the game,
/// common, payment, coin-log, backup and support servers and the analytics collector. The game ships
/// with no service to reach, so the client stays offline until the settings text names one.
/// </summary>
public static class OwnServer
{
    /// <summary>
    /// The address in the form every host setting takes (absolute, ending in "/"), or a clear reason why
    /// it cannot be used. Plain http is taken only on this machine (the transport refuses it elsewhere);
    /// a user name, password, query or fragment is refused, since the address goes into logs and every
    /// request is built on it.
    /// </summary>
    public static bool TryParse(string? text, out string address, out string reason)
    {
        address = "";
        reason = "";
        string value = (text ?? "").Trim();
        if (value.Length == 0)
        {
            reason = "no address is given";
            return false;
        }
        if (!Uri.TryCreate(value, UriKind.Absolute, out Uri? uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
            || string.IsNullOrEmpty(uri.Host))
        {
            reason = "it is not an absolute http or https address";
            return false;
        }
        if (uri.UserInfo.Length > 0)
        {
            reason = "it holds a user name or password, which would be written into the log";
            return false;
        }
        if (uri.Query.Length > 0 || uri.Fragment.Length > 0 || value.Contains('?', StringComparison.Ordinal) || value.Contains('#', StringComparison.Ordinal))
        {
            reason = "it has a query or fragment, onto which no request can be built";
            return false;
        }
        if (uri.Scheme == Uri.UriSchemeHttp && !uri.IsLoopback && !(IPAddress.TryParse(uri.Host, out IPAddress? ip) && IPAddress.IsLoopback(ip)))
        {
            reason = "plain http is only for a server on this machine; use https";
            return false;
        }
        string made = uri.GetLeftPart(UriPartial.Path);
        address = made.EndsWith('/') ? made : made + "/";
        return true;
    }

    /// <summary>
    /// Points every host of <paramref name="settings"/> at <paramref name="address"/> (as
    /// <see cref="TryParse"/> made it): the support server without its trailing "/", the collector at
    /// "collect" under it. The assigned backup hosts stay as they are, none trusted unless listed.
    /// </summary>
    public static void PointAt(ProtocolSettings settings, string address)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(address);
        settings.CommonHost = settings.CommonDevHost = address;
        settings.PaymentHost = settings.PaymentDevHost = address;
        settings.CoinLogHost = address;
        settings.BackupHost = address;
        settings.SupportHost = address.TrimEnd('/');
        settings.AnalyticsEndpoint = address + "collect";
    }

    /// <summary>
    /// Switches the client on towards <paramref name="address"/>: the network gate opened and the
    /// transport to the servers put in place, every host pointed there. The address is logged; it holds
    /// no secret (<see cref="TryParse"/> refuses one).
    /// </summary>
    public static void SwitchOn(string address)
    {
        PointAt(ProtocolSettings.Current, address);
        Pugilora.Engine.IEngine? engine = LibraryContext.Current.Engine;
        if (engine != null)
        {
            engine.External.NetworkEnabled = true;
        }
        if (Http.Transport is not WebTransport)
        {
            Http.Transport = new WebTransport();
        }
        VelmoBase.OfflineMode = false;
        engine?.Log.Info("online: the client is on, every service at " + address);
    }

    /// <summary>True while requests can leave: the client online and the network gate open.</summary>
    public static bool IsOn => !VelmoBase.OfflineMode && (LibraryContext.Current.Engine?.External.NetworkEnabled ?? false);

    /// <summary>A line for whoever set the server up, in the log whatever the print setting.</summary>
    public static void Warn(string text)
    {
        Pugilora.Engine.IEngine? engine = LibraryContext.Current.Engine;
        if (engine != null)
        {
            engine.Log.Warning(text);
        }
        else
        {
            Log.Error(text, null);
        }
    }
}
