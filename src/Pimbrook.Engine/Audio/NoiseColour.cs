namespace Pimbrook.Engine.Audio;

/// <summary>How noise is spread over pitch: white is hiss, pink is rain, brown is a far-off rumble.</summary>
public enum NoiseColour { White, Pink, Brown }
