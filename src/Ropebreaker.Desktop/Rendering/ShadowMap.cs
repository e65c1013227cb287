using System.Numerics;
using Raylib_cs;

namespace Ropebreaker.Desktop.Rendering;

/// <summary>
/// How far the sun reaches each point of the square of ground around a focus point: a depth picture of the world
/// taken along the sunlight, which the lit shader compares against. The square follows the camera's view in steps
/// of one texel, so shadow edges stay still while it moves.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    /// <summary>Texels along a side.</summary>
    public const int Size = 1024;

    // Half the side of the square in world units, and how far above and below the focus casters may lie.
    private const float Reach = 45f;
    private const float Depth = 100f;

    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main()
        {
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        void main()
        {
        }
        """;

    private readonly RenderTexture2D target;
    private readonly Matrix4x4 sunView;

    /// <exception cref="InvalidOperationException">The graphics driver cannot render into a depth texture.</exception>
    public ShadowMap()
    {
        var framebuffer = Rlgl.LoadFramebuffer();
        var depth = Rlgl.LoadTextureDepth(Size, Size, false);
        Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(framebuffer))
        {
            throw new InvalidOperationException("The shadow map's framebuffer is incomplete; the window needs OpenGL 3.3.");
        }

        target = new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Width = Size, Height = Size },
            Depth = new Texture2D { Id = depth, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR32 },
        };

        var shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        if (!Raylib.IsShaderValid(shader))
        {
            throw new InvalidOperationException("The shadow shader did not compile; the window needs OpenGL 3.3.");
        }

        Painter = new MeshPainter(shader);
        sunView = Matrix4x4.CreateLookAt(Vector3.Zero, -WorldMirror.Point(LitShader.SunDirection), Vector3.UnitY);
    }

    /// <summary>Draws the casters into the depth picture; it stays valid until the next render.</summary>
    public MeshPainter Painter { get; }

    /// <summary>World (window frame) to the sun's clip space, in the row-vector convention.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>Renders the casters around <paramref name="focus"/> (window frame) from the sun.</summary>
    public void Render(Vector3 focus, Action<MeshPainter> drawCasters)
    {
        var projection = Projection(Vector3.Transform(focus, sunView));
        ViewProjection = sunView * projection;

        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Raylib_cs.Color.White);
        Rlgl.EnableDepthTest();

        // Only the faces turned away from the sun are recorded, so a lit face is never behind its own depth.
        Rlgl.SetCullFace(0);
        Rlgl.SetMatrixProjection(WorldPass.ToWindow(projection));
        Rlgl.SetMatrixModelView(WorldPass.ToWindow(sunView));
        drawCasters(Painter);
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(1);
        Rlgl.DisableDepthTest();
        Raylib.EndTextureMode();
    }

    /// <summary>Binds the depth picture to the lit shader's shadow slot.</summary>
    public void Bind()
    {
        Rlgl.ActiveTextureSlot(LitShader.ShadowSlot);
        Rlgl.EnableTexture(target.Depth.Id);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Unbinds it again, so the next render may write it.</summary>
    public static void Unbind()
    {
        Rlgl.ActiveTextureSlot(LitShader.ShadowSlot);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose()
    {
        Painter.Dispose();
        Rlgl.UnloadTexture(target.Depth.Id);
        Rlgl.UnloadFramebuffer(target.Id);
    }

    // An orthographic box round the focus (in the sun's view), its centre snapped to whole texels.
    private static Matrix4x4 Projection(Vector3 centre)
    {
        var texel = 2f * Reach / Size;
        var x = MathF.Round(centre.X / texel) * texel;
        var y = MathF.Round(centre.Y / texel) * texel;

        // The sun looks down its -z: nearer the sun is larger z and smaller depth.
        return new Matrix4x4(
            1f / Reach, 0f, 0f, 0f,
            0f, 1f / Reach, 0f, 0f,
            0f, 0f, -1f / Depth, 0f,
            -x / Reach, -y / Reach, centre.Z / Depth, 1f);
    }
}
