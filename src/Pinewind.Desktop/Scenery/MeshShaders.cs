/*
 * Lights each vertex with sun, sky and ground, and lets the shadow map decide for each pixel how
 * much of the sun arrives. The vertex shader hands on two colours, sunlit and shaded, and the
 * fragment shader mixes them. Use picks a program and fills its uniforms before a draw; Caster,
 * which draws into the map, gets its matrix from ShadowMap.Cast.
 */
using Silk.NET.OpenGL;

namespace Pinewind.Desktop;

/// <summary>The game's light: a warm sun, a sky that is cooler than the ground, and violet shadows.</summary>
internal sealed class MeshShaders(Gpu gpu)
{
    /// <summary>
    /// Colours leave multiplied by their alpha, and a glow of 1 ignores light and shadow alike.
    /// Shade deepens with facing, from nothing at 0 to 0.66 at 0.4: a side turned from the sun has
    /// no sunlight to lose, so a shadow changes nothing there.
    /// </summary>
    private const string LitVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec2 boneAndGlow;
        uniform mat4 projection, toShadowMap;
        uniform vec3 toSun;
        uniform vec2 shadowTexel; // its side in the map, and in the world
        centroid out vec4 lit;
        centroid out vec3 shaded;
        out vec3 inShadowMap;
        const vec3 violet = vec3(0.580, 0.533, 0.800), teal = vec3(0.42, 0.62, 0.86);
        const vec3 fromGround = vec3(0.70, 0.59, 0.56), fromSky = vec3(0.75, 0.75, 0.82), sun = vec3(0.46, 0.38, 0.20);
        void main() {
            vec3 n = normal / (length(normal) + 1e-9);
            float facing = dot(n, toSun), glow = boneAndGlow.y;
            vec3 light = mix(fromGround, fromSky, n.y * 0.5 + 0.5) + sun * max(facing, 0.0) * 0.85;
            lit = vec4(min(color.rgb * mix(light, vec3(1.0), glow), 1.0) * color.a, color.a);
            // Level ground cannot shade itself; anything steeper is looked up a little way off its surface.
            vec3 lifted = position + n * (0.02 + 2.6 * shadowTexel.y * length(n.xz));
            inShadowMap = (toShadowMap * vec4(lifted, 1.0)).xyz * 0.5 + 0.5;
            // Violet would turn leaves and grass grey, so they darken towards teal.
            vec3 shade = mix(violet, teal, clamp(5.0 * (color.g - max(color.r, color.b)), 0.0, 1.0));
            shaded = lit.rgb * mix(vec3(1.0), shade, 0.66 * smoothstep(0.0, 0.4, facing) * (1.0 - glow));
            gl_Position = projection * vec4(position, 1.0);
        }
        """;

    /// <summary>
    /// Averages four comparisons, taken about one texel away in a tilted square, which softens the
    /// edge: with two of them in the sun, the pixel lies halfway between shaded and lit.
    /// </summary>
    private const string ShadedFragment = """
        uniform sampler2DShadow shadowMap;
        uniform vec2 shadowTexel;
        centroid in vec4 lit;
        centroid in vec3 shaded;
        in vec3 inShadowMap;
        out vec4 result;
        float sunAt(float x, float y) { return textureLod(shadowMap, inShadowMap + vec3(x, y, 0.0) * shadowTexel.x, 0.0); }
        void main() {
            float sunlit = (sunAt(-0.9, -0.4) + sunAt(0.4, -0.9) + sunAt(0.9, 0.4) + sunAt(-0.4, 0.9)) / 4.0;
            result = vec4(mix(shaded, lit.rgb, sunlit), lit.a);
        }
        """;

    private const string UnshadedFragment = """
        centroid in vec4 lit;
        out vec4 result;
        void main() { result = lit; }
        """;

    /// <summary>
    /// Only depth is wanted, so colour and normal are not read and Caster's fragment shader is
    /// empty.
    /// </summary>
    private const string CasterVertex = """
        layout(location = 0) in vec3 position;
        uniform mat4 toShadowMap;
        void main() { gl_Position = toShadowMap * vec4(position, 1.0); }
        """;

    /// <summary>
    /// Follows locations 0 to 3 of LitVertex, so the two must change together.
    /// </summary>
    public static readonly VertexField[] Fields = [new(3), new(3), new(4, FieldType.Bytes), new(2, FieldType.Bytes)];

    private readonly ShaderProgram _shaded = new(gpu.Gl, LitVertex, ShadedFragment);
    private readonly ShaderProgram _unshaded = new(gpu.Gl, LitVertex, UnshadedFragment);

    public ShaderProgram Caster { get; } = new(gpu.Gl, CasterVertex, "void main() {}");

    public void Use(in Viewpoint view, ShadowMap? shadows)
    {
        var shader = shadows is null ? _unshaded : _shaded;
        shader.Use();
        shader.Set("projection", view.Projection);
        shader.Set("toSun", view.ToSun);
        // UnshadedFragment reads neither shaded nor inShadowMap, so the uniforms behind them can
        // stay unset.
        if (shadows is null)
            return;
        shader.Set("toShadowMap", shadows.Projection);
        shader.Set("shadowTexel", shadows.Texel);
        gpu.Gl.BindTexture(TextureTarget.Texture2D, shadows.Texture);
    }
}
