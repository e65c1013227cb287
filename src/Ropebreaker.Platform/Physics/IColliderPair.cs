namespace Ropebreaker.Platform;

/// <summary>A record about two colliders, kept by a <see cref="PairIndex{TPair}"/>.</summary>
internal interface IColliderPair
{
    Collider First { get; }

    Collider Second { get; }
}
