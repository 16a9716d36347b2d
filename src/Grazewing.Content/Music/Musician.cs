namespace Grazewing.Content;

/// <summary>An instrument and its place in the mix.</summary>
/// <param name="Decibels">The level of a single note at its loudest, against full scale.</param>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
/// <param name="Hall">How much of it goes to the reverberation, and <paramref name="Echo"/> how much to the echo.</param>
/// <param name="Pump">How far it dips on each beat, to make room for the bass drum.</param>
sealed record Musician(Instrument Instrument, float Decibels, float Pan = 0, float Hall = 0, float Echo = 0, float Pump = 0);
