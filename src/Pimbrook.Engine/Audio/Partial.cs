namespace Pimbrook.Engine.Audio;

/// <summary>One overtone of a struck tone: its pitch as a multiple of the note, its loudness and how long it rings.</summary>
public readonly record struct Partial(float Ratio, float Amplitude, float Decay);
