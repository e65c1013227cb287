namespace Ropebreaker.Platform;

/// <summary>The solids a renderer can draw, each one unit across in its local frame before scaling.</summary>
public enum Shape
{
    /// <summary>A cube from -0.5 to 0.5 on every axis.</summary>
    Box,

    /// <summary>A sphere of diameter 1.</summary>
    Sphere,

    /// <summary>A cylinder of diameter 1 and height 1 along local y.</summary>
    Cylinder,

    /// <summary>A capsule of diameter 1 and total height 1 along local y.</summary>
    Capsule,

    /// <summary>A square of side 1 in the local x-z plane, facing +y.</summary>
    Plane,
}
