using System.Numerics;
using Raylib_cs;

namespace Ropebreaker.Desktop.Rendering;

/// <summary>One directional light plus an ambient term, so that the faces of a box read as a solid.</summary>
internal sealed class LitShader : IDisposable
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec3 fragNormal;
        void main()
        {
            fragNormal = (matNormal * vec4(vertexNormal, 0.0)).xyz;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec3 fragNormal;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        out vec4 finalColor;
        void main()
        {
            float diffuse = max(dot(normalize(fragNormal), lightDirection), 0.0);
            finalColor = vec4(colDiffuse.rgb * (ambientColor + lightColor * diffuse), colDiffuse.a);
        }
        """;

    // Light from above, behind and to the left of a camera looking down +z.
    private static readonly Vector3 TowardLight = Vector3.Normalize(new Vector3(-0.4f, 1f, -0.6f));
    private static readonly Vector3 LightColor = new(0.62f, 0.6f, 0.56f);
    private static readonly Vector3 AmbientColor = new(0.46f, 0.48f, 0.52f);

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        if (!Raylib.IsShaderValid(Shader))
        {
            throw new InvalidOperationException("The lighting shader did not compile; the window needs OpenGL 3.3.");
        }

        Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, "lightDirection"), WorldMirror.Point(TowardLight), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, "lightColor"), LightColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, "ambientColor"), AmbientColor, ShaderUniformDataType.Vec3);
    }

    public Shader Shader { get; }

    public void Dispose() => Raylib.UnloadShader(Shader);
}
