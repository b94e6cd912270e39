/*
 * Turns a press into a carried copy in stages driven by OnFrame. OnPointerDown arms the gesture,
 * SwipeDedection watches the held pointer until the pull matches the enabled direction, and Spawn
 * then makes the copy that Drags keeps under the pointer. On release EggsUp_Func either attaches
 * the copy to obj or hands it to MyElsePart. The objGen and inst flags carry the stage between
 * these methods, and move holds the copy.
 */
using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Station;

/// <summary>
/// An entry of an item list that a pull out of the list turns into a carried copy of its template. A necklace
/// let go over the holder's box snaps on as the one shown; anything else falls away spinning.
/// </summary>
public sealed class Drag_Item : Component
{
    public const string NecklaceTag = "neclas";

    public Vector2 firstPressPos, secondPressPos, currentSwip;
    public ScrollView? srct;
    public TemplateObject? preFabInst;
    public SceneObject? move;
    public bool objDrag;
    public bool inst = true;
    public bool up, down, left, right;
    public bool objGen;
    public Vector3 pos;
    public Vector3 scl = Vector3.One;
    public SceneObject? obj;
    public float xG, xL, yG, yL;
    public ParticleEmitter? particl;
    public int i_layer;

    protected override void OnPointerDown(PointerEvent e)
    {
        firstPressPos = Input.PointerPosition;
        objGen = true;
        objDrag = false;
        // Stays false until Spawn makes a copy; EggsUp_Func does nothing while it is false, so a
        // plain tap drops nothing.
        inst = false;
    }

    /// <summary>Lets the list scroll again.</summary>
    public void OnPointerUp() => Scroll(true);

    protected override void OnFrame()
    {
        if (Input.PointerHeld)
        {
            SwipeDedection();
            Drags();
        }
        if (Input.PointerReleased)
        {
            // The drop has to be settled before move is cleared, since EggsUp_Func and MyElsePart
            // both work on it.
            EggsUp_Func();
            Scroll(true);
            objGen = false;
            move = null;
        }
    }

    public void SwipeDedection()
    {
        if (!objGen || objDrag) return;
        secondPressPos = Input.PointerPosition;
        currentSwip = secondPressPos - firstPressPos;
        if (inst) return;
        var dy = currentSwip.Y;
        var h4 = Screen.Height / 4;
        var w4 = Screen.Width / 4;
        // Normalizing a zero vector would give NaN, so a pointer that has not moved keeps a zero
        // direction.
        var n = currentSwip == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(currentSwip);
        currentSwip = n;
        if (down)
        {
            // On a screen 800 high a pull of (30, -210) passes: -210 is below -200 and the
            // direction is about (0.14, -0.99), within 30 degrees of straight down.
            if (dy < -h4 && n.Y < 0 && n.X > -0.5f && n.X < 0.5f)
            {
                Log.Info("down swipe");
                Spawn(scl);
            }
        }
        else if (up)
        {
            if (dy < h4 && n.Y > 0 && n.X > -0.5f && n.X < 0.5f)
            {
                Log.Info("up swipe");
                Spawn(scl);
            }
        }
        else if (left)
        {
            if (dy < w4 && n.X < 0 && n.Y > -0.5f && n.Y < 0.5f)
            {
                Log.Info("left swipe");
                Spawn(scl);
                objDrag = true;
            }
        }
        else if (right)
        {
            Log.Info("1");
            if (dy > -w4)
            {
                Log.Info("2");
                if (n.X > 0 && n.Y > -1 && n.Y < 1)
                {
                    Log.Info("right swipe");
                    Spawn(null);
                }
            }
        }
    }

    void Spawn(Vector3? scale)
    {
        if (preFabInst is null) return;
        // Disarms the gesture, so one press yields at most one copy.
        objGen = false;
        inst = true;
        move = preFabInst.Instantiate();
        move.LocalRotation = 0;
        if (scale is { } s) move.LocalScale = s;
    }

    public void Drags()
    {
        if (move.IsGone()) return;
        var world = Input.PointerWorld;
        move!.Position = new Vector3(world, 0);
        Scroll(false);
    }

    public void EggsUp_Func()
    {
        if (!inst || move.IsGone()) return;
        var p = move!.Position;
        // The bounds are exclusive: with xG at -1 and xL at 1, a necklace at exactly 1 falls away.
        if (move.Tag == NecklaceTag && xG < p.X && p.X < xL && yG < p.Y && p.Y < yL && obj is not null)
        {
            inst = false;
            // The holder is emptied before the new necklace is attached, or that one would be
            // destroyed with the old ones.
            for (var i = obj.ChildCount - 1; i >= 0; i--) obj.Child(i).Destroy();
            move.SetParent(obj, keepWorld: true);
            particl?.Play();
            // Set after SetParent so that pos counts from the holder, replacing the world place
            // kept by keepWorld.
            move.LocalPosition = pos;
            var renderer = move.Get<SpriteRenderer>();
            if (renderer is not null) renderer.SortingOrder = i_layer;
            move = null;
            return;
        }
        MyElsePart();
    }

    /// <summary>The copy drops away under gravity, shrinking and spinning, and is gone a second later.</summary>
    public void MyElsePart()
    {
        if (move.IsGone()) return;
        var body = move!.Get<Rigidbody>() ?? move.Add(new Rigidbody());
        // Its push would be along the entry's facing, straight out of the screen: in the plane of play only gravity acts.
        body.GravityScale = 1;
        move.LocalScale = new Vector3(0.3f, 0.3f, 0);
        Tweener.RotateByTurns(move, 360, 0.5f).Ease(Ease.Linear);
        move.Destroy(1);
    }

    void Scroll(bool on)
    {
        if (srct is not null) srct.Enabled = on;
    }
}
