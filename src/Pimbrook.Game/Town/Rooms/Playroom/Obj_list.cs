/*
 * Steps through the pictures in list order, going back to the first after the last. Each tap moves
 * tempIndex, swaps which picture is visible and slides the optional marker to the new one.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>Pictures shown one at a time, the next on each tap, with a marker sliding to the one shown.</summary>
public sealed class Obj_list : Component
{
    public List<SceneObject> objs = [];
    public SceneObject? fush;
    /// <summary>
    /// The list's length at start, which clicked relies on: removing pictures later would make it
    /// index past the end.
    /// </summary>
    public int take_array_count;
    public int tempIndex;

    protected override void OnStart() => take_array_count = objs.Count;

    public void clicked()
    {
        Get<AudioSource>()?.Play();
        if (take_array_count == 0) return;
        // With three pictures tempIndex runs 0, 1, 2 and then 0 again.
        if (tempIndex >= take_array_count - 1)
        {
            tempIndex = 0;
            objs[0].Show();
            objs[take_array_count - 1].Hide();
        }
        else
        {
            tempIndex += 1;
            objs[tempIndex].Show();
            if (take_array_count > 1) objs[tempIndex - 1].Hide();
        }
        if (fush is not null)
        {
            var shown = objs[tempIndex].LocalPosition;
            Tweener.LocalMove(fush, new Vector2(shown.X, shown.Y), 0.25f).Ease(Ease.InOutSine);
        }
    }
}
