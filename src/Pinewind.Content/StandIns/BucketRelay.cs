/*
 * Accepts a hall node and two cells, and leaves them unchanged.
 */
namespace Pinewind.Content;

public static class BucketRelay
{
    public static void Install(Node hall, Vector3 cell1, Vector3 cell2) { }
}
