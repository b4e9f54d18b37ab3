using R3;

namespace Quillon.Common.Extensions;

/// <summary>Small additions to streams.</summary>
public static class IObservableExtensions
{
    public static IDisposable SubscribeScenario<T>(this Observable<T> source, Scenario<T> scenario) => source.Subscribe(scenario.Run);
}
