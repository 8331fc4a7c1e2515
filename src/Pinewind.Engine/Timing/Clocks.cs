/*
 * Adds each frame's length to real time and, scaled, to game time; TakeFixedStep then pays out the
 * game time in slices of FixedDelta, one for each true it returns.
 */
namespace Pinewind.Engine;

internal sealed class Clocks
{
    /// <summary>Frame times never add up exactly; a wait this close to its end is over.</summary>
    public const double Tolerance = 1e-5;

    private double _fixedTime;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double RealTook { get; private set; }
    public double Game { get; private set; }
    public double Real { get; private set; }
    public long Frame { get; private set; }

    public void Advance(float realSeconds, double took)
    {
        Frame++;
        RealDelta = realSeconds;
        RealTook = took;
        Delta = realSeconds * Scale;
        Real += RealDelta;
        Game += Delta;
    }

    public bool TakeFixedStep()
    {
        if (Game - _fixedTime < Time.FixedDelta)
            return false;

        // The remainder carries over: with 0.05 of game time unspent, two calls return true and
        // 0.01 waits for later frames.
        _fixedTime += Time.FixedDelta;
        return true;
    }
}
