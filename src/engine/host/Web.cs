using System.Net.NetworkInformation;

namespace Tarnix.Engine;

public static class Web
{
    static readonly Lazy<HttpClient> Client = new();

    public static bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>The body of an HTTP GET; null for a bad address, an error status, or no answer in time.</summary>
    public static async Task<string?> GetTextAsync(string url, TimeSpan timeout)
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            return await Client.Value.GetStringAsync(url, deadline.Token).ConfigureAwait(false);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or InvalidOperationException or UriFormatException or NotSupportedException)
        {
            return null;
        }
    }
}
