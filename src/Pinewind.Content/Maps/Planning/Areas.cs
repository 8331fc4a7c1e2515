namespace Pinewind.Content;

/// <summary>Rectangles of ground, whose X and Y are the world's x and z.</summary>
public static class Areas
{
    extension(Rect area)
    {
        public Rect Grown(float margin) => new(area.Min - new Vector2(margin), area.Max + new Vector2(margin));

        /// <summary>0 inside.</summary>
        public float DistanceTo(Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, area.Min, area.Max));
    }

    public static Rect AlongX(float z, float from, float to, float width) =>
        new(new(from, z - width / 2), new(to, z + width / 2));

    public static Rect AlongZ(float x, float from, float to, float width) =>
        new(new(x - width / 2, from), new(x + width / 2, to));

    public static Model At(this Model model, Vector2 ground) => model.At(ground.X, 0, ground.Y);
}
