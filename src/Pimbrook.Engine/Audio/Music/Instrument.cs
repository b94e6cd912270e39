namespace Pimbrook.Engine.Audio.Music;

/// <summary>
/// Plays one note: a pitch held for <paramref name="seconds"/> at a <paramref name="velocity"/> (0 to 1).
/// The signal may run on past the held time for the note's release.
/// </summary>
public delegate Signal Instrument(Synth s, float hz, float seconds, float velocity);
