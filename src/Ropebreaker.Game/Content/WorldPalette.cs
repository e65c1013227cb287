/*
 * Holds the colours of the street, plaza, buildings, car and hook as static materials that are
 * built once, before the first of them is read. The fields are readonly and need no set-up call,
 * so scene-building code can pass an entry straight to a method such as WorldBuilder.Solid, which
 * sets it on the renderer it creates.
 */
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Content;

/// <summary>The materials the game scene's world is drawn with, shared by every shape that uses them.</summary>
internal static class WorldPalette
{
    /// <summary>
    /// The three bytes are red, green and blue, each from 0 to 255: 70, 74, 92 gives a dark grey
    /// that leans to blue.
    /// </summary>
    public static readonly Material Asphalt = new("Asphalt", Color.FromBytes(70, 74, 92));
    public static readonly Material Sidewalk = new("Sidewalk", Color.FromBytes(206, 204, 214));
    public static readonly Material Kerb = new("Kerb", Color.FromBytes(160, 158, 172));
    public static readonly Material LaneMark = new("Lane Mark", Color.FromBytes(250, 244, 222));
    public static readonly Material Plaza = new("Plaza", Color.FromBytes(236, 214, 170));
    public static readonly Material PlazaRing = new("Plaza Ring", Color.FromBytes(214, 186, 136));
    public static readonly Material Window = new("Window", Color.FromBytes(72, 96, 150));
    public static readonly Material Roof = new("Roof", Color.FromBytes(88, 92, 112));

    /// <summary>
    /// Valid indexes run from 0 to 5, so a larger number has to be wrapped by the array's length: 7
    /// % 6 picks index 1, the teal one. Readonly protects only the array reference; an element can
    /// still be replaced, and later readers would get the replacement.
    /// </summary>
    public static readonly Material[] Buildings =
    [
        new("Building Coral", Color.FromBytes(238, 124, 96)),
        new("Building Teal", Color.FromBytes(64, 170, 160)),
        new("Building Sand", Color.FromBytes(240, 200, 112)),
        new("Building Blue", Color.FromBytes(120, 150, 214)),
        new("Building Mint", Color.FromBytes(140, 200, 160)),
        new("Building Rose", Color.FromBytes(222, 132, 170)),
    ];

    public static readonly Material CarBody = new("Car Body", Color.FromBytes(236, 64, 72));
    public static readonly Material CarCabin = new("Car Cabin", Color.FromBytes(246, 244, 250));
    public static readonly Material CarGlass = new("Car Glass", Color.FromBytes(80, 110, 160));
    public static readonly Material Tyre = new("Tyre", Color.FromBytes(40, 40, 50));
    public static readonly Material Hubcap = new("Hubcap", Color.FromBytes(200, 200, 210));
    public static readonly Material Headlight = new("Headlight", Color.FromBytes(255, 244, 190));
    public static readonly Material ReelDrum = new("Reel Drum", Color.FromBytes(255, 196, 64));
    public static readonly Material ReelSide = new("Reel Side", Color.FromBytes(96, 100, 120));

    public static readonly Material HookSteel = new("Hook Steel", Color.FromBytes(226, 230, 240));
    public static readonly Material HookAccent = new("Hook Accent", Color.FromBytes(255, 140, 48));
}
