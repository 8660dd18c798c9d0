using System.Numerics;
using Lagoon.Engine;
using Raylib_cs;

namespace Lagoon.Desktop.Render;

/// <summary>
/// Soft daylight for the low-poly shapes: a hemisphere of sky and sand light, a warm sun wrapped a little
/// round the edges so faces turned away do not go flat, and fog into the horizon's haze. Water parts get
/// moving waves in their normals, the sky's sheen at a glancing angle and the sun's glints. The parts'
/// colours come in the vertices; Raylib fills the matrices and the texture through its default names; the
/// rest is set once per pass, and the surface only when it changes.
/// </summary>
internal sealed class LitShader : IDisposable
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        out vec3 fragWorld;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragWorld = vec3(matModel * vec4(vertexPosition, 1.0));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        in vec3 fragWorld;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 sunTravel;
        uniform vec3 sunColor;
        uniform float sunStrength;
        uniform vec3 skyAmbient;
        uniform vec3 groundAmbient;
        uniform vec3 horizon;
        uniform vec2 fog;
        uniform vec3 eye;
        uniform float time;
        uniform int water;
        out vec4 finalColor;

        // Three slow swells crossing at angles, as (direction, wavelength in metres, speed).
        vec2 waveSlope(vec2 p, float fade)
        {
            vec2 slope = vec2(0.0);
            vec3 dirs[3] = vec3[3](vec3(0.92, 0.38, 5.0), vec3(-0.45, 0.89, 3.1), vec3(0.60, -0.80, 1.7));
            float speeds[3] = float[3](0.9, 0.7, 1.3);
            float heights[3] = float[3](0.05, 0.035, 0.02);
            for (int i = 0; i < 3; i++)
            {
                float k = 6.2831853 / dirs[i].z;
                float phase = dot(dirs[i].xy, p) * k + time * speeds[i] * k * 0.35;
                slope += dirs[i].xy * (heights[i] * k * cos(phase));
            }
            return slope * fade;
        }

        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord);
            vec3 albedo = texel.rgb * colDiffuse.rgb * fragColor.rgb;
            vec3 n = normalize(fragNormal);
            vec3 toEye = eye - fragWorld;
            float distance = length(toEye);
            vec3 view = toEye / max(distance, 1e-4);
            vec3 toSun = -sunTravel;
            bool sea = water == 1 && n.y > 0.5;
            if (sea)
            {
                // Waves far away would only flicker between pixels; they calm down with distance.
                vec2 slope = waveSlope(fragWorld.xz, 1.0 / (1.0 + distance * 0.04));
                n = normalize(vec3(-slope.x, 1.0, -slope.y));
            }
            vec3 ambient = mix(groundAmbient, skyAmbient, n.y * 0.5 + 0.5);
            float wrapped = clamp((dot(n, toSun) + 0.35) / 1.35, 0.0, 1.0);
            vec3 color = albedo * (ambient + sunColor * sunStrength * wrapped);
            if (sea)
            {
                float glancing = pow(1.0 - max(dot(n, view), 0.0), 4.0);
                color = mix(color, horizon, glancing * 0.45);
                float glint = pow(max(dot(reflect(sunTravel, n), view), 0.0), 90.0);
                color += sunColor * glint * 0.6;
            }
            float haze = smoothstep(fog.x, fog.y, distance);
            color = mix(color, horizon, haze);
            finalColor = vec4(color, texel.a * colDiffuse.a * fragColor.a);
        }
        """;

    private readonly int eyeLoc;
    private readonly int timeLoc;
    private readonly int horizonLoc;
    private readonly int waterLoc;
    private int water;

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        Set("sunTravel", Daylight.SunTravel);
        Set("sunColor", Daylight.SunColor);
        Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, "sunStrength"), Daylight.SunStrength, ShaderUniformDataType.Float);
        Set("skyAmbient", Daylight.SkyAmbient);
        Set("groundAmbient", Daylight.GroundAmbient);
        Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, "fog"), new Vector2(Daylight.FogStart, Daylight.FogEnd), ShaderUniformDataType.Vec2);
        eyeLoc = Raylib.GetShaderLocation(Shader, "eye");
        timeLoc = Raylib.GetShaderLocation(Shader, "time");
        horizonLoc = Raylib.GetShaderLocation(Shader, "horizon");
        waterLoc = Raylib.GetShaderLocation(Shader, "water");
        Raylib.SetShaderValue(Shader, waterLoc, 0, ShaderUniformDataType.Int);
    }

    public Shader Shader { get; }

    /// <summary>What changes once per pass: where the eye is, the time the waves are at and the haze's colour.</summary>
    public void BeginPass(Vector3 eyePosition, float seconds, Rgba background)
    {
        Raylib.SetShaderValue(Shader, eyeLoc, eyePosition, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, timeLoc, seconds, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, horizonLoc, Daylight.Horizon(background), ShaderUniformDataType.Vec3);
    }

    /// <summary>Switches the surface the next parts are drawn as; a no-op when it is already the one.</summary>
    public void UseSurface(Surface surface)
    {
        var value = surface == Surface.Water ? 1 : 0;
        if (value == water) return;
        water = value;
        Raylib.SetShaderValue(Shader, waterLoc, value, ShaderUniformDataType.Int);
    }

    private void Set(string name, Vector3 value) =>
        Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, name), value, ShaderUniformDataType.Vec3);

    public void Dispose() => Raylib.UnloadShader(Shader);
}
