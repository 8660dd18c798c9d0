using System.Numerics;
using Lagoon.Engine;
using Raylib_cs;

namespace Lagoon.Desktop.Render;

/// <summary>
/// Light for the low-poly shapes: a fill from sky and ground, a main light (the sun, or a room's lamps)
/// wrapped a little round the edges and shadowed by the shadow map, its highlight on shiny surfaces, and
/// fog into the horizon's haze. Each surface kind gets its texture computed here from the world position
/// (plaster's trowel marks, wood grain, boards and their seams, sand grains and ripples, tiles and grout,
/// woven cloth, brushed metal, leaf veins), fine detail fading out where a pixel would cover several
/// stripes. Glass and water blend over what is behind them, reflecting the sky at glancing angles.
/// Corners and contacts darken where the geometry says they are tucked in: near the floor, and under
/// whatever shadows them from the sky. Raylib fills the matrices and textures through its default names;
/// the rest is set once per pass and the lighting when the place's mood changes.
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
        uniform mat4 lightVP;
        uniform float normalOffset;
        uniform vec3 sunTravel;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        out vec3 fragWorld;
        out vec4 fragColor;
        out vec3 fragShadow;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragWorld = vec3(matModel * vec4(vertexPosition, 1.0));
            // Looked up a little off the surface, the more the flatter the light grazes it, so a face never shadows itself.
            float grazing = 1.0 - abs(dot(fragNormal, sunTravel));
            vec4 s = lightVP * vec4(fragWorld + fragNormal * normalOffset * (1.0 + 2.5 * grazing), 1.0);
            fragShadow = s.xyz / s.w * 0.5 + 0.5;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        in vec3 fragWorld;
        in vec4 fragColor;
        in vec3 fragShadow;
        uniform sampler2D texture0;
        uniform sampler2DShadow shadowMap;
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
        uniform int shadows;
        uniform float shadowTexel;
        uniform float shadowBias;
        uniform float floorLevel;
        out vec4 finalColor;

        float hash(vec2 p)
        {
            p = fract(p * vec2(123.34, 456.21));
            p += dot(p, p + 45.32);
            return fract(p.x * p.y);
        }

        float noise(vec2 p)
        {
            vec2 i = floor(p);
            vec2 f = fract(p);
            f = f * f * (3.0 - 2.0 * f);
            return mix(mix(hash(i), hash(i + vec2(1.0, 0.0)), f.x), mix(hash(i + vec2(0.0, 1.0)), hash(i + vec2(1.0, 1.0)), f.x), f.y);
        }

        // How much of a pattern of this many stripes per metre survives at this pixel's footprint.
        float keep(float stripes, float footprint) { return 1.0 - smoothstep(0.25, 0.7, stripes * footprint); }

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

        float sunlit()
        {
            if (shadows == 0) return 1.0;
            vec3 s = fragShadow - vec3(0.0, 0.0, shadowBias);
            if (s.x <= 0.0 || s.x >= 1.0 || s.y <= 0.0 || s.y >= 1.0 || s.z >= 1.0) return 1.0;
            // Two filtered lookups (each blending four comparisons) a texel apart along a diagonal: a soft edge some three texels wide.
            float t = shadowTexel;
            return 0.5 * (texture(shadowMap, s + vec3(-t, -t, 0.0)) + texture(shadowMap, s + vec3(t, t, 0.0)));
        }

        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord);
            vec3 albedo = texel.rgb * colDiffuse.rgb * fragColor.rgb;
            float alpha = texel.a * colDiffuse.a * fragColor.a;
            vec3 n = normalize(fragNormal);
            vec3 toEye = eye - fragWorld;
            float distance = length(toEye);
            vec3 view = toEye / max(distance, 1e-4);
            vec3 toSun = -sunTravel;

            // The face's own plane: the pattern lies on it the way boards and tiles would.
            vec3 axis = abs(n);
            vec2 uv = axis.y > max(axis.x, axis.z) ? fragWorld.xz : (axis.x > axis.z ? fragWorld.zy : fragWorld.xy);
            float footprint = length(fwidth(uv));
            float detail = 1.0;
            float shine = 0.0;
            float gloss = 16.0;
            float wrap = 0.35;
            bool clear = false;

        #if SURFACE == 2
            {
                detail = 0.97 + 0.04 * noise(uv * 3.0) + 0.04 * (noise(uv * 23.0) - 0.5) * keep(23.0, footprint);
                shine = 0.04;
            }
        #elif SURFACE == 3
            {
                float g = noise(vec2(uv.x * 1.7, uv.y * 34.0));
                float rings = sin((uv.y + g * 0.08) * 140.0) * 0.5 + 0.5;
                detail = 0.84 + 0.2 * g + 0.07 * rings * keep(45.0, footprint);
                shine = 0.22;
                gloss = 28.0;
            }
        #elif SURFACE == 4
            {
                float row = floor(uv.y / 0.16);
                float across = fract(uv.y / 0.16);
                float along = fract((uv.x + hash(vec2(row, 3.0)) * 2.0) / 1.6);
                float seams = min(smoothstep(0.0, 0.05, across) * smoothstep(1.0, 0.95, across), smoothstep(0.0, 0.01, along) * smoothstep(1.0, 0.99, along));
                float g = noise(vec2(uv.x * 2.0, uv.y * 40.0));
                detail = (0.86 + 0.16 * hash(vec2(row, 7.0)) + 0.12 * g) * mix(1.0, 0.55 + 0.45 * seams, keep(7.0, footprint));
                shine = 0.18;
                gloss = 22.0;
            }
        #elif SURFACE == 5
            {
                float ripples = sin(uv.x * 3.2 + uv.y * 1.1 + noise(uv * 0.7) * 5.0) * 0.035;
                float grains = (hash(floor(uv * 160.0)) - 0.5) * 0.16 * keep(160.0, footprint);
                detail = 0.96 + ripples + grains + 0.06 * noise(uv * 2.5);
                shine = 0.02;
            }
        #elif SURFACE == 6
            {
                vec2 tile = floor(uv / 0.2);
                vec2 f = fract(uv / 0.2);
                float edge = min(min(f.x, 1.0 - f.x), min(f.y, 1.0 - f.y));
                float grout = 1.0 - smoothstep(0.02, 0.045, edge);
                detail = mix(0.94 + 0.1 * hash(tile), 1.35, grout * keep(5.0, footprint));
                shine = 0.55 * (1.0 - grout);
                gloss = 70.0;
            }
        #elif SURFACE == 7
            {
                float weave = sin(uv.x * 420.0) * sin(uv.y * 420.0) * keep(130.0, footprint);
                detail = 0.93 + 0.07 * weave + 0.08 * noise(uv * 9.0);
                shine = 0.0;
                wrap = 0.55;
            }
        #elif SURFACE == 8
            {
                float streaks = noise(vec2(uv.x * 4.0, uv.y * 220.0)) * keep(60.0, footprint);
                detail = 0.88 + 0.16 * streaks;
                shine = 0.75;
                gloss = 42.0;
                // Metal mirrors some of the fill around it.
                albedo = mix(albedo, albedo * (skyAmbient + 0.35), 0.3);
            }
        #elif SURFACE == 9
            {
                shine = 0.4;
                gloss = 60.0;
            }
        #elif SURFACE == 10
            {
                clear = true;
                shine = 1.0;
                gloss = 140.0;
            }
        #elif SURFACE == 11
            {
                detail = 0.82 + 0.3 * noise(uv * 14.0);
                shine = 0.06;
                wrap = 0.7;
            }
        #elif SURFACE == 12
            {
                // Lit from inside: its own colour, a little brighter where it faces the lamp's light.
                float glow = 0.92 + 0.12 * clamp(dot(n, toSun), 0.0, 1.0);
                finalColor = vec4(mix(albedo * glow, horizon, smoothstep(fog.x, fog.y, distance)), alpha);
                return;
            }
        #endif

            bool sea = SURFACE == 1 && n.y > 0.5;
            if (sea)
            {
                // Waves far away would only flicker between pixels; they calm down with distance.
                vec2 slope = waveSlope(fragWorld.xz, 1.0 / (1.0 + distance * 0.04));
                n = normalize(vec3(-slope.x, 1.0, -slope.y));
                shine = 0.0;
            }
            albedo *= detail;

            float lit = sunlit();
            // Tucked-in places see less of the fill: the foot of a wall, the underside of a shelf, what is in shadow.
            float nearFloor = smoothstep(0.0, 0.45, fragWorld.y - floorLevel) * 0.25 + 0.75;
            float tucked = mix(nearFloor, 1.0, axis.y * step(0.0, n.y));
            // Only a cast shadow takes fill away: a face turned from the light is dark for where it faces, not
            // because something covers it from the sky.
            float covered = mix(0.78, 1.0, max(lit, smoothstep(0.1, -0.1, dot(n, toSun))));
            float occlusion = tucked * covered * (n.y < -0.5 ? 0.8 : 1.0);
            float wrapped = clamp((dot(n, toSun) + wrap) / (1.0 + wrap), 0.0, 1.0);
            // An upright face the light does not reach still gets what the lit ground and walls in front of it
            // throw back: without it the shaded side of a box, a close-up's whole picture, drops to half the lit side.
            float bounce = (1.0 - axis.y) * (1.0 - wrapped * lit) * 0.4;
            vec3 ambient = (mix(groundAmbient, skyAmbient, n.y * 0.5 + 0.5) + sunColor * sunStrength * bounce) * occlusion;
            vec3 color = albedo * (ambient + sunColor * sunStrength * wrapped * lit);
            vec3 halfway = normalize(toSun + view);
            // A plain part has no highlight; for it the compiler drops the highlight's cost with the branch.
            if (shine > 0.0) color += sunColor * (shine * sunStrength * lit * pow(max(dot(n, halfway), 0.0), gloss));
            float facing = max(dot(n, view), 0.0);
            if (sea)
            {
                float glancing = pow(1.0 - facing, 4.0);
                color = mix(color * 0.85, horizon, glancing * 0.5);
                float glint = pow(max(dot(reflect(sunTravel, n), view), 0.0), 90.0);
                color += sunColor * glint * 0.7 * lit;
            }
            if (clear)
            {
                // Glass lets most light through and reflects more of the sky the flatter it is seen.
                float reflectance = 0.08 + 0.7 * pow(1.0 - facing, 5.0);
                color = mix(albedo * 0.6, horizon, reflectance);
                color += sunColor * (shine * sunStrength * lit * pow(max(dot(n, halfway), 0.0), gloss));
                alpha *= 0.18 + reflectance;
            }
            float haze = smoothstep(fog.x, fog.y, distance);
            color = mix(color, horizon, haze);
            finalColor = vec4(color, alpha);
        }
        """;

    /// <summary>The uniforms of one surface kind's program.</summary>
    private sealed class Variant
    {
        public Shader Shader;
        public int Eye, Time, Horizon, Shadows, LightVP, NormalOffset, ShadowBias, Floor, SunTravel, SunColor, SunStrength, Sky, Ground;
    }

    /// <summary>
    /// One program per surface kind, each compiled with only its own texture's code: software OpenGL runs
    /// every branch of a shader for every pixel, so one program holding all kinds would pay for all of them.
    /// A kind's program is compiled when a part of that kind is first drawn, so a screen never waits for
    /// programs it does not use.
    /// </summary>
    private readonly Variant?[] variants = new Variant?[Enum.GetValues<Surface>().Length];

    private Vector3 eye;
    private float time;
    private Vector3 horizon;
    private Lighting lighting = LightMoods.Outdoors;
    private float floor;
    private bool shadows;
    private Matrix4x4 lightViewProjection;
    private float normalOffset;
    private float shadowBias;

    /// <summary>The program that draws parts of <paramref name="kind"/>, with this pass's values.</summary>
    public Shader For(Surface kind) => (variants[(int)kind] ??= Compile(kind)).Shader;

    private unsafe Variant Compile(Surface kind)
    {
        var shader = Raylib.LoadShaderFromMemory(Vertex, Fragment.Replace("#version 330", $"#version 330\n#define SURFACE {(int)kind}"));
        // The shadow map is handed to the shader as the material's normal map, the slot it binds to unit 2.
        shader.Locs[(int)ShaderLocationIndex.MapNormal] = Raylib.GetShaderLocation(shader, "shadowMap");
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "fog"), new Vector2(Daylight.FogStart, Daylight.FogEnd), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "shadowTexel"), 1f / ShadowMap.Size, ShaderUniformDataType.Float);
        var v = new Variant
        {
            Shader = shader,
            Eye = Raylib.GetShaderLocation(shader, "eye"),
            Time = Raylib.GetShaderLocation(shader, "time"),
            Horizon = Raylib.GetShaderLocation(shader, "horizon"),
            Shadows = Raylib.GetShaderLocation(shader, "shadows"),
            LightVP = Raylib.GetShaderLocation(shader, "lightVP"),
            NormalOffset = Raylib.GetShaderLocation(shader, "normalOffset"),
            ShadowBias = Raylib.GetShaderLocation(shader, "shadowBias"),
            Floor = Raylib.GetShaderLocation(shader, "floorLevel"),
            SunTravel = Raylib.GetShaderLocation(shader, "sunTravel"),
            SunColor = Raylib.GetShaderLocation(shader, "sunColor"),
            SunStrength = Raylib.GetShaderLocation(shader, "sunStrength"),
            Sky = Raylib.GetShaderLocation(shader, "skyAmbient"),
            Ground = Raylib.GetShaderLocation(shader, "groundAmbient"),
        };
        SetPass(v);
        SetLighting(v);
        SetShadows(v);
        return v;
    }

    /// <summary>What changes once per pass: where the eye is, the time the waves are at and the haze's colour.</summary>
    public void BeginPass(Vector3 eyePosition, float seconds, Rgba background)
    {
        eye = eyePosition;
        time = seconds;
        horizon = Daylight.Horizon(background);
        foreach (var v in variants)
        {
            if (v != null) SetPass(v);
        }
    }

    /// <summary>The place's light, and the height of its floor for the darkening along it.</summary>
    public void UseLighting(Lighting light, float floorLevel)
    {
        if (light == lighting && floorLevel == floor) return;
        lighting = light;
        floor = floorLevel;
        foreach (var v in variants)
        {
            if (v != null) SetLighting(v);
        }
    }

    /// <summary>Whether the next draws look their shadows up in the map placed by <paramref name="map"/>.</summary>
    public void UseShadows(bool on, ShadowMap map)
    {
        shadows = on;
        if (on)
        {
            lightViewProjection = map.LightViewProjection;
            // Off the surface by a few texels and a centimetre and a half towards the light: no face shades itself.
            normalOffset = map.TexelSize * 2.5f;
            shadowBias = 0.015f / map.Depth;
        }
        foreach (var v in variants)
        {
            if (v != null) SetShadows(v);
        }
    }

    private void SetPass(Variant v)
    {
        Raylib.SetShaderValue(v.Shader, v.Eye, eye, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(v.Shader, v.Time, time, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(v.Shader, v.Horizon, horizon, ShaderUniformDataType.Vec3);
    }

    private void SetLighting(Variant v)
    {
        Raylib.SetShaderValue(v.Shader, v.Floor, floor, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(v.Shader, v.SunTravel, lighting.Travel, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(v.Shader, v.SunColor, lighting.Color, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(v.Shader, v.SunStrength, lighting.Strength, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(v.Shader, v.Sky, lighting.SkyFill, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(v.Shader, v.Ground, lighting.GroundFill, ShaderUniformDataType.Vec3);
    }

    private void SetShadows(Variant v)
    {
        Raylib.SetShaderValue(v.Shader, v.Shadows, shadows ? 1 : 0, ShaderUniformDataType.Int);
        if (!shadows) return;
        Raylib.SetShaderValueMatrix(v.Shader, v.LightVP, lightViewProjection);
        Raylib.SetShaderValue(v.Shader, v.NormalOffset, normalOffset, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(v.Shader, v.ShadowBias, shadowBias, ShaderUniformDataType.Float);
    }

    /// <summary>Glass is drawn after everything else, over what it lets through.</summary>
    public static bool SeeThrough(Surface kind) => kind == Surface.Glass;

    public void Dispose()
    {
        foreach (var v in variants)
        {
            if (v != null) Raylib.UnloadShader(v.Shader);
        }
    }
}
