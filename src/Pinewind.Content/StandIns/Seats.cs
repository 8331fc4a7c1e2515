/*
 * Gives a fixed footprint, and nodes named hall then index.
 */
namespace Pinewind.Content;

public static class Seats
{
    public static Rect Footprint => new(new(-1.1f, -1.6f), new(1.7f, 1.7f));

    public static Node Build(BuildingID hall, int index) => new($"{hall}{index}");
}
