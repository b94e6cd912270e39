using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;

namespace Pimbrook.Content.Station;

/// <summary>
/// The station's tune on the game's kept music, so that whatever quiets the music by name quiets this one. It plays on
/// from room to room of the station, and the tune that played before comes back once a scene without it is shown.
/// </summary>
public sealed class StationMusic : Component
{
    static AudioClip? before;

    public string tune = "";

    protected override void OnStart()
    {
        var music = Music();
        if (music is null)
        {
            // A run that came straight here has no kept music: the station brings its own.
            var own = new SceneObject(AudioRecorderMusic);
            own.SetParent(Owner, keepWorld: false);
            own.Add(new AudioSource { Clip = Sounds.Get(tune), Loop = true, Volume = 0.7f }).Play();
            return;
        }
        if (music.Clip?.Name == tune) return;
        before = music.Clip;
        music.Clip = Sounds.Get(tune);
        music.Loop = true;
        music.Play();
    }

    protected override void OnDestroyed()
    {
        if (before is null) return;
        // Next turn of the loop the next scene is built: a station room keeps the tune, anywhere else gets the old one back.
        Loop.Post(static () =>
        {
            if (before is null || Objects.FindFirst<StationMusic>() is not null) return;
            var music = Music();
            if (music is null) return;
            music.Clip = before;
            before = null;
            music.Play();
        });
    }

    const string AudioRecorderMusic = Pimbrook.Game.Station.AudioRecorder.MusicObject;

    static AudioSource? Music() => BgSoundController.Instance.IsGone() ? null : BgSoundController.Instance!.Owner.Get<AudioSource>();
}
