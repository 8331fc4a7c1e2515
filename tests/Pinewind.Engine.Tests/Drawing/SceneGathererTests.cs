/*
 * Checks how a scene is split between still meshes, merged by chunk, and moving ones, batched each
 * frame. Show adds a renderer to the scene, and Merge gathers one frame, takes the stale chunks
 * and merges them as a renderer would. Tests read the result from the returned chunks, from the
 * shared merged batch or from the moving batch. Merge empties the stale list, so a later call
 * returns what has changed since.
 */
using System.Runtime.CompilerServices;

namespace Pinewind.Engine.Tests;

public sealed class SceneGathererTests : IDisposable
{
    /// <summary>Looks straight down on the 20 by 20 units around the origin.</summary>
    private static readonly Viewpoint Above = Viewpoint.At(default, Angles.FromEuler(new(90, 0, 0)), new(10));

    private readonly EngineRig _engine = new();
    private readonly SceneGatherer _scene = new();
    private readonly MeshBatch _merged = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Switching_a_still_mesh_off_touches_only_its_own_chunk()
    {
        var near = Show(new(() => Tiles(0)));
        Show(new(() => Tiles(0)), x: 100);
        // The tiles stand 100 units apart and fall into separate chunks. With nothing changed, the
        // next frame has none to merge.
        Assert.Equal(2, Merge().Length);
        Assert.Empty(Merge());

        near.SetActive(false);

        Assert.True(Assert.Single(Merge()).Bounds.IsEmpty);
        // The near tile spans x from 0 to 1, so its centre is 0.5. Had the far chunk been touched
        // too, the centre would lie elsewhere.
        Assert.Equal(0.5f, _scene.Still.Changed.Center.X);
    }

    [Fact]
    public void A_chunk_lets_go_of_its_meshes_once_merged_and_keeps_them_once_it_has_changed()
    {
        // Counts how often the mesh is built, which tells whether the chunk still held it.
        var made = 0;
        Show(
            new(() =>
            {
                made++;
                return Tiles(0, 2);
            })
        );
        var neighbour = Show(new(() => Tiles(0)), x: 4);
        Assert.Single(Merge());
        var before = Positions();
        // Two tiles from the first renderer and one from the neighbour make three triangles of
        // three corners each.
        Assert.Equal(9, before.Length);

        neighbour.SetActive(false);
        Assert.Single(Merge());

        // The first merge let go of the mesh, so the change made it a second time. The next change
        // finds it kept, and the count stays at 2.
        Assert.Equal(2, made);
        Assert.Equal(before.Where(position => position.X < 4), Positions());

        neighbour.SetActive(true);
        Assert.Single(Merge());
        Assert.Equal(2, made);
        Assert.Equal(before, Positions());

        Vector3[] Positions() =>
            [.. _merged.Vertices.ToArray().Select(vertex => vertex.Position).OrderBy(p => p.X).ThenBy(p => p.Z)];
    }

    [Fact]
    public async Task A_camera_with_a_reach_neither_makes_nor_merges_a_scene_that_stands_apart_on_its_layer()
    {
        var made = new System.Collections.Concurrent.ConcurrentQueue<float>();
        foreach (var x in (float[])[5, 25, 100])
            Show(
                new(() =>
                {
                    made.Enqueue(x);
                    return Tiles(0);
                }),
                x
            );

        // Meshes are made here, ahead of the frame. The tile at 25 is outside the view but within
        // reach, while the one at 100 must not even be made.
        await _scene.Model(layerMask: 1, Above, reach: 20);
        Assert.Equal([5, 25], made.Order());

        var merged = Merge(reach: 20);
        Assert.Equal([5, 25], merged.Select(chunk => chunk.Bounds.Min.X).Order());
        Assert.Equal([5, 25], made.Order());
    }

    [Fact]
    public void A_mesh_that_spans_the_map_is_cut_up_so_that_most_of_it_can_be_culled()
    {
        // Tiles at 0, 60 and 120 end up in three chunks, of which the view, reaching 10 units each
        // way, sees the first.
        Show(new(() => Tiles(0, 60, 120)));

        Assert.Equal([true, false, false], Merge().Select(chunk => Above.Sees(chunk.Bounds)));
    }

