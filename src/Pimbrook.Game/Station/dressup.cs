using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Station;

/// <summary>The dressing room's controller: twelve outfits in turn, the style machine's screens, effects, the red button and doors.</summary>
public sealed class dressup : Component
{
    public const int Outfits = 12;

    public SceneObject? character, char_symbol;
    public List<Sprite> imgs = [];
    public int click_count;
    public Animation? dressupsection;
    public ParticleEmitter? magic;
    public SceneObject? screen, screen2;
    public ParticleEmitter? prtcl;
    public int screen_count;
    public SceneObject? redzone;
    public int countbtn, countdoor;

    protected override void OnStart()
    {
        CrewRoom.HideKeptCharacters();
        InvokeLater(CrewRoom.BindOverlay, 0.5f);
    }

    /// <summary>The next outfit, with the dressing animation from its start, a sparkle and its sound; the thirteenth press shows the first again.</summary>
    public void char_click()
    {
        click_count++;
        if (dressupsection is not null)
        {
            dressupsection.Enabled = true;
            dressupsection.Play();
        }
        magic?.Owner.Get<AudioSource>()?.Play();
        magic?.Play();
        if (click_count is >= 1 and <= Outfits && click_count <= imgs.Count)
        {
            Show(character, imgs[click_count - 1]);
            Show(char_symbol, imgs[click_count - 1]);
        }
        if (click_count == Outfits) click_count = 0;
    }

    public void machine()
    {
        var on = CrewButtons.Press(ref screen_count);
        screen?.SetActive(on);
        screen2?.SetActive(on);
        if (on) prtcl?.Play();
        else prtcl?.Stop();
    }

    public void partcleplay(ParticleEmitter prtcl) => CrewButtons.FlipEffect(prtcl);

    public void redbtn() => redzone?.SetActive(CrewButtons.Press(ref countbtn));

    public void door(SceneObject door) => CrewButtons.Door(door, CrewButtons.Press(ref countdoor));

    static void Show(SceneObject? o, Sprite outfit)
    {
        var image = o?.Get<Image>();
        if (image is not null) image.Sprite = outfit;
    }
}
