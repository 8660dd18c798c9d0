using System.Numerics;
using Raylib_cs;

namespace Lagoon.Desktop.Render;

/// <summary>
/// One directional light with an ambient floor, so the low-poly shapes read as solid objects.
/// Raylib fills the matrices, the colour and the texture through its default uniform names.
/// </summary>
internal static class LitShader
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform float ambient;
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord);
            float diffuse = max(dot(normalize(fragNormal), -lightDirection), 0.0);
            float light = ambient + (1.0 - ambient) * diffuse;
            finalColor = vec4(texel.rgb * colDiffuse.rgb * light, texel.a * colDiffuse.a);
        }
        """;

    /// <summary>Sunlight from above, a little from the left and from behind the usual viewpoint.</summary>
    private static readonly Vector3 LightDirection = Vector3.Normalize(new Vector3(0.4f, -1f, -0.8f));

    private const float Ambient = 0.5f;

    public static Shader Load()
    {
        var shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "lightDirection"), LightDirection, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "ambient"), Ambient, ShaderUniformDataType.Float);
        return shader;
    }
}
