namespace Ropebreaker.Platform;

/// <summary>
/// Lets ropes pull the body on this object: while this component is enabled, a rope end attached here in
/// <see cref="RopeAttachmentMode.Dynamic"/> mode and the dynamic body exchange their pull by their masses. While
/// it is disabled, or missing, the end just follows the object.
/// </summary>
public sealed class RopeCoupling : Component
{
}
