namespace Letterfall.ContentBuilder.Pictures;

/// <summary>A tiny fixed random sequence (xorshift) for stars, bubbles and flowers, so every run of the
/// builder scatters them in the same places.</summary>
public sealed class Scatter(uint seed)
{
    private uint _state = seed == 0 ? 0x9E3779B9u : seed;

    public double Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state % 1_000_000) / 1_000_000.0;
    }

    public double Range(double min, double max) => min + (max - min) * Next();
}
