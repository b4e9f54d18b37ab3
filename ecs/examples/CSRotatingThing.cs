/*
 * Turns each registered thing by subscribing it to the physics step, which advances its angle and
 * places it on its circle.
 */
using R3;
using Skein.Core;

namespace Skein.Examples;

/// <summary>A sample component system that moves every <see cref="CRotatingThing"/> round its circle.</summary>
public sealed class CSRotatingThing : OnComponentSystem<CRotatingThing>
{
    internal static IDisposable StartTurning(CRotatingThing thing)
    {
        // Places the thing on its circle at once: radius 2 about (1, 1) starts it at (3, 1).
        TurnTo(0);
        return Streams.EveryPhysicsStep.Subscribe(_ => TurnTo(thing.CurrentAngle + thing.RotationSpeed * Time.PhysicsStep));

        void TurnTo(float angle)
        {
            thing.CurrentAngle = angle;
            var outwards = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            thing.Transform.Position = new(thing.CenterPosition + thing.Radius * outwards, 0);
        }
    }

    protected override void OnComponentRegistered(CRotatingThing component) =>
        StartTurning(component).AddToEntityDisposable(this, component.Entity!);
}
