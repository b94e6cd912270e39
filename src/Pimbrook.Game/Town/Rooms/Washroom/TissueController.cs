/*
 * Instantiates a tissue under TissueMask at each tap on the box, sets it 30 units below the mask's
 * origin and plays the box's own sound, until five have been handed out.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Town;

/// <summary>A tissue box that hands out up to five tissues.</summary>
public sealed class TissueController : Component
{
    const int MaxTissues = 5;
    static readonly Vector3 OutOfBox = new(0, -30, 0);

    public required TemplateObject TissuePrefab;
    public required SceneObject TissueMask;
    public SceneObject? _tempTissue;
    public int count;

    public void TissueBoxClicked()
    {
        // Nothing in this class lowers count, so a sixth tap returns here before any tissue or
        // sound.
        if (count >= MaxTissues) return;
        var tissue = TissuePrefab.Instantiate(TissueMask);
        tissue.LocalPosition = OutOfBox;
        _tempTissue = tissue;
        Owner.Get<AudioSource>()?.Play();
        count++;
    }
}
