namespace Grazewing.Content;

/// <summary>Hiss from a generator of its own: the same every time, and safe off the main thread.</summary>
sealed class WhiteNoise
{
    uint state = 0x9E3779B9;

    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }
}
