using Pimbrook.Engine;
using Pimbrook.Game.Town;

namespace Pimbrook.Content.Cast;

/// <summary>What a scene gives its characters: the finger, the folded-garment templates, and the bed they sleep in.</summary>
public sealed class CastLinks
{
    readonly Dictionary<string, SceneObject> templates = [];

    public DragAndDropVessiq? Drag { get; init; }
    public SceneObject? Bed1Spot { get; set; }
    public Image? Bed1Blanket { get; set; }
    public ParticleEmitter? Bed1Sleep { get; set; }
    public SceneObject? Bed2Spot { get; set; }
    public Image? Bed2Closed { get; set; }
    public Image? Bed2Open { get; set; }
    public ParticleEmitter? Bed2Sleep { get; set; }

    /// <summary>Where the hidden folded-garment templates live.</summary>
    public required SceneObject TemplateParent { get; init; }

    public SceneObject FoldedTemplate(string rig)
    {
        if (!templates.TryGetValue(rig, out var t)) templates[rig] = t = TemplateParent.FoldedTemplate(rig);
        return t;
    }
}
