namespace Ropebreaker.Platform;

/// <summary>One key of a <see cref="Curve"/>.</summary>
/// <param name="Time">When the key sits, in the curve's time units.</param>
/// <param name="Value">The curve's value at <paramref name="Time"/>.</param>
/// <param name="InTangent">Slope arriving at the key, in value per unit of time.</param>
/// <param name="OutTangent">Slope leaving the key, in value per unit of time.</param>
public record struct CurveKey(float Time, float Value, float InTangent, float OutTangent);
