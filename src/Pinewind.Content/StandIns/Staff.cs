/*
 * Builds a trainer node named after its hall and flag.
 */
namespace Pinewind.Content;

public static class Staff
{
    public static Node Trainer(BuildingID hall, bool epic) => new Node($"{hall}{epic}").With(new Trainer());
}
