using System.Diagnostics.CodeAnalysis;

namespace Lagoon.Engine;

/// <summary>
/// The one way the game opens an address outside itself. Only web addresses leave the game: anything
/// else (a file, a script, another program's scheme) is refused with a log line before the platform sees it.
/// </summary>
public static class ExternalAddress
{
    public static bool Open(World world, string address)
    {
        if (!TryParseWebAddress(address, out var uri))
        {
            world.Log.Error($"Refused to open \"{address}\": only http and https addresses are opened.");
            return false;
        }
        var opener = world.Services.TryGet<IUrlOpener>();
        if (opener == null)
        {
            world.Log.Error($"Could not open {uri.AbsoluteUri}: no address opener is installed.");
            return false;
        }
        return opener.Open(uri.AbsoluteUri);
    }

    /// <summary>True for an absolute http or https address with a host.</summary>
    public static bool IsWebAddress(string address) => TryParseWebAddress(address, out _);

    private static bool TryParseWebAddress(string address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && uri.Host.Length > 0;
}
