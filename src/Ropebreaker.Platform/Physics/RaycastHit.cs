using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>Where a ray met a collider: world point, surface normal, distance along the ray; default on a miss.</summary>
public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider);
