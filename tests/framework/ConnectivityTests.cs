/*
 * Checks the connection module against a real TCP server on the loopback address. A test starts a
 * check, plays the server's side by hand through Accept and Answer, and reads the status from the
 * module's contract. Two clocks are at work: network traffic takes real time, while time-outs and
 * retries follow the host's time, so waiting for traffic is done with frames of zero length.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quillon.Common.Modules;
using Quillon.Common.Modules.Networking;
using R3;
using static Quillon.Common.Modules.Networking.NetworkManager;

namespace Tests;

public sealed class ConnectivityTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Port 0 lets the system pick a free port, which is known only after Start.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);
    private readonly Uri _address;

    public ConnectivityTests()
    {
        _server.Start();
        _address = new($"http://{_server.LocalEndpoint}/");
    }

    private static CNetworkManager Contract => Modules.All.Resolve<CNetworkManager>()!;

    private static InternetStatus Status => Contract.InternetStatus.CurrentValue;

    public void Dispose()
    {
        _host.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void A_request_that_fails_is_made_again_and_a_success_ends_the_checking()
    {
        // With WwwForChinese set, the request must go to RegionalAddress; one sent to Address
        // would not reach this server.
        Check(new() { Timeout = 5, WwwForChinese = true, RegionalAddress = _address, Address = new("http://127.0.0.1:1/") });

        Answer("503 Service Unavailable");
        Answer("200 OK");
        StandStillUntil(() => Status == InternetStatus.Connected);
        _host.Wait(60);

        Assert.Equal(InternetStatus.Connected, Status);
        Assert.False(_server.Pending());
    }

    [Fact]
    public void A_server_that_never_answers_is_given_up_and_tried_again_ten_seconds_later()
    {
        Check(new() { Timeout = 2, Address = _address });
        using var ignored = Accept();
        // Host time stands still until the request has arrived, so the two seconds below are those
        // of the time-out. The connection is held open without a reply.
        StandStillUntil(() => ignored.Available > 0);

        Assert.Equal(2, _host.WaitUntil(() => Status == InternetStatus.NotReachable), 0.05);
        // Ten seconds fall between 9.9 and 10.1, so the new request must come in the last 0.2.
        _host.Wait(9.9);
        Assert.False(_server.Pending());
        _host.Wait(0.2);
        Answer("200 OK");

        StandStillUntil(() => Status == InternetStatus.Connected);
    }

    [Fact]
    public void A_refused_connection_is_no_fault_and_a_disabled_module_withdraws_its_contract()
    {
        _server.Stop();
        var module = Check(new() { Timeout = 1, Address = _address });

        while (Status != InternetStatus.NotReachable && Time.Now < 2)
        {
            // Leaves the request the time to be refused.
            Thread.Sleep(5);
            _host.Step();
        }

        Assert.Equal(InternetStatus.NotReachable, Status);
        module.Enabled = false;
        Assert.Null(Modules.All.Resolve<CNetworkManager>());

        // The contract returns with the status None, and 30 s change nothing, since enabling alone
        // does not begin a check.
        module.Enabled = true;
        _host.Wait(30);
        Assert.Equal(InternetStatus.None, Status);
    }

    [Theory]
    [InlineData(true, InternetStatus.Connected)]
    [InlineData(false, InternetStatus.NotReachable)]
    public void Without_a_time_out_the_answer_comes_at_once(bool alwaysConnected, InternetStatus status)
    {
        Check(new() { StateAlwaysConnected = alwaysConnected, Address = _address });

        Assert.Equal(status, Status);
        Assert.Equal(alwaysConnected, _host.LogLines.Contains("[MNetwork]: Connection state always is CONNECTED!!!"));
    }

    private static NetworkManager Check(NetworkManager module)
    {
        // The module must be in the scene first, since the next line resolves the contract that it
        // registers.
        Scene.Create("Network").Add(module);
        Contract.UpdateConnectionStatus.Execute(Unit.Default);
        return module;
    }

    private TcpClient Accept()
    {
        StandStillUntil(_server.Pending);
        return _server.AcceptTcpClient();
    }

    private void Answer(string status)
    {
        using var client = Accept();
        using var request = new StreamReader(client.GetStream());
        Assert.Equal("GET / HTTP/1.1", request.ReadLine());
        // Reads the headers up to the empty line, so the request is taken in before the reply.
        // Closing after each reply makes a retry open a new connection, which Accept waits for.
        while (request.ReadLine() is { Length: > 0 })
        {
        }

        client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"));
    }

    /// <summary>Runs frames of no length, so that a slow machine cannot run a check into its time-out.</summary>
    private void StandStillUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            _host.StepBy(0);
            return condition();
        },
        TimeSpan.FromSeconds(60)));
}
