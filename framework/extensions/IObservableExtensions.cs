using Engine.UI;
using R3;

namespace Quillon.Common.Extensions;

/// <summary>Small additions to streams.</summary>
public static class IObservableExtensions
{
    public static IDisposable SubscribeScenario<T>(this Observable<T> source, Scenario<T> scenario) =>
        source.Subscribe(scenario.Run);

    /// <summary>The button's clicks, less those within half a second of game time after one that has passed.</summary>
    public static Observable<Unit> OnThrottledClickAsObservable(this Button button) =>
        button.Clicked.ThrottleFirst(TimeSpan.FromSeconds(0.5));
}
