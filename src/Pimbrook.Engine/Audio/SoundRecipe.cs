namespace Pimbrook.Engine.Audio;

/// <summary>A named way to make a clip; the sound bank renders it off the loop and keeps the result by name.</summary>
public sealed class SoundRecipe(string name, Func<AudioClip> render)
{
    public string Name { get; } = name;

    /// <summary>Makes the clip now, on the calling thread.</summary>
    public AudioClip Render() => render();

    public override string ToString() => Name;
}
