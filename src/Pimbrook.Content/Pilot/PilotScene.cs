using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Flyer;
using Pimbrook.Engine;
using Pimbrook.Game.Minigames.Flyer;

namespace Pimbrook.Content.Pilot;

/// <summary>
/// The pilot's page: the pilot waving beside the craft on a busy little airfield (hangar, control tower,
/// windsock, flags, a fuel cart, trees and birds), with a way back to the sky.
/// </summary>
public static class PilotScene
{
    public static readonly SceneDefinition Definition = new(14, "Character", Build) { Next = [Flyer.FlyerScene.Name] };

    static void Build()
    {
        var c = FlyerKeepers.Page("pilot-backdrop");

        Sky(c);
        Airfield(c);

        var pilot = c.Button("pilot-character", (-330, -150), "Pilot");
        pilot.Owner.Find("face")!.Bobbing(8, 0.9f);
        var craft = c.Button("pilot-craft", (280, -110), "Craft");
        craft.Owner.Find("face")!.Bobbing(16, 1.5f, 0.3f);
        craft.Owner.LocalRotation = -10;
        var back = c.Button("pilot-btn-back", (-840, -430), "BackBtn");

        var show = c.Add(new PilotShowcase { pilot = pilot.Owner, craft = craft.Owner, backScene = FlyerScene.Name });
        pilot.OwnSound = craft.OwnSound = true;
        pilot.OnClick(show, static s => s.TapPilot());
        craft.OnClick(show, static s => s.TapCraft());
        back.OnClick(show, static s => s.Back());
    }

    // Clouds drift and birds flap across, each on its own height and pace; a balloon bobs far off and a little
    // biplane crosses now and then.
    static void Sky(SceneObject c)
    {
        c.Picture("flyer-cloud-a", (-300, 360)).Scaled(0.6f).Bobbing(12, 3);
        c.Picture("flyer-cloud-b", (420, 400)).Scaled(0.5f).Bobbing(10, 2.4f, 0.5f);
        c.Picture("pilot-balloon", (90, 250), "balloon").Scaled(0.7f).Bobbing(18, 4, 0.2f);
        var plane = c.Picture("pilot-biplane", (1200, 180), "biplane").Scaled(0.8f);
        Tweener.LocalMoveX(plane, -1200, 14).Ease(Ease.Linear).Loops(-1, LoopType.Restart).Delay(2);
        plane.Bobbing(10, 1.2f);
        foreach (var (y, seconds, delay) in new[] { (330f, 16f, 0f), (380f, 19f, 5f), (290f, 22f, 9f) })
        {
            var bird = c.Picture("pilot-bird", (-1100, y), "bird");
            Tweener.LocalMoveX(bird, 1100, seconds).Ease(Ease.Linear).Loops(-1, LoopType.Restart).Delay(delay);
            Tweener.Scale(bird, new Vector3(1, 0.45f, 1), 0.35f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);
        }
    }

    // Back to front: the tower with its beacon, the hangar, a tree and a flag, barrels, then the cart and cones on the runway.
    static void Airfield(SceneObject c)
    {
        var sock = c.Picture("pilot-windsock", (-668, 112));
        Tweener.LocalRotate(sock, 6, 1.2f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);

        c.Picture("pilot-tower", (-470, -90));
        c.Picture("pilot-beacon", (-470, 136), "beacon").Pulsing(0.35f, 0.5f);
        c.Picture("pilot-hangar", (650, -130));
        c.Picture("pilot-tree", (-20, -205)).Scaled(0.75f);
        c.Picture("pilot-tree", (-880, -190), "tree left").Scaled(0.9f);
        c.Picture("pilot-flagpole", (-150, -190));
        var flag = c.Picture("pilot-flag-red", (-124, -85), "flag");
        flag.Pivot = new Vector2(0, 0.5f);
        flag.LocalPosition -= new Vector3(60, 0, 0);
        Tweener.Scale(flag, new Vector3(0.8f, 1.05f, 1), 0.7f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);
        // The pennant flies from the mast on the hangar's roof.
        var pennant = c.Picture("pilot-flag-teal", (656, 50), "hangar flag").Scaled(0.7f);
        pennant.Pivot = new Vector2(0, 0.5f);
        Tweener.LocalRotate(pennant, 6, 0.9f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);

        c.Picture("pilot-barrel", (700, -270));
        c.Picture("pilot-barrel", (830, -290));
        c.Picture("pilot-fuel-cart", (520, -380));
        c.Picture("pilot-toolbox", (-40, -400));
        c.Picture("pilot-cone", (-680, -350));
        c.Picture("pilot-cone", (-200, -380));

        // Every other runway lamp glows in turn.
        for (var i = 0; i < 6; i++)
        {
            var glow = c.Picture("pilot-lamp-glow", (-920 + i * 320, -370), "runway lamp");
            glow.LocalScale = new Vector3(0.6f, 0.6f, 1);
            Tweener.Scale(glow, new Vector3(1.1f, 1.1f, 1), 0.6f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo).Delay(i * 0.2f);
        }
    }
}
