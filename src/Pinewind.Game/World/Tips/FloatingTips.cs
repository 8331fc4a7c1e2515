namespace Pinewind.Game;

/// <summary>What the tips that float over the map have in common.</summary>
internal static class FloatingTips
{
    public static Tween Swaying(this Tween tween) => tween.Eased(Ease.InOutQuad).Loops(Tween.Forever, yoyo: true);

    /// <summary>A round bubble whose tail points at what it belongs to.</summary>
    public static Image Balloon(params ReadOnlySpan<Widget> content) =>
        Theme.Picture(Sprites.Tip_balloon).Padded(new Insets(0, 0, 0, 24)).With(content);

    /// <summary>Shows a balloon in the world, with a collider that covers it as the camera sees it.</summary>
    public static Node Hung(string name, Widget balloon, int layer) =>
        new Node(name) { Layer = layer, LocalEuler = CameraManager.ViewAngles }
            .With(new Collider(Bounds.Around(Vector3.Zero, new(3.8f, 4.2f, 0.2f))))
            .With(new WorldCanvas().With(balloon));
}
