/*
 * Keeps a press counter for each character panel, 0 for closed and 1 for open, and slides the
 * panels between two heights. The click handlers go through Press, which opens one panel and sends
 * others down, or closes through DisableAllPanels. Tweens start at once, while delayed calls hide
 * the panels, unlock the buttons and bring the banner back. SOUND_MANAGER calls instant_disable
 * when a dialog appears.
 */
using Pimbrook.Engine;
using Pimbrook.Game.Services;
using Pimbrook.Platform;

namespace Pimbrook.Game.Town;

/// <summary>The seven character panels: a button's first press brings its panel up, its second sends all panels away.</summary>
public sealed class ChacterPopupController : Component
{
    const float OpenY = -465, ClosedY = -1000;

    public static ChacterPopupController? instance;

    public required SceneObject gmale, gfemale, male, female, boy, girl, wolf;
    public Button[] CharButtons = [];
    public SceneObject[] bgs = [];
    public int gmalecount, gfemalecount, malecount, femalecount, boycount, girlcount, wolfcount;
    public SceneObject? conratulation_pop;
    public ParticleEmitter? congo_p;

    /// <summary>
    /// Read afresh at each use; while it is false, the wolf's panel and counter are skipped except
    /// when its own button opens it or instant_disable moves it.
    /// </summary>
    static bool WolfJoins => slider_script.WolfJoins;

    protected override void OnStart() => instance = this;

    public void gmale_click() => Press(ref gmalecount, gmale, w8_gmale, 0.3f);
    public void gfemale_click() => Press(ref gfemalecount, gfemale, w8_gfemale, 0.3f);
    public void male_click() => Press(ref malecount, male, w8_male, 0.2f);
    public void female_click() => Press(ref femalecount, female, w8_female, 0.3f);
    public void boy_click() => Press(ref boycount, boy, w8_boy, 0.3f);
    public void girl_click() => Press(ref girlcount, girl, w8_girl, 0.3f);
    public void wolf_click() => Press(ref wolfcount, wolf, w8_wolf, 0.3f);

    /// <summary>
    /// With the boy's panel open, a press on the girl's button takes girlcount from 0 to 1 and
    /// boycount back to 0; a second press reaches 2 and closes.
    /// </summary>
    void Press(ref int counter, SceneObject panel, Action waitStep, float wait)
    {
        var wasClosed = counter == 0;
        counter++;
        if (wasClosed)
        {
            AssignAdIds_KX.instance?.HideBanner();
            InvokeLater(bannerhide, 0.5f);
            if (panel == wolf) InvokeLater(bannerhide, 0.8f);
            again_zero();
            HitButtons(false);
            // The lock of 0.8 seconds outlasts the 0.3 second slides and the wait step, so a press
            // cannot land midway through an opening.
            InvokeLater(btn_enable, 0.8f);
            var kept = counter;
            // The counter is a reference to one of these fields, so it is zeroed too; without the
            // saved value the next press would open the panel again instead of closing it.
            ClearCounters(withWolf: panel == wolf || WolfJoins);
            counter = kept;
            Tweener.LocalMoveY(panel, OpenY, 0.3f).Ease(Ease.OutSine);
            InvokeLater(bg_check, 0.1f);
            foreach (var other in Others(panel)) Tweener.LocalMoveY(other, ClosedY, 0.3f).Ease(Ease.InSine);
            InvokeLater(waitStep, wait);
            panel.Show();
        }
        else if (counter == 2)
        {
            HitButtons(false);
            // Matters for the wolf: with WolfJoins false, DisableAllPanels leaves wolfcount alone,
            // and from 2 a further press would match neither branch.
            counter = 0;
            DisableAllPanels();
        }
    }

    void ClearCounters(bool withWolf)
    {
        gmalecount = gfemalecount = malecount = femalecount = boycount = girlcount = 0;
        if (withWolf) wolfcount = 0;
    }

    IEnumerable<SceneObject> Others(SceneObject panel)
    {
        foreach (var p in Panels(withWolf: panel == wolf || WolfJoins))
            if (p != panel) yield return p;
    }

    IEnumerable<SceneObject> Panels(bool withWolf)
    {
        yield return male;
        yield return female;
        yield return boy;
        yield return girl;
        yield return gmale;
        yield return gfemale;
        if (withWolf) yield return wolf;
    }

    /// <summary>Slides every panel out; closed this way a panel counts as closed, so its button's next press opens it.</summary>
    public void DisableAllPanels()
    {
        foreach (var p in Panels(WolfJoins)) Tweener.LocalMoveY(p, ClosedY, 0.5f).Ease(Ease.InSine);
        again_zero();
        ClearCounters(WolfJoins);
        InvokeLater(w8_all, 0.5f);
    }

    /// <summary>Closes every panel at once, for the bar's reset and for dialogs.</summary>
    public void instant_disable()
    {
        foreach (var p in Panels(true)) Tweener.LocalMoveY(p, ClosedY, 0.05f).Ease(Ease.InSine);
        for (var i = 0; i < bgs.Length; i++) Tweener.LocalMoveY(bgs[i], i == 0 ? -84 : 0, 0.02f).Ease(Ease.Linear);
        foreach (var p in Panels(WolfJoins)) p.Hide();
        ClearCounters(WolfJoins);
        InvokeLater(enable_banner, 1);
        InvokeLater(enable_banner, 2);
    }

    public void again_zero()
    {
        for (var i = 0; i < bgs.Length; i++) Tweener.LocalMoveY(bgs[i], i == 0 ? -84 : 0, 0.15f).Ease(Ease.Linear);
    }

    public void bg_check()
    {
        // Press calls this after 0.1 seconds and the tween waits 0.2 more, so the rise begins once
        // again_zero's 0.15 second return is over. The first background moves between -84 and 40,
        // the others between 0 and 100.
        for (var i = 0; i < bgs.Length; i++)
            if (bgs[i].IsActive) Tweener.LocalMoveY(bgs[i], i == 0 ? 40 : 100, 0.2f).Delay(0.2f).Ease(Ease.OutSine);
    }

    void HitButtons(bool on)
    {
        foreach (var b in CharButtons)
            if (b.Owner.Get<Graphic>() is { } hit) hit.RaycastTarget = on;
    }

    public void bannerhide() => AssignAdIds_KX.instance?.HideBanner();
    public void enable_banner() => AssignAdIds_KX.instance?.ShowBanner();
    public void btn_enable() => HitButtons(true);

    public void w8_gmale() => HideOthers(gmale);
    public void w8_gfemale() => HideOthers(gfemale);
    public void w8_male() => HideOthers(male);
    public void w8_female() => HideOthers(female);
    public void w8_boy() => HideOthers(boy);
    public void w8_girl() => HideOthers(girl);
    public void w8_wolf() => HideOthers(wolf);

    void HideOthers(SceneObject panel)
    {
        foreach (var other in Others(panel)) other.Hide();
    }

    /// <summary>
    /// Finishes what DisableAllPanels began 0.5 seconds earlier: hiding waits until the slide is
    /// over, and buttons locked by Press take touches again.
    /// </summary>
    public void w8_all()
    {
        AssignAdIds_KX.instance?.ShowBanner();
        HitButtons(true);
        foreach (var p in Panels(WolfJoins)) p.Hide();
    }
}
