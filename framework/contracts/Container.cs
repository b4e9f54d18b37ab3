using R3;

namespace Quillon.Common;

/// <summary>A registry of contracts by type.</summary>
public sealed class Container : IDisposable
{
    private readonly Dictionary<Type, Contract> _contracts = [];
    private readonly Subject<Contract> _newContract = new();

    /// <summary>Registers a contract under its own class; disposing the result unregisters it.</summary>
    public IDisposable Register(Contract contract)
    {
        ArgumentNullException.ThrowIfNull(contract);
        return Register(contract, contract.GetType());
    }

    public IDisposable Register(Contract contract, Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        return new CompositeDisposable(RegisterLocal(contract, type));
    }

    public IDisposable RegisterLocal(Contract contract, Type type)
    {
        if (_contracts.ContainsValue(contract) || !_contracts.TryAdd(type, contract))
            throw new InvalidOperationException($"Current type {type.FullName} of contract is exists in container");

        _newContract.OnNext(contract);
        return Disposable.Create(() => Unregister(type));
    }

    public void Unregister(Type type) => _contracts.Remove(type);

    public T? Resolve<T>() where T : Contract => _contracts.GetValueOrDefault(typeof(T)) as T;

    /// <summary>The first value of <see cref="ResolveStream{T}"/>. It never times out.</summary>
    public Observable<T> ResolveAsync<T>() where T : Contract => ResolveStream<T>().Take(1);

    /// <summary>The registered <typeparamref name="T"/>, if any, then each later one of that class or a subclass.</summary>
    public Observable<T> ResolveStream<T>() where T : Contract => Observable.Defer(() =>
    {
        var later = _newContract.OfType<Contract, T>();
        return Resolve<T>() is { } present ? later.Prepend(present) : later;
    });

    public void Dispose() => _contracts.Clear();
}
