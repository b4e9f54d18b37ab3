using Engine.Physics;
using Engine.UI;
using Skein.Core;

namespace Vantor.Larkspur.Components;

/// <summary>A football goal with its score board.</summary>
public sealed class CFootballGate : EntityComponent<CFootballGate>
{
    public required Collider col;
    public required Label ScoreText;
    public int score;
}

/// <summary>A football. A goal knows it by its tag.</summary>
public sealed class CBall : EntityComponent<CBall>
{
    public required Collider col;
}
