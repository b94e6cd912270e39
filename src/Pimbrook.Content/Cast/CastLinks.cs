using Pimbrook.Engine;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Cast;

/// <summary>
/// What a scene gives its characters: the finger, the folded-garment templates, the beds they sleep in, and the
/// boat and water cannon of the town.
/// A bed given after the characters were made (its room built when first shown) is handed to each of them.
/// </summary>
public sealed class CastLinks
{
    readonly Dictionary<string, SceneObject> templates = [];
    readonly List<PimbrookCharacters> characters = [];

    public DragAndDropVessiq? Drag { get; init; }
    public SceneObject? Bed1Spot { get; set { field = value; Each(c => c.myBedPosition1 = value); } }
    public Image? Bed1Blanket { get; set { field = value; Each(c => c.kambal = value); } }
    public ParticleEmitter? Bed1Sleep { get; set { field = value; Each(c => c.sleep1 = value); } }
    public SceneObject? Bed2Spot { get; set { field = value; Each(c => c.myBedPosition2 = value); } }
    public Image? Bed2Closed { get; set { field = value; Each(c => c.kambal2_close = value); } }
    public Image? Bed2Open { get; set { field = value; Each(c => c.kambal2_open = value); } }
    public ParticleEmitter? Bed2Sleep { get; set { field = value; Each(c => c.sleep2 = value); } }
    public BedController? Bed { get; set { field = value; Each(c => c.bed_new = value); } }
    public SceneObject? Boat { get; set { field = value; Each(c => c.TempBoat = value); } }
    public SceneObject? Gun { get; set { field = value; Each(c => c.gun = value); } }

    /// <summary>A character made with these links, to be told of beds given later.</summary>
    public void Made(PimbrookCharacters c) => characters.Add(c);

    void Each(Action<PimbrookCharacters> give)
    {
        foreach (var c in characters) give(c);
    }

    /// <summary>Where the hidden folded-garment templates live.</summary>
    public required SceneObject TemplateParent { get; init; }

    public SceneObject FoldedTemplate(string rig)
    {
        if (!templates.TryGetValue(rig, out var t)) templates[rig] = t = TemplateParent.FoldedTemplate(rig);
        return t;
    }
}
