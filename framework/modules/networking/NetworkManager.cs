/*
 * Answers each request on the CNetworkManager contract with a routine that tries to fetch a page
 * until one attempt succeeds or the timeout is reached. CheckConnection starts ConnectionRequest
 * for each attempt and learns the result through _lastAttemptState. A failed check starts
 * AutoCheckRoutine, which begins a new check after a delay. Each new check first stops the old
 * routines and request, so that two checks never compete over the shared fields.
 */
using Quillon.Common.Extensions;
using R3;

namespace Quillon.Common.Modules.Networking;

/// <summary>Finds out, when asked, whether the internet can be reached. A failed check repeats until one succeeds.</summary>
public sealed class NetworkManager : Behaviour
{
    private readonly float _timeout;
    private readonly float _autoCheckDelay = 10;
    private readonly bool _stateAlwaysConnected;
    private readonly bool _wwwForChinese;
    /// <summary>
    /// Publishes only changes of value: a second failed check in a row leaves it at NotReachable
    /// and tells listeners nothing.
    /// </summary>
    private readonly ReactiveProperty<InternetStatus> _state = new();
    private readonly CompositeDisposable _lifeTimeDisposables = [];
    private ConnectionAttemptState _lastAttemptState;
    private PageRequest? _request;
    private Routine? _connectionRequestRoutine;
    private Routine? _waiterForInternet;
    private Routine? _autoCheckRoutine;

    /// <summary>The outcome of a check; none before the first has ended.</summary>
    public enum InternetStatus
    {
        None = 0,
        Connected = 1,
        NotReachable = 2,
    }

    private enum ConnectionAttemptState
    {
        None = 0,
        Wait = 1,
        Success = 2,
        Error = 3,
    }

    /// <summary>The seconds for which one check keeps trying.</summary>
    public float Timeout { init => _timeout = value; }

    /// <summary>The seconds between a failed check and the next.</summary>
    public float AutoCheckDelay { init => _autoCheckDelay = value; }

    public bool StateAlwaysConnected { init => _stateAlwaysConnected = value; }

    /// <summary>Checks <see cref="RegionalAddress"/> in place of <see cref="Address"/>.</summary>
    public bool WwwForChinese { init => _wwwForChinese = value; }

    public Uri Address { get; init; } = new("https://duckduckgo.com/");

    public Uri RegionalAddress { get; init; } = new("https://www.baidu.com/");

    protected override void EnableStep()
    {
        var contract = this.Get<CNetworkManager>("");
        contract.UpdateConnectionStatus.Subscribe(_ => OnCheckInternetConnection()).AddTo(_lifeTimeDisposables);
        contract.InternetStatus = _state;
        _state.Value = InternetStatus.None;
        // Registered last, so whoever resolves the contract finds the command connected and the
        // status assigned.
        Modules.All.Register(contract).AddTo(_lifeTimeDisposables);
    }

    protected override void DisableStep()
    {
        StopChecking();
        // Cleared rather than disposed, because a disposed composite would at once dispose what
        // the next enabling adds.
        _lifeTimeDisposables.Clear();
    }

    private void OnCheckInternetConnection()
    {
        if (_stateAlwaysConnected)
        {
            Logger.Warning("[MNetwork]: Connection state always is CONNECTED!!!");
            _state.Value = InternetStatus.Connected;
            return;
        }

        // Otherwise the earlier check would go on and publish its own outcome. This also cancels a
        // pending automatic check, which the new one replaces.
        StopChecking();
        _waiterForInternet = StartRoutine(CheckConnection(_timeout));
    }

    private IEnumerator<Wait> CheckConnection(float timer)
    {
        _lastAttemptState = ConnectionAttemptState.None;
        // The timer covers all attempts together. With a timeout of 5, a request that fails after
        // 1 second is followed by others until 5 seconds have passed. A timeout of 0, the value
        // when unset, makes no request and ends as NotReachable.
        for (var t = 0f; t < timer && _lastAttemptState != ConnectionAttemptState.Success; t += Time.Delta)
        {
            // True before the first attempt and after an error; while a request is under way, the
            // loop only counts time.
            if (_lastAttemptState != ConnectionAttemptState.Wait)
                _connectionRequestRoutine = StartRoutine(ConnectionRequest());
            yield return Wait.Frame;
        }

        // The status goes out last, since a listener may answer it by asking for a new check or by disabling the module.
        var connected = _lastAttemptState == ConnectionAttemptState.Success;
        // At the timeout a request may still be running. After a success it has ended already, and
        // cancelling it again does no harm.
        StopRequest();
        if (!connected)
            _autoCheckRoutine = StartRoutine(AutoCheckRoutine());
        _state.Value = connected ? InternetStatus.Connected : InternetStatus.NotReachable;
    }

    private IEnumerator<Wait> ConnectionRequest()
    {
        _lastAttemptState = ConnectionAttemptState.Wait;
        // Also kept in a field, so that StopRequest can cancel it from outside this routine.
        using var request = _request = new(_wwwForChinese ? RegionalAddress : Address);
        do
            yield return Wait.Frame;
        while (!request.IsDone);
        _lastAttemptState = request.Succeeded ? ConnectionAttemptState.Success : ConnectionAttemptState.Error;
    }

    private IEnumerator<Wait> AutoCheckRoutine()
    {
        yield return Wait.Seconds(_autoCheckDelay);
        OnCheckInternetConnection();
    }

    private void StopChecking()
    {
        _waiterForInternet?.Stop();
        _autoCheckRoutine?.Stop();
        StopRequest();
    }

    private void StopRequest()
    {
        // A routine left running would later write its result to _lastAttemptState, where the next
        // check would take it for its own.
        _connectionRequestRoutine?.Stop();
        _request?.Dispose();
    }
}
