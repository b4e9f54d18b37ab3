namespace Quillon.Common.Modules.Networking;

/// <summary>One GET, made off the main thread, of which only the success matters. Disposing it abandons it.</summary>
internal sealed class PageRequest : IDisposable
{
    // No connection is used twice: one left over from before an outage says nothing about the network as it is now.
    private static readonly HttpClient Client = new(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.Zero });

    private readonly CancellationTokenSource _abandon = new();
    private readonly Task<bool> _outcome;

    public PageRequest(Uri address) => _outcome = Task.Run(() => Fetch(address, _abandon.Token));

    public bool IsDone => _outcome.IsCompleted;

    public bool Succeeded => IsDone && _outcome.Result;

    public void Dispose() => _abandon.Cancel();

    private static async Task<bool> Fetch(Uri address, CancellationToken abandoned)
    {
        try
        {
            using var response = await Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, abandoned);
            return response.IsSuccessStatusCode;
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            return false;
        }
    }
}
