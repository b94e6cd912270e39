using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>A collectible star (or the flying star): a tap sends a copy of it into the star bar, whose sixth star brings out the gift box.</summary>
public sealed class star_gotopos : Component
{
    const float FlightSeconds = 0.5f;
    const float ParkedX = -1624;
    const int LastSlot = 5;

    /// <summary>Index of the last filled slot of the bar, −1 when it is empty; shared by every star of the run.</summary>
    public static int counter = -1;

    public static star_gotopos? instance;

    /// <summary>The parent the flying copy is made under; it stands where the star stands.</summary>
    public required SceneObject pos;

    public required TemplateObject copy;

    public SceneObject? gift_box;
    public List<SceneObject> stars = [];
    public List<SceneObject> star = [];
    public SceneObject? posx;
    public bool chk;
    public SceneObject? tempObject;

    protected override void OnEnabled() => instance = this;

    protected override void OnStart()
    {
        gift_box = Objects.FindWithTag("gift_box");
        stars = Objects.FindAllWithTag("chk_pos");
        star = Objects.FindAllWithTag("star");
        posx = Objects.Find("star_bar");
        pos.Position = Owner.Position;
        ShowCount(stars);
    }

    /// <summary>
    /// The count lives for the whole run, so a bar built again (the town entered again) shows the stars
    /// already counted rather than standing empty while the count goes on.
    /// </summary>
    public static void ShowCount(IReadOnlyList<SceneObject> slots)
    {
        for (var i = 0; i < slots.Count; i++)
            if (!slots[i].IsGone() && !Tweener.IsTweening(slots[i])) Named.Scale(slots[i], i <= counter ? 1 : 0);
    }

    public void star_press()
    {
        Named.SetButtons(star, false);
        Named.Ring("star_press");
        if (Owner.Get<Button>() is { } own) own.Enabled = false;
        Named.Scale(Owner, 0);
        Launch(1.4f);
        InvokeLater(stop_p, FlightSeconds);
        InvokeLater(enable, FlightSeconds);
        Settle();
    }

    public void flyingstar_press()
    {
        Log.Info("come in");
        Named.Ring("star_press");
        Tweener.Pause(Owner);
        var from = Owner.Position;
        Tweener.LocalMoveX(Owner, ParkedX, 0.01f);
        Launch(1, from);
        Named.Scale(Owner, 0);
        chk = true;
        InvokeLater(stop_p, 1);
        Settle();
        Log.Info(counter.ToString());
    }

    public void counterzero() => counter = -1;

    public void enable() => Named.SetButtons(star, true);

    // The copy starts where the star is seen, also when the flying star is caught in mid-flight, and
    // removes itself once it has reached the bar: the slot shows the star from then on.
    void Launch(float scale, Vector3? from = null)
    {
        var copyObject = copy.Instantiate(pos, from ?? Owner.Position);
        Named.Scale(copyObject, scale);
        tempObject = copyObject;
        if (posx is { } bar && !bar.IsGone())
            Tweener.Move(copyObject, bar.Position, FlightSeconds).OnComplete(() => copyObject.Destroy());
        else copyObject.Destroy(FlightSeconds);
    }

    // In the room the copy lives with the loose things of the room the drag controller carries in.
    void Settle()
    {
        if (tempObject is { } t && Objects.FindFirst<DragAndDropVessiq>()?.ItemParent is { } items) t.SetParent(items, keepWorld: true);
    }

    public void stop_p()
    {
        counter += 1;
        if (counter < stars.Count && !stars[counter].IsGone())
            Tweener.Scale(stars[counter], 1, 0.15f).Ease(Ease.OutBounce);
        if (Objects.Find("collect_heart") is { } heart)
        {
            heart.Get<ParticleEmitter>()?.Play();
            heart.Get<AudioSource>()?.Play();
        }
        if (chk)
        {
            chk = false;
            if (Owner.Get<flying_star>() is { } flying) flying.Enabled = true;
            if (Objects.FindWithTag("flying_star") is { } parked)
            {
                Tweener.LocalMoveX(parked, ParkedX, 0.01f);
                Named.Scale(parked, 1);
            }
            InvokeLater(w8fornewstar, 4);
        }
        if (counter == LastSlot) SixthStar();
    }

    void w8fornewstar()
    {
        if (Owner.Get<flying_star>() is { } flying) flying.StartRoutine(flying.strt());
    }

    void SixthStar()
    {
        Named.SetButtons(star, false);
        counter = -1;
        var box = gift_Script.instance;
        box?.update_list();
        box?.reset_bar();
        if (posx?.Get<Button>() is { } barButton) barButton.Enabled = false;
        Named.Ring("star_submit");
        if (Objects.Find("shine12") is { } shine) Tweener.Scale(shine, 2, 0.2f).Ease(Ease.OutBack);
        if (gift_box is { } g && !g.IsGone()) Tweener.Scale(g, 0.6f, 0.5f).Delay(0.1f).Ease(Ease.OutBack);
        box?.col.Show();
        for (var i = 0; i <= LastSlot && i < stars.Count; i++)
            if (!stars[i].IsGone()) Named.Scale(stars[i], 0);
        InvokeLater(w8reset, 0.2f);
    }

    void w8reset() => gift_Script.instance?.reset_bar();
}
