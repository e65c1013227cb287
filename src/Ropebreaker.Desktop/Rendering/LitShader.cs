using System.Numerics;
using Raylib_cs;

namespace Ropebreaker.Desktop.Rendering;

/// <summary>
/// The world's lighting: sky light from above and bounced light from below, the sun with soft-edged shadows from
/// the shadow map, and haze that fades what is far into the sky's colour at the horizon.
/// </summary>
internal sealed class LitShader
{
    /// <summary>The texture slot the shadow map is bound to while the world is drawn.</summary>
    public const int ShadowSlot = 3;

    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPosition;
        out vec3 fragNormal;
        out vec4 fragColor;
        void main()
        {
            fragPosition = (matModel * vec4(vertexPosition, 1.0)).xyz;
            fragNormal = (matNormal * vec4(vertexNormal, 0.0)).xyz;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec3 fragPosition;
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 skyAmbient;
        uniform vec3 groundAmbient;
        uniform vec3 eyePosition;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform mat4 lightViewProjection;
        uniform sampler2D shadowMap;
        uniform float shadowMapSize;
        out vec4 finalColor;

        // Four depth comparisons blended by where the point falls between their texels: an edge one texel soft.
        float sunlight(vec3 normal)
        {
            // Pushed off the surface along its normal, so a face never shades itself.
            vec4 clip = lightViewProjection * vec4(fragPosition + normal * 0.15, 1.0);
            vec3 p = clip.xyz * 0.5 + 0.5;
            if (any(lessThan(p, vec3(0.0))) || any(greaterThan(p, vec3(1.0))))
            {
                return 1.0;
            }

            vec2 texel = p.xy * shadowMapSize - 0.5;
            vec2 f = fract(texel);
            vec2 corner = (floor(texel) + 0.5) / shadowMapSize;
            float one = 1.0 / shadowMapSize;
            float depth = p.z - 0.0005;
            float a = step(depth, texture(shadowMap, corner).r);
            float b = step(depth, texture(shadowMap, corner + vec2(one, 0.0)).r);
            float c = step(depth, texture(shadowMap, corner + vec2(0.0, one)).r);
            float d = step(depth, texture(shadowMap, corner + vec2(one)).r);
            return mix(mix(a, b, f.x), mix(c, d, f.x), f.y);
        }

        void main()
        {
            vec3 normal = normalize(fragNormal);
            float facing = dot(normal, lightDirection);
            vec3 light = mix(groundAmbient, skyAmbient, normal.y * 0.5 + 0.5);
            if (facing > 0.0)
            {
                light += lightColor * facing * sunlight(normal);
            }

            vec4 base = fragColor * colDiffuse;
            float haze = smoothstep(fogRange.x, fogRange.y, distance(fragPosition, eyePosition));
            finalColor = vec4(mix(base.rgb * light, fogColor, haze), base.a);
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
    private readonly int lightViewProjectionLocation;

    /// <param name="shadowMapSize">Texels along a side of the shadow map.</param>
    /// <exception cref="InvalidOperationException">The shader did not compile.</exception>
    public LitShader(int shadowMapSize)
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        if (!Raylib.IsShaderValid(Shader))
        {
            throw new InvalidOperationException("The lighting shader did not compile; the window needs OpenGL 3.3.");
        }

        eyeLocation = Raylib.GetShaderLocation(Shader, "eyePosition");
        fogColorLocation = Raylib.GetShaderLocation(Shader, "fogColor");
        lightViewProjectionLocation = Raylib.GetShaderLocation(Shader, "lightViewProjection");
        Set("lightDirection", WorldMirror.Point(TowardLight));
        Set("lightColor", LightColor);
        Set("skyAmbient", SkyAmbient);
        Set("groundAmbient", GroundAmbient);
        Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, "fogRange"), FogRange, ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, "shadowMap"), ShadowSlot, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, "shadowMapSize"), (float)shadowMapSize, ShaderUniformDataType.Float);
    }

    /// <summary>Direction toward the sun in the game's frame.</summary>
    public static Vector3 SunDirection => TowardLight;

    /// <summary>The compiled shader; the painter that draws with it unloads it.</summary>
    public Shader Shader { get; }

    /// <summary>What changes from frame to frame: the eye in the window's frame, the haze colour and the sun's view.</summary>
    public void SetFrame(Vector3 eye, Vector3 fogColor, Matrix4x4 lightViewProjection)
    {
        Raylib.SetShaderValue(Shader, eyeLocation, eye, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, fogColorLocation, fogColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValueMatrix(Shader, lightViewProjectionLocation, WorldPass.ToWindow(lightViewProjection));
    }

    private void Set(string name, Vector3 value) =>
        Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, name), value, ShaderUniformDataType.Vec3);
}
