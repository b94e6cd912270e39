using Pimbrook.Content.Build;
using Pimbrook.Content.Flyer;
using Pimbrook.Engine;
using Pimbrook.Game.Minigames.Flyer;

namespace Pimbrook.Content.Pilot;

/// <summary>The pilot's page: the pilot waving beside the craft on the airfield, with a way back to the sky.</summary>
public static class PilotScene
{
    public static readonly SceneDefinition Definition = new(14, "Character", Build);

    static void Build()
    {
        var c = FlyerKeepers.Page("pilot-backdrop");

        var sock = c.Picture("pilot-windsock", (-668, 112));
        Tweener.LocalRotate(sock, 6, 1.2f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);
        c.Picture("pilot-barrel", (700, -270));
        c.Picture("pilot-barrel", (830, -290));
        c.Picture("pilot-cone", (-680, -350));
        c.Picture("pilot-cone", (-120, -370));
        c.Picture("flyer-cloud-a", (-300, 360)).Scaled(0.6f).Bobbing(12, 3);
        c.Picture("flyer-cloud-b", (420, 400)).Scaled(0.5f).Bobbing(10, 2.4f, 0.5f);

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
}
