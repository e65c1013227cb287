using System.Numerics;
using Raylib_cs;

namespace Ropebreaker.Desktop.Rendering;

/// <summary>
/// Paints the sky behind the world: pale at the horizon, deepening toward the top, worked out per pixel from the
/// camera's view, so the horizon sits where the camera sees it whatever its tilt. It is drawn after the solid
/// world at the far end of the depth range, so only the pixels the world leaves open are painted.
/// </summary>
internal sealed class SkyPass : IDisposable
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        uniform vec2 screenSize;
        void main()
        {
            vec2 ndc = vertexPosition.xy / screenSize * 2.0 - 1.0;
            gl_Position = vec4(ndc.x, -ndc.y, 0.99999, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        uniform vec2 screenSize;
        uniform vec3 forward;
        uniform vec3 right;
        uniform vec3 up;
        uniform vec2 spread;
        uniform vec3 zenithColor;
        uniform vec3 horizonColor;
        out vec4 finalColor;
        void main()
        {
            vec2 ndc = gl_FragCoord.xy / screenSize * 2.0 - 1.0;
            vec3 direction = normalize(forward + right * ndc.x * spread.x + up * ndc.y * spread.y);
            float height = sqrt(clamp(direction.y, 0.0, 1.0));
            finalColor = vec4(mix(horizonColor, zenithColor, height), 1.0);
        }
        """;

    private readonly Shader shader;
    private readonly int screenSize;
    private readonly int forward;
    private readonly int right;
    private readonly int up;
    private readonly int spread;
    private readonly int zenith;
    private readonly int horizon;

    /// <exception cref="InvalidOperationException">The shader did not compile.</exception>
    public SkyPass()
    {
        shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        if (!Raylib.IsShaderValid(shader))
        {
            throw new InvalidOperationException("The sky shader did not compile; the window needs OpenGL 3.3.");
        }

        screenSize = Raylib.GetShaderLocation(shader, "screenSize");
        forward = Raylib.GetShaderLocation(shader, "forward");
        right = Raylib.GetShaderLocation(shader, "right");
        up = Raylib.GetShaderLocation(shader, "up");
        spread = Raylib.GetShaderLocation(shader, "spread");
        zenith = Raylib.GetShaderLocation(shader, "zenithColor");
        horizon = Raylib.GetShaderLocation(shader, "horizonColor");
    }

    /// <summary>Fills what the world left open with the sky seen through <paramref name="view"/>; needs the depth test on.</summary>
    public void Draw(CameraView view, SkyColors colors, int width, int height)
    {
        var tanHalf = MathF.Tan(float.DegreesToRadians(view.FieldOfView) * 0.5f);
        var aspect = (float)width / Math.Max(1, height);
        Raylib.SetShaderValue(shader, screenSize, new Vector2(width, height), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, forward, view.Forward, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, right, Vector3.Cross(view.Forward, view.Up), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, up, view.Up, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, spread, new Vector2(tanHalf * aspect, tanHalf), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, zenith, colors.Zenith, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, horizon, colors.Horizon, ShaderUniformDataType.Vec3);

        // Pixel corners, placed on the screen by the shader itself.
        Raylib.BeginShaderMode(shader);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Vertex2f(0f, 0f);
        Rlgl.Vertex2f(0f, height);
        Rlgl.Vertex2f(width, height);
        Rlgl.Vertex2f(0f, 0f);
        Rlgl.Vertex2f(width, height);
        Rlgl.Vertex2f(width, 0f);
        Rlgl.End();
        Raylib.EndShaderMode();
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
