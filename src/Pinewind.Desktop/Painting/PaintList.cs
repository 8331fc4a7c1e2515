/*
 * Gathers a frame's shapes in memory and draws them together. Add appends corners and indices, and
 * lengthens the last run for as long as its picture and clip allow; Submit uploads both piles once
 * and draws the runs in the order they were added, so later shapes lie over earlier ones. Submit
 * leaves the piles full, so Clear has to come before the next frame's shapes.
 */
using Silk.NET.OpenGL;

namespace Pinewind.Desktop;

/// <summary>A frame's interface as triangles, in runs that share a texture and a clip.</summary>
internal sealed class PaintList(Gpu gpu) : IDisposable
{
    /// <summary>
    /// The locations follow the order of PaintVertex.Fields, so a change to one needs the other;
    /// the first takes position and texture place together. Pixels become -1 to 1 from the lower
    /// left: x = 480 in a window 1920 wide gives -0.5.
    /// </summary>
    private const string VertexShader = """
        layout(location = 0) in vec4 place;
        layout(location = 1) in vec4 inBox;
        layout(location = 2) in vec4 inEdge;
        layout(location = 3) in vec4 inColor;
        layout(location = 4) in vec4 inBorder;
        uniform vec2 window;
        out vec2 uv, fromCenter;
        out vec4 color;
        flat out vec2 halfSize;
        flat out vec4 edge, border;
        void main() {
            gl_Position = vec4(place.xy / window * 2.0 - 1.0, 0.0, 1.0);
            uv = place.zw;
            fromCenter = inBox.xy;
            halfSize = inBox.zw;
            edge = inEdge;
            color = vec4(inColor.rgb * inColor.a, inColor.a);
            border = vec4(inBorder.rgb * inBorder.a, inBorder.a);
        }
        """;

    // One shader for boxes, sprites and glyphs keeps a whole panel in one draw call.
    private const string FragmentShader = """
        uniform sampler2D picture;
        in vec2 uv, fromCenter;
        in vec4 color;
        flat in vec2 halfSize;
        flat in vec4 edge, border;
        out vec4 result;
        void main() {
            float radius = edge.x, borderWidth = edge.y, softness = edge.z, fill = edge.w;
            vec4 texel = fill > 0.5 ? textureLod(picture, uv, 0.0) : vec4(1.0);
            if (fill > 1.5) texel.rgb = vec3(dot(texel.rgb, vec3(0.3, 0.59, 0.11)));
            vec2 corner = abs(fromCenter) - halfSize + radius;
            float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - radius;
            float inBorder = borderWidth > 0.0 ? clamp(outside + borderWidth + 0.5, 0.0, 1.0) : 0.0;
            result = mix(texel * color, border, inBorder) * smoothstep(0.0, 1.0, 0.5 - outside / softness);
        }
        """;

    /// <summary>
    /// The fragment stage measures the distance to a rounded box, negative inside. With half a
    /// width of 50 and a radius of 10, a point 50 to the right of the centre is at 0 and so half
    /// covered.
    /// </summary>
    private readonly ShaderProgram _shader = new(gpu.Gl, VertexShader, FragmentShader);
    private readonly TriangleBuffer<PaintVertex> _buffer = new(gpu, PaintVertex.Fields);
    private readonly Pile<PaintVertex> _vertices = new();
    private readonly Pile<int> _indices = new();
    private readonly List<Run> _runs = [];

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _runs.Clear();
    }

    /// <summary>Adds a fan of triangles around the first corner.</summary>
    public void Add(ReadOnlySpan<PaintVertex> corners, Surface? picture, Rect clip)
    {
        if (_runs.Count == 0 || !_runs[^1].Admits(picture, clip))
            _runs.Add(new(picture, clip, _indices.Count, _indices.Count));
        // Taken before the corners are added, since the indices count from it. Four corners give
        // the triangles 0, 1, 2 and 0, 2, 3.
        var first = _vertices.Count;
        _vertices.Add(corners);
        for (var i = 2; i < corners.Length; i++)
            _indices.Add(first, first + i - 1, first + i);
        // A plain shape brings no picture and must not wipe out the run's own.
        _runs[^1] = _runs[^1] with { Picture = picture ?? _runs[^1].Picture, End = _indices.Count };
    }

    public void Submit(Vector2 window)
    {
        gpu.Begin(Pass.Interface);
        _shader.Use();
        _shader.Set("window", window);
        _buffer.Upload(_vertices.Items, _indices.Items, BufferUsageARB.StreamDraw);
        foreach (var run in _runs)
        {
            gpu.Clip(run.Clip);
            gpu.Gl.BindTexture(TextureTarget.Texture2D, run.Picture?.Texture ?? 0);
            _buffer.Draw(run.Start..run.End);
        }
        // Lifts the last run's clip, which would otherwise cut later drawing.
        gpu.Clip(null);
    }

    public void Dispose() => _buffer.Dispose();

    private readonly record struct Run(Surface? Picture, Rect Clip, int Start, int End)
    {
        /// <summary>
        /// A run without a picture takes on the first that comes, so a box, a glyph and another box
        /// under one clip make one run.
        /// </summary>
        public bool Admits(Surface? picture, Rect clip) =>
            clip == Clip && (picture is null || Picture is null || picture == Picture);
    }
}
