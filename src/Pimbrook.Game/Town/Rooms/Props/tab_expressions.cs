/*
 * Counts taps on a face and, if the second comes while w8 is low, pops up a bar of faces and locks
 * horizontal scrolling for the listed draggables. Choosing a face swaps the sprite, adjusts the
 * blinking, shrinks the bar and unlocks scrolling. The click routine drives w8 by starting itself
 * again.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>A character's face: two quick taps open a bar of faces to choose from.</summary>
public sealed class tab_expressions : Component
{
    public int count;
    public float w8;
    public required SceneObject exp_bar;
    public float xscale = 1, yscale = 1;
    public Vector2[] startscale = [Vector2.One];
    public Sprite? face1, face2, face3, face4, face5, face6;
    public required Image face_char;
    public required SceneObject blinks;
    public List<DragAndDropVessiq> tempdrag = [];

    public void clicks()
    {
        count++;
        if (count == 1) StartRoutine(click());
        if (count != 2) return;
        if (w8 < 0.3f)
        {
            StartRoutine(expression_bar_appear());
            Scrolling(false);
        }
        // Whether or not the bar opened, the pair is used up and the next tap counts as a first.
        count = 0;
        w8 = 0;
        StopRoutine(click);
    }

    public IEnumerator<Wait> click()
    {
        // Successive runs, 0.2 s apart, give 0.1, 0.3 and 0.7; the last passes 0.5 and sets w8
        // back to 0.
        w8 = 2 * w8 + 0.1f;
        yield return Wait.Seconds(0.2f);
        StartRoutine(click());
        if (w8 > 0.5f)
        {
            w8 = 0;
            StopRoutine(click);
        }
    }

    public IEnumerator<Wait> expression_bar_appear()
    {
        yield return Wait.Seconds(0.1f);
        Tweener.Scale(exp_bar, new Vector2(xscale, yscale), 0.5f).Ease(Ease.OutBack);
        // Lets the bar finish its 0.5 s growth before its children pop up one by one.
        yield return Wait.Seconds(0.5f);
        for (var i = 0; i < 5 && i < exp_bar.ChildCount; i++)
        {
            if (i > 0) yield return Wait.Seconds(0.1f);
            Tweener.Scale(exp_bar.Child(i), startscale[0], 0.1f).Ease(Ease.OutBack);
        }
    }

    public void expressions(int num)
    {
        // A blink of 0 hides blinks, 1 shows it, and a negative one keeps the scale it already
        // has.
        var (face, blink, sound) = num switch
        {
            1 => (face1, 0f, "cry_s"),
            2 => (face2, 1f, "wonder_s"),
            3 => (face3, 1f, "wonder_s"),
            4 => (face4, 0f, "happy_s"),
            5 => (face5, 1f, "happy_s"),
            6 => (face6, -1f, null),
            _ => (null, -1f, null),
        };
        if (num is >= 1 and <= 6)
        {
            face_char.Sprite = face;
            if (blink >= 0) blinks.LocalScale = new Vector3(blink, blink, blinks.LocalScale.Z);
            if (sound is not null) Objects.Find(sound)?.Get<AudioSource>()?.Play();
            Tweener.Scale(exp_bar, Vector2.Zero, 0.3f).Ease(Ease.InBack);
        }
        // Also reached for numbers outside 1 to 6, which change no face and leave the bar as it
        // is.
        Scrolling(true);
    }

    void Scrolling(bool on)
    {
        foreach (var d in tempdrag)
            if (d.CurrentScroll is { } scroll) scroll.Horizontal = on;
    }
}
