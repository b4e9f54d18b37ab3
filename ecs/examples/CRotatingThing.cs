using Skein.Core;

namespace Skein.Examples;

/// <summary>A sample component: something that circles, in the x-y plane, the place where it was created.</summary>
public sealed class CRotatingThing : EntityComponent<CRotatingThing>
{
    public float Radius { get; init; }

    /// <summary>In radians a second.</summary>
    public float RotationSpeed { get; init; }

    public Vector2 CenterPosition { get; private set; }

    /// <summary>In radians.</summary>
    public float CurrentAngle { get; set; }

    protected override void OnComponentCreation() => CenterPosition = Transform.Position.Xy();
}
