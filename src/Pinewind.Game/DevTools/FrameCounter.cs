/*
 * Counts frames and adds up their time in Update; once more than a second has gathered, it works
 * out FPS and starts again from zero. Counting goes on while the label is hidden, so IsShown can
 * display the latest figure at once.
 */
namespace Pinewind.Game;

/// <summary>Shows the frames a second, coloured by how smooth that is.</summary>
public sealed class FrameCounter : UICell
{
    private const float Poor = 30,
        Smooth = 45;

    private static readonly Color Red = new(1, 0, 0),
        Yellow = Color.Hex(0xFFEB04),
        Green = new(0, 1, 0);

    private float timePassed;
    private int FrameCount;

    public Label Readout { get; } = Theme.Outlined(size: 35).At(Anchor.Bottom, y: 214).Hidden();
    public float FPS { get; private set; }

    public bool IsShown
    {
        get => Readout.ActiveSelf;
        set
        {
            Readout.SetActive(value);
            Show();
        }
    }

    protected internal override Widget Build() => Theme.Screen(Readout);

    protected override void Update()
    {
        FrameCount++;
        timePassed += Time.Delta;
        if (timePassed <= 1)
            return;

        // The factor takes the game speed back out of the summed time: at scale 2, 60 frames
        // spanning 2 game seconds give 2 * 60 / 2 = 60.
        FPS = Time.Scale * FrameCount / timePassed;
        (FrameCount, timePassed) = (0, 0);
        if (IsShown)
            Show();
    }

    private void Show() =>
        (Readout.Text, Readout.Color) = (
            $"FPS: {FPS:F0}",
            FPS < Poor ? Red
            : FPS < Smooth ? Yellow
            : Green
        );
}
