using Engine.Physics;

namespace Vantor.Larkspur.Authoring;

/// <summary>The kinds of thing on a course, by what they stop.</summary>
public static class Layers
{
    /// <summary>The ground and all that is tall: stops everybody, and sight.</summary>
    public const int Solid = 0;

    /// <summary>Water and fences: stops everybody, but not sight.</summary>
    public const int Low = 1;

    /// <summary>A low wall: stops all but the runner, and not sight.</summary>
    public const int Vaulted = 2;

    /// <summary>What is pushed about.</summary>
    public const int Prop = 3;

    public const int Runner = 4;
    public const int Enemy = 5;

    public static void Configure()
    {
        var physics = PhysicsWorld.Current;
        physics.RayMask = 1 << Solid | 1 << Runner;
        physics.SeparateLayers(Runner, Vaulted);

        // Enemies keep off walls and one another by their agents.
        foreach (var layer in (int[])[Solid, Low, Vaulted, Enemy])
            physics.SeparateLayers(Enemy, layer);
    }
}
