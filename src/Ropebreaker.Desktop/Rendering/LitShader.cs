using System.Numerics;
using Raylib_cs;

namespace Ropebreaker.Desktop.Rendering;

/// <summary>One directional light plus an ambient term, so that the faces of a box read as a solid.</summary>
internal static class LitShader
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

    /// <exception cref="InvalidOperationException">The shader did not compile.</exception>
    public static Shader Load()
    {
        var shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        if (!Raylib.IsShaderValid(shader))
        {
            throw new InvalidOperationException("The lighting shader did not compile; the window needs OpenGL 3.3.");
        }

        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "lightDirection"), WorldMirror.Point(TowardLight), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "lightColor"), LightColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "ambientColor"), AmbientColor, ShaderUniformDataType.Vec3);
        return shader;
    }
}
