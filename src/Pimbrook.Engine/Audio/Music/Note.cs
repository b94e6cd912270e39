namespace Pimbrook.Engine.Audio.Music;

/// <summary>One note of a part: when it starts and how long it is held, in beats, its key and how hard it is played (0 to 1).</summary>
public readonly record struct Note(float Beat, float Beats, int Midi, float Velocity);
