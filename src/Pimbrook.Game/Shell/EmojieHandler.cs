/*
 * Each request starts its own routine, which picks the list for the mood and makes count bubbles a
 * quarter second apart, so overlapping requests interleave. A bubble's pictures come from a random
 * entry, handed over through playgif just before the bubble is made, and its place is offset from
 * centerPoint by up to boundsFromCenter on each axis.
 */
using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>Lets emoji bubbles of one mood pop up one after another at random spots around a centre.</summary>
public sealed class EmojieHandler : Component
{
    public List<Emoji> sadEmojies = [], happyEmojies = [], angryEmojies = [];
    public SceneObject? centerPoint;
    public float boundsFromCenter;
    public SceneObject? canvas;
    public TemplateObject? emojiPlayer;
    public PlayGif? playgif;
    public int emojiCount = 1;
    public EmojiType type;

    public void ShowEmojies(EmojiType emojiType, int count) => StartRoutine(Spawn(emojiType, count));

    protected override void OnFrame()
    {
        if (Input.KeyDown("Space")) ShowEmojies(type, emojiCount);
    }

    IEnumerator<Wait> Spawn(EmojiType emojiType, int count)
    {
        var list = emojiType switch
        {
            EmojiType.Happy => happyEmojies,
            EmojiType.Sad => sadEmojies,
            EmojiType.Angry => angryEmojies,
            _ => null,
        };
        // An unknown mood or an empty list ends the routine here; past this point playgif,
        // centerPoint and emojiPlayer must be set.
        if (list is null || list.Count == 0) yield break;
        for (var n = 0; n < count; n++)
        {
            playgif!.sprites = list[Rand.Range(0, list.Count)].sprites;
            var dx = Rand.Range(-boundsFromCenter, boundsFromCenter);
            var dy = Rand.Range(-boundsFromCenter, boundsFromCenter);
            var c = centerPoint!.Position;
            var bubble = emojiPlayer!.Instantiate(canvas, new Vector3(c.X + dx, c.Y + dy, 0));
            bubble.Rotation = 0;
            bubble.SetActive(true);
            yield return Wait.Seconds(0.25f);
        }
    }
}
