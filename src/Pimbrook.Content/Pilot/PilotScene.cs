using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Flyer;
using Pimbrook.Engine;
using Pimbrook.Game.Minigames.Flyer;

namespace Pimbrook.Content.Pilot;

/// <summary>
/// The pilot's page: the pilot waving beside the craft on the apron of a busy little airfield (runway, hangar,
/// control tower, windsock, flags, a fuel cart, trees, wind turbines and birds), with a way back to the sky.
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

    // Wind turbines turn on the far hills; clouds drift and birds flap across, each on its own height and pace;
    // a balloon bobs far off and a little biplane crosses now and then.
    static void Sky(SceneObject c)
    {
        foreach (var (at, scale, seconds) in new[] { ((510f, 140f), 1f, 9f), ((615f, 85f), 0.7f, 7f) })
        {
            var rotor = c.Picture("pilot-turbine", at, "turbine").Scaled(scale);
            Tweener.LocalRotate(rotor, -360, seconds).Ease(Ease.Linear).Loops(-1, LoopType.Restart);
        }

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

    // Back to front: the windsock, tower and hangar on the grass beyond the apron, the trees and the flag, the
    // apron's lamps, then the barrels, the fuel cart, the toolbox, the pilot's suitcase and the cones standing on
    // the apron itself.
    static void Airfield(SceneObject c)
    {
        // The windsock swings from its ring at the top of the mast.
        var sock = c.Picture("pilot-windsock", (-836, 160));
        sock.Pivot = new Vector2(20 / 260f, 0.5f);
        Tweener.LocalRotate(sock, 6, 1.2f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);

        c.Picture("pilot-tree", (-710, -175)).Scaled(0.6f);
        c.Picture("pilot-tree", (-900, -162), "tree left").Scaled(0.9f);
        c.Picture("pilot-tower", (-520, -55));
        c.Picture("pilot-beacon", (-520, 155), "beacon").Pulsing(0.35f, 0.5f);
        c.Picture("pilot-hangar", (680, -100));
        // The pennant flies from the mast on the hangar's roof.
        var pennant = c.Picture("pilot-flag-teal", (686, 59), "hangar flag").Scaled(0.7f);
        pennant.Pivot = new Vector2(0, 0.5f);
        Tweener.LocalRotate(pennant, 6, 0.9f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);

        c.Picture("pilot-flagpole", (-99, -170));
        var flag = c.Picture("pilot-flag-red", (-73, -65), "flag");
        flag.Pivot = new Vector2(0, 0.5f);
        flag.LocalPosition -= new Vector3(60, 0, 0);
        Tweener.Scale(flag, new Vector3(0.8f, 1.05f, 1), 0.7f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);

        // Every other lamp along the apron's edge glows in turn.
        for (var i = 0; i < 6; i++)
        {
            var glow = c.Picture("pilot-lamp-glow", (-885 + i * 320, -318), "runway lamp");
            glow.LocalScale = new Vector3(0.6f, 0.6f, 1);
            Tweener.Scale(glow, new Vector3(1.1f, 1.1f, 1), 0.6f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo).Delay(i * 0.2f);
        }

        c.Picture("pilot-barrel", (890, -275));
        c.Picture("pilot-barrel", (800, -303));
        c.Picture("pilot-fuel-cart", (580, -424));
        c.Picture("pilot-toolbox", (-30, -421));
        c.Picture("pilot-suitcase", (-490, -448));
        c.Picture("pilot-cone", (-660, -401));
        c.Picture("pilot-cone", (-170, -351));
    }
}
