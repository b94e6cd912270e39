using Pimbrook.Engine;

namespace Pimbrook.Game.Services;

/// <summary>Opens a scene when its object is held down for a while, so that a child's quick tap never does.</summary>
public sealed class OpenOnLongPress : Component
{
    public string SceneName = "";
    public float HoldSeconds = 2;
    float heldSince = -1;
    bool madeAhead;

    protected override void OnPointerDown(PointerEvent e) => heldSince = Time.RealTime;

    protected override void OnPointerUp(PointerEvent e) => heldSince = -1;

    protected override void OnFrame()
    {
        if (heldSince < 0) return;
        // A hold that lasts past a tap is on its way to the scene: its pictures are made meanwhile.
        if (!madeAhead && Time.RealTime - heldSince >= HoldSeconds / 4)
        {
            madeAhead = true;
            Scenes.MakeAhead(SceneName);
        }
        if (Time.RealTime - heldSince < HoldSeconds) return;
        heldSince = -1;
        Scenes.Load(SceneName);
    }
}
