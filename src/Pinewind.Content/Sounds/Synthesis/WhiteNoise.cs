namespace Pinewind.Content;

/// <summary>White noise that is the same on every run, and so are the sounds made from it.</summary>
internal sealed class WhiteNoise
{
    private uint _state = 0x9E3779B9;

    /// <summary>From -1 to 1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (int)_state / (float)int.MaxValue;
    }
}
