using System.Numerics;
using Ropebreaker.Game.Level;

namespace Ropebreaker.Testing;

/// <summary>
/// An intact part the player might aim at, how far it lies on screen from where the hook is heading, and what
/// aiming at it costs: the turn it takes against the parts a hook stuck there would gather.
/// </summary>
internal readonly record struct AimCandidate(BossPart Part, Vector2 Offset, float Cost);
