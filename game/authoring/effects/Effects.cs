/*
 * Defines the game's particle effects as templates whose objects are put together by a builder
 * function. Each property describes a main burst as a ParticleStyle and passes it to Emitter,
 * which joins the particle system to its renderer; Money and Burst also hold a smaller emitter
 * from Sparkles. The materials, curves and colours at the top are shared between effects, so a
 * change to one shows in every effect that uses it. Each read of a property makes a new Template.
 */
using Engine.Particles;
using Engine.Rendering;
using Engine.Tweening;

namespace Vantor.Larkspur.Authoring;

/// <summary>
/// The particle effects. Each plays when activated; pooled ones are over within 1.2 s, when they are taken back.
/// </summary>
public static class Effects
{
    private static readonly Material Shiny = new Material().Set(MaterialKeys.Gloss, 1).Set(MaterialKeys.Glow, 0.5f);
    /// <summary>
    /// Unlit, so coins, stars and paper show their own colours whatever the light.
    /// </summary>
    private static readonly Material Bright = new(Shader.Unlit);
    private static readonly Material Vapour = new Material().Set(MaterialKeys.Glow, 0.65f);

    /// <summary>
    /// Time runs as a share of the particle's life: it is at full size from 0.1 to 0.75, then
    /// shrinks to nothing, so it does not blink out when it dies.
    /// </summary>
    private static readonly Curve PopAndVanish = new((0, 0.3f), (0.1f, 1), (0.75f, 1), (1, 0));
    /// <summary>
    /// Starts to shrink much earlier than PopAndVanish, from 0.2 on, which suits soft shapes.
    /// </summary>
    private static readonly Curve SwellAndMelt = new((0, 0.3f), (0.2f, 1), (0.55f, 0.85f), (1, 0));

    private static readonly Color[] Party =
        [Color.Hex(0xFF5C9D), Color.Hex(0xFFD52E), Color.Hex(0x3FE0B5), Color.Hex(0x45B8FF), Color.Hex(0xA678FF), Color.White];

    /// <summary>A fountain of coins.</summary>
    public static Template Money => new("FX_Money", () => Emitter("Coins", ParticleShapes.Coin, Bright, new()
    {
        Burst = 6,
        Tilt = (10, 32),
        Speed = (6, 8.5f),
        Gravity = 17,
        Lifetime = (0.8f, 1.05f),
        Size = (0.46f, 0.56f),
        SizeOverLife = PopAndVanish,
        Spin = (300, 600),
    }).Holding(Sparkles(count: 3, speed: 5, size: 0.4f)));

    /// <summary>A ring of cloud that rolls outwards.</summary>
    public static Template Cloud => new("FX_Cloud", () => Emitter("Puffs", ParticleShapes.Puff, Vapour, new()
    {
        Burst = 34,
        Source = new(2, 0.2f, 0.4f),
        Tilt = (78, 90),
        Speed = (12, 17),
        Drag = 5,
        Gravity = -4,
        Lifetime = (0.8f, 1.15f),
        Size = (1.2f, 2.1f),
        SizeOverLife = SwellAndMelt,
    }));

    /// <summary>Stars knocked out of a head.</summary>
    public static Template Stun => new("FX_Stun", () => Emitter("Stars", ParticleShapes.Star, Bright, new()
    {
        Burst = 6,
        Tilt = (60, 75),
        Speed = (4, 5),
        Drag = 4,
        Lifetime = (0.8f, 1),
        Size = (0.5f, 0.65f),
        SizeOverLife = PopAndVanish,
        Spin = (200, 400),
        Colors = [Color.Hex(0xFFD52E)],
    }));

    /// <summary>
    /// The longest life, 1.15 s, stays just inside the 1.2 s allowed to pooled effects; leave that
    /// margin when tuning.
    /// </summary>
    public static Template Confetti => new("FX_Confetti", () => Emitter("Paper", ParticleShapes.Paper, Bright, new()
    {
        Burst = 70,
        Source = new(0.8f, 0.1f, 0.3f),
        Tilt = (0, 60),
        Speed = (7, 16),
        Drag = 3.5f,
        Gravity = 11,
        Lifetime = (0.85f, 1.15f),
        Size = (0.26f, 0.4f),
        SizeOverLife = PopAndVanish,
        Spin = (300, 800),
        Colors = Party,
    }));

    /// <summary>A great ball of sprinkles and stars.</summary>
    public static Template Burst => new("FX_SphereExplosion", () => Emitter("Sprinkles", ParticleShapes.Sprinkle, Shiny, new()
    {
        Burst = 70,
        Source = new(0.5f),
        Tilt = (10, 110),
        Speed = (9, 18),
        Drag = 3,
        Gravity = 7,
        Lifetime = (1.1f, 1.8f),
        Size = (0.4f, 0.6f),
        SizeOverLife = PopAndVanish,
        Spin = (200, 600),
        Colors = Party,
    }).Holding(Sparkles(count: 12, speed: 17, size: 0.9f)));

    /// <summary>
    /// The slowest sparkle has 0.7 of the given speed, so 5 means 3.5 to 5. None lives beyond 0.8
    /// s, no longer than the shortest-lived coin or sprinkle it accompanies.
    /// </summary>
    private static SceneObject Sparkles(int count, float speed, float size) => Emitter("Sparkles", ParticleShapes.Star, Bright, new()
    {
        Burst = count,
        Tilt = (20, 100),
        Speed = (speed * 0.7f, speed),
        Drag = 4,
        Lifetime = (0.5f, 0.8f),
        Size = size,
        SizeOverLife = SwellAndMelt,
        Spin = 200,
        Colors = [Color.Hex(0xFFF3A8), Color.White],
    });

    private static SceneObject Emitter(string name, Mesh shape, Material material, ParticleStyle style)
    {
        // The object and the renderer must get this same instance, as the renderer draws the
        // particles of the system it is given.
        var system = new ParticleSystem(style);
        return new SceneObject(name).With(system, new ParticleRenderer(system, shape, material));
    }
}
