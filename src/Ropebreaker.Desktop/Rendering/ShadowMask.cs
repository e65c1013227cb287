using System.Numerics;
using Raylib_cs;

namespace Ropebreaker.Desktop.Rendering;

/// <summary>
/// Where the sun is blocked on the ground around a focus point: the casters slid along the sunlight down to the
/// ground and drawn from above as a small grey picture, which the lit shader reads back with smoothing between
/// its texels, so shadow edges come out soft at the cost of one texture read. The square follows the camera's
/// view in steps of one texel, so the edges stay still while it moves.
/// There are two pictures: a frame shows the one drawn at the end of the frame before while it draws the other,
/// so the graphics driver never waits in mid-frame for a picture to be finished. Shadows lag their casters by
/// one frame, too little to see.
/// </summary>
internal sealed class ShadowMask : IDisposable
{
    /// <summary>Texels along a side.</summary>
    public const int Size = 320;

    // Half the side of the square in world units.
    private const float Reach = 40f;

    // The share of sunlight that still reaches a shadowed point: shadows read as shade, not as holes.
    private const float Shade = 0.22f;

    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        uniform vec3 towardSun;
        uniform vec4 area;
        void main()
        {
            vec3 ground = vertexPosition - towardSun * (vertexPosition.y / towardSun.y);
            gl_Position = vec4((ground.xz - area.xy) * area.z * 2.0, 0.0, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        uniform float shade;
        out vec4 finalColor;
        void main()
        {
            finalColor = vec4(shade, shade, shade, 1.0);
        }
        """;

    private readonly RenderTexture2D[] targets = new RenderTexture2D[2];
    private readonly Vector4[] areas = new Vector4[2];
    private readonly int areaLocation;

    // The picture the next render draws; the other one is shown.
    private int drawn;

    /// <exception cref="InvalidOperationException">The shader did not compile.</exception>
    public ShadowMask()
    {
        for (var i = 0; i < targets.Length; i++)
        {
            targets[i] = Raylib.LoadRenderTexture(Size, Size);
            Raylib.SetTextureFilter(targets[i].Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(targets[i].Texture, TextureWrap.Clamp);
            Raylib.BeginTextureMode(targets[i]);
            Raylib.ClearBackground(Raylib_cs.Color.White);
            Raylib.EndTextureMode();
        }

        var shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        if (!Raylib.IsShaderValid(shader))
        {
            throw new InvalidOperationException("The shadow shader did not compile; the window needs OpenGL 3.3.");
        }

        areaLocation = Raylib.GetShaderLocation(shader, "area");
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "towardSun"), WorldMirror.Point(LitShader.SunDirection), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "shade"), Shade, ShaderUniformDataType.Float);
        Painter = new MeshPainter(shader);
    }

    /// <summary>Draws the casters into the picture; it stays valid until the next render.</summary>
    public MeshPainter Painter { get; }

    /// <summary>The square the shown picture covers: its centre's x and z in the window's frame, then one over its side.</summary>
    public Vector4 Area => areas[1 - drawn];

    /// <summary>Renders the casters around <paramref name="focus"/> (window frame) into the picture the next frame shows.</summary>
    public void Render(Vector3 focus, Action<MeshPainter> drawCasters)
    {
        var texel = 2f * Reach / Size;
        var area = new Vector4(MathF.Round(focus.X / texel) * texel, MathF.Round(focus.Z / texel) * texel, 1f / (2f * Reach), 0f);
        Raylib.SetShaderValue(Painter.Shader, areaLocation, area, ShaderUniformDataType.Vec4);

        Raylib.BeginTextureMode(targets[drawn]);
        Raylib.ClearBackground(Raylib_cs.Color.White);

        // Slid flat, the faces turned to the sun come out one way round and those turned away the other; either
        // set covers a closed shape's whole shadow, so culling one of them halves the work and loses nothing.
        drawCasters(Painter);
        Rlgl.DrawRenderBatchActive();
        Raylib.EndTextureMode();
        areas[drawn] = area;
        drawn = 1 - drawn;
    }

    /// <summary>Binds the shown picture to the lit shader's shadow slot.</summary>
    public void Bind()
    {
        Rlgl.ActiveTextureSlot(LitShader.ShadowSlot);
        Rlgl.EnableTexture(targets[1 - drawn].Texture.Id);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Unbinds it again.</summary>
    public static void Unbind()
    {
        Rlgl.ActiveTextureSlot(LitShader.ShadowSlot);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose()
    {
        Painter.Dispose();
        foreach (var target in targets)
        {
            Raylib.UnloadRenderTexture(target);
        }
    }
}
