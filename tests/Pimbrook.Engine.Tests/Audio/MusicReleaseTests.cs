/*
 * Checks which clips the sound bank keeps across scene switches. The world runs the audio system,
 * and the scene builders fetch clips from its bank into sources or a component. After the
 * switches, looking clips up by name shows what was let go.
 */
using Pimbrook.Engine.Audio;

namespace Pimbrook.Engine.Tests.Audio;

[Collection("World")]
public sealed class MusicReleaseTests
{
    /// <summary>
    /// Holds clips in a plain array field, so they are reachable through a component without any
    /// AudioSource.
    /// </summary>
    sealed class Jukebox : Component
    {
        public AudioClip[] tunes = [];
    }

    /// <summary>
    /// Gives recipe and clip the same name. The length sets music apart from effects here: 9 s
    /// against 0.1 s.
    /// </summary>
    static SoundRecipe Tone(string name, float seconds) => new(name, () => Sound.Make(name, s => s.Sine(440, seconds)));

    [Fact]
    public async Task A_switch_lets_go_of_the_music_nothing_holds_and_keeps_what_a_source_or_a_component_holds_and_every_short_clip()
    {
        var audio = new AudioSystem(new Mixer());
        var (menuMusic, townMusic, kept, click) = (Tone("menu-music", 9), Tone("town-music", 9), Tone("kept-tune", 9), Tone("click", 0.1f));
        var world = new World(
        [
            new SceneDefinition(0, "menu", () =>
            {
                new SceneObject("music").Add(new AudioSource { Clip = audio.Bank.Get(menuMusic) });
                new SceneObject("click").Add(new AudioSource { Clip = audio.Bank.Get(click) });
            }),
            new SceneDefinition(1, "town", () =>
            {
                new SceneObject("music").Add(new AudioSource { Clip = audio.Bank.Get(townMusic) });
                new SceneObject("jukebox").Add(new Jukebox { tunes = [audio.Bank.Get(kept)] });
            }),
        ], [audio]);
        try
        {
            world.Start(0);
            // Lets the renders finish, so the switch meets finished clips and not pending ones.
            await Task.WhenAll(audio.Bank.Clips.Select(static c => c.Ready)).WaitAsync(TimeSpan.FromSeconds(20));
            Scenes.Load("town");
            world.Frame(1 / 60f);
            await Task.WhenAll(audio.Bank.Clips.Select(static c => c.Ready)).WaitAsync(TimeSpan.FromSeconds(20));
            // Loading the town again replaces the objects that held its clips, and the same clips
            // must come through that too.
            Scenes.Load("town");
            world.Frame(1 / 60f);

            Assert.Null(audio.Bank.Find("menu-music"));
            Assert.NotNull(audio.Bank.Find("town-music"));
            Assert.NotNull(audio.Bank.Find("kept-tune"));
            // The click was held by the menu alone, just like the menu music, yet it stays because
            // it is short.
            Assert.NotNull(audio.Bank.Find("click"));
        }
        finally { world.Quit(); }
    }
}
