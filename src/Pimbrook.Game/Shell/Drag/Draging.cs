/*
 * Polls the first touch each frame, with check as the held flag. A touch that begins on the box
 * collider saves position and sorting order and switches to the held look; later frames follow the
 * finger, and the end of the touch restores what was saved.
 */
using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>
/// A touch toy that lifts a little above the finger that takes it, follows that finger, shows its held look and
/// springs back home when the finger lifts.
/// </summary>
public sealed class Draging : Component
{
    public Vector3 Initial_posoition;
    public Vector2 offset;
    public float moveAway;
    public bool check;
    public SceneObject? clickOff;
    public SceneObject? clickOn;
    public List<Sprite> spriteToChange = [];
    public bool changeSorting;
    public int sortingLayer;
    public int initlsort;

    SpriteRenderer Look => Get<SpriteRenderer>()!;

    protected override void OnFrame()
    {
        var touches = Input.Touches;
        if (touches.Count == 0) return;
        var phase = touches[0].Phase;
        if (phase == TouchPhase.Began && Get<BoxCollider>() is { } box && Utility.isClicked_2D(box)) Take();
        if (check)
        {
            // While a second finger is down this returns the last point seen with one finger, so
            // the toy waits there.
            var t = Utility.getPositionVector2();
            Owner.Position = new Vector3(t.X + offset.X, t.Y + offset.Y, Owner.Position.Z);
        }
        // Comes after the follow step, so the home position is the frame's last write.
        if (phase == TouchPhase.Ended && check) LetGo();
    }

    void Take()
    {
        var t = Utility.getPositionVector2();
        var p = Owner.Position;
        // With the toy at y 2, the finger at 1.8 and moveAway 0.5, the offset is 0.7 and the toy
        // rises to 2.5.
        offset = new Vector2(p.X - t.X, p.Y + moveAway - t.Y);
        check = true;
        Initial_posoition = p;
        clickOff?.SetActive(false);
        if (changeSorting)
        {
            initlsort = Look.SortingOrder;
            Look.SortingOrder = sortingLayer;
        }
        clickOn?.SetActive(true);
        if (spriteToChange.Count >= 2) Look.Sprite = spriteToChange[1];
    }

    void LetGo()
    {
        check = false;
        Owner.Position = Initial_posoition;
        if (spriteToChange.Count > 0) Look.Sprite = spriteToChange[0];
        clickOff?.SetActive(true);
        if (changeSorting) Look.SortingOrder = initlsort;
        clickOn?.SetActive(false);
    }
}
