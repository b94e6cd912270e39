/*
 * Chnage_Poses draws one place for each of three papers, each from its own list, and
 * change_bell_pos does the same for the bell and then shows it. Both go through Hide, which moves
 * the object and makes it a child of its place.
 */
using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>Hide and seek: three papers and a bell are tucked away at hiding places drawn at random.</summary>
public sealed class Random_paper_pos : Component
{
    const float Jump = 0.01f;

    public List<SceneObject> papers = [];
    public List<SceneObject> poses1 = [], poses2 = [], poses3 = [];
    public List<SceneObject> bell = [];
    public List<SceneObject> bellposes = [];
    public int random, random2, random3, random4;

    public void Chnage_Poses()
    {
        // Range leaves out its upper bound, so four places give 0 to 3.
        random = Rand.Range(0, poses1.Count);
        random2 = Rand.Range(0, poses2.Count);
        random3 = Rand.Range(0, poses3.Count);
        Hide(papers[0], poses1[random]);
        Hide(papers[1], poses2[random2]);
        Hide(papers[2], poses3[random3]);
    }

    public void change_bell_pos()
    {
        random4 = Rand.Range(0, bellposes.Count);
        Hide(bell[0], bellposes[random4]);
        bell[0].Show();
    }

    static void Hide(SceneObject thing, SceneObject place)
    {
        if (thing.IsGone()) return;
        Tweener.Move(thing, place.Position, Jump);
        thing.SetParent(place, keepWorld: true);
    }
}
