using System.Numerics;
using Raylib_cs;

namespace Ropebreaker.Desktop.Rendering;

/// <summary>
/// The world's lighting: sky light from above and bounced light from below, the sun, whose light the ground
/// loses where the shadow mask is grey, and haze that fades what is far into the sky's colour at the horizon.
/// Light is worked out per corner, which is exact for the flat faces the world is made of; per pixel remain one
/// shadow read on the ground and the haze, so that a pixel costs little more than a plain coloured one.
/// </summary>
internal sealed class LitShader
{
    /// <summary>The texture slot the shadow mask is bound to while the world is drawn.</summary>
    public const int ShadowSlot = 3;

    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 skyAmbient;
        uniform vec3 groundAmbient;
        uniform vec4 shadowArea;
        uniform vec3 eyePosition;
        out vec3 fragShaded;
        out vec4 fragSunlit;
        out vec2 fragShadow;
        out float fragDistance;
        void main()
        {
            vec3 normal = normalize(vertexNormal);
            vec4 base = vertexColor * colDiffuse;
            fragShaded = base.rgb * mix(groundAmbient, skyAmbient, normal.y * 0.5 + 0.5);
            fragSunlit = vec4(base.rgb * lightColor * max(dot(normal, lightDirection), 0.0), base.a);

            // Where the sunlight through this point meets the ground, as the shadow mask was drawn.
            vec3 ground = vertexPosition - lightDirection * (vertexPosition.y / lightDirection.y);
            fragShadow = (ground.xz - shadowArea.xy) * shadowArea.z + 0.5;

            // Haze changes slowly with distance, so the distance may be blended across a face.
            fragDistance = distance(vertexPosition, eyePosition);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec3 fragShaded;
        in vec4 fragSunlit;
        in vec2 fragShadow;
        in float fragDistance;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform float receivesShadow;
        uniform sampler2D shadowMask;
        out vec4 finalColor;
        void main()
        {
            float sun = 1.0;
            if (receivesShadow > 0.5)
            {
                sun = texture(shadowMask, fragShadow).r;
            }

            float haze = smoothstep(fogRange.x, fogRange.y, fragDistance);
            finalColor = vec4(mix(fragShaded + fragSunlit.rgb * sun, fogColor, haze), fragSunlit.a);
        }
        """;

    // Sunlight from above, behind and to the left of a camera looking down +z: shadows fall ahead and to the right.
    private static readonly Vector3 TowardLight = Vector3.Normalize(new Vector3(-0.45f, 1f, -0.5f));
    private static readonly Vector3 LightColor = new(0.66f, 0.62f, 0.55f);
    private static readonly Vector3 SkyAmbient = new(0.5f, 0.54f, 0.62f);
    private static readonly Vector3 GroundAmbient = new(0.34f, 0.32f, 0.3f);

    // Haze starts past the play area and is whole at the ground's far rim.
    private static readonly Vector2 FogRange = new(60f, 240f);

    private readonly int eyeLocation;
    private readonly int fogColorLocation;
    private readonly int shadowAreaLocation;
    private readonly int receivesLocation;

    /// <exception cref="InvalidOperationException">The shader did not compile.</exception>
    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        if (!Raylib.IsShaderValid(Shader))
        {
            throw new InvalidOperationException("The lighting shader did not compile; the window needs OpenGL 3.3.");
        }

        eyeLocation = Raylib.GetShaderLocation(Shader, "eyePosition");
        fogColorLocation = Raylib.GetShaderLocation(Shader, "fogColor");
        shadowAreaLocation = Raylib.GetShaderLocation(Shader, "shadowArea");
        receivesLocation = Raylib.GetShaderLocation(Shader, "receivesShadow");
        Set("lightDirection", WorldMirror.Point(TowardLight));
        Set("lightColor", LightColor);
        Set("skyAmbient", SkyAmbient);
        Set("groundAmbient", GroundAmbient);
        Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, "fogRange"), FogRange, ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, "shadowMask"), ShadowSlot, ShaderUniformDataType.Int);
    }

    /// <summary>Direction toward the sun in the game's frame.</summary>
    public static Vector3 SunDirection => TowardLight;

    /// <summary>The compiled shader; the painter that draws with it unloads it.</summary>
    public Shader Shader { get; }

    /// <summary>What changes from frame to frame: the eye in the window's frame, the haze colour and the shadow mask's square.</summary>
    public void SetFrame(Vector3 eye, Vector3 fogColor, Vector4 shadowArea)
    {
        Raylib.SetShaderValue(Shader, eyeLocation, eye, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, fogColorLocation, fogColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, shadowAreaLocation, shadowArea, ShaderUniformDataType.Vec4);
    }

    /// <summary>Whether what is drawn next is ground, which shows the casters' shadows.</summary>
    public void ReceiveShadows(bool receives)
        => Raylib.SetShaderValue(Shader, receivesLocation, receives ? 1f : 0f, ShaderUniformDataType.Float);

    private void Set(string name, Vector3 value) =>
        Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, name), value, ShaderUniformDataType.Vec3);
}
