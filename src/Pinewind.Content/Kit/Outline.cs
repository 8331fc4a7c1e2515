/*
 * Prepares flat outlines for Extruded, which first puts the points in order with Anticlockwise and
 * then has Triangles cut them up. Triangles relies on that order, because Turn is positive only
 * for a left turn.
 */
namespace Pinewind.Content;

/// <summary>Polygons in x and y that do not cross themselves.</summary>
internal static class Outline
{
    private const int ArcSteps = 10;

    /// <summary>Points of a circle about (x, y), both ends included, in degrees anticlockwise from +x.</summary>
    public static IEnumerable<(float X, float Y)> Arc(float radius, float from, float to, float x = 0, float y = 0) =>
        Enumerable
            .Range(0, ArcSteps + 1)
            .Select(i => float.SinCosPi(float.Lerp(from, to, (float)i / ArcSteps) / 180))
            .Select(at => (x + radius * at.CosPi, y + radius * at.SinPi));

    public static List<Vector3> Anticlockwise(IEnumerable<(float X, float Y)> outline)
    {
        // Distinct drops a repeated point, such as a last one equal to the first, which would make
        // an edge of no length.
        var points = outline.Select(point => new Vector3(point.X, point.Y, 0)).Distinct().ToList();
        // The sum is twice the signed area, negative when the points run clockwise.
        if (points.Select((point, i) => Turn(Vector3.Zero, point, points[(i + 1) % points.Count])).Sum() < 0)
            points.Reverse();
        return points;
    }

    /// <summary>Cuts off one corner after another.</summary>
    public static IEnumerable<(Vector3, Vector3, Vector3)> Triangles(IEnumerable<Vector3> anticlockwise)
    {
        var left = anticlockwise.ToList();
        while (left.Count >= 3)
        {
            // With no ear found this gives 0, so a corner still goes each round and the loop ends:
            // n points yield n - 2 triangles.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (Vector3, Vector3, Vector3) Corner(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Corner(i);
            // Only a convex corner qualifies, and a point on the triangle's border counts as
            // inside it.
            return Turn(a, b, c) > 0
                && !left.Except([a, b, c]).Any(p => Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }

    private static float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Z;
}