    [Fact]
    public void A_still_mesh_that_moves_is_drawn_by_itself_until_it_rests()
    {
        var node = Show(new(() => Tiles(0)));
        Merge();

        node.LocalPosition = new(3, 0, 0);
        // The old chunk is merged empty, and the tile is drawn from the moving batch at its new
        // place.
        Assert.True(Assert.Single(Merge()).Bounds.IsEmpty);
        Assert.Equal(3, _scene.Moving.Vertices[0].Position.X);

        // Over 30 still frames exactly one chunk may be merged: the mesh goes back once and then
        // stays.
        var merged = Enumerable.Range(0, 30).SelectMany(_ => Merge()).ToList();
        Assert.Equal(3, Assert.Single(merged).Bounds.Min.X);
        Assert.True(_scene.Moving.Vertices.IsEmpty);
    }

    [Theory]
    [InlineData(0, 0, 1, 1, 3, 0)]
    [InlineData(50, 0, 1, 1, 0, 0)] // out of view
    [InlineData(0, 5, 1, 1, 0, 0)] // on another layer
    [InlineData(0, 0, -1, 1, 3, 0)] // mirrored, and still facing up
    [InlineData(0, 0, 1, 0.5f, 0, 3)] // fading
    public void What_moves_is_culled_and_sorted(
        float x,
        int layer,
        float scaleX,
        float alpha,
        int solid,
        int translucent
    )
    {
        var node = Show(new(() => Tiles(0)) { Moves = true, Tint = Color.White.WithAlpha(alpha) }, x);
        (node.Layer, node.LocalScale) = (layer, new(scaleX, 1, 1));

        Merge();

        var ranges = _scene.Moving.End();
        // One tile has three indices, so each case expects 3 in one range or none in either. Half
        // alpha moves them from solid to translucent.
        Assert.Equal(
            (solid, translucent),
            (_scene.Moving.Indices[ranges.Solid].Length, _scene.Moving.Indices[ranges.Translucent].Length)
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_first_frame_makes_room_for_all_its_meshes_at_once(bool moves)
    {
        const int meshes = 20;
        // Built before the measuring starts, so that its own 3,000 vertices and indices are not
        // counted as the batch's.
        var mesh = Tiles([.. Enumerable.Range(0, 1000).Select(i => i / 100f)]);
        for (var i = 0; i < meshes; i++)
            Show(new(() => mesh) { Moves = moves });
        var needed = meshes * (mesh.Vertices.Length * Unsafe.SizeOf<Vertex>() + mesh.Indices.Length * sizeof(int));

        var before = GC.GetAllocatedBytesForCurrentThread();
        Merge();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Grown step by step as the meshes come, the room would be copied over and over, some three times as much.
        Assert.InRange(allocated, needed, 2 * needed);
    }

    private Node Show(MeshRenderer renderer, float x = 0) =>
        _engine.Root.Add(new Node { LocalPosition = new(x, 0, 0) }.With(renderer));

    /// <summary>Gathers a frame, and gives the chunks that had to be merged again.</summary>
    private Chunk[] Merge(float reach = float.PositiveInfinity)
    {
        _scene.Gather(Above, layerMask: 1, pixelsPerUnit: 20, reach);
        // Copied before the list is cleared, since the chunks are merged and returned afterwards.
        var stale = _scene.Still.Stale.ToArray();
        _scene.Still.Stale.Clear();
        // Each merge replaces what the batch held, so after several chunks it holds the last one.
        Array.ForEach(stale, chunk => chunk.MergeInto(_merged, Above));
        return stale;
    }

    /// <summary>A triangle that faces up at each x.</summary>
    private static Mesh Tiles(params float[] places)
    {
        // The corners run origin, +Z, +X. As Z × X = Y, this winding faces up and agrees with the
        // normal.
        Vertex[] vertices =
        [
            .. from x in places
            from corner in new[] { Vector3.Zero, Vector3.UnitZ, Vector3.UnitX }
            select new Vertex(corner + x * Vector3.UnitX, Vector3.UnitY, Color.White.Pack()),
        ];
        return new(vertices, [.. Enumerable.Range(0, vertices.Length)]);
    }
}
