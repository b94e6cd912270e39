using System.Globalization;
using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Toys;
using Pimbrook.Content.Town;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Engine.Text;
using Pimbrook.Game.Shell;
using Pimbrook.Game.Town;
using Pimbrook.Platform;

namespace Pimbrook.Content.Selection;

/// <summary>
/// The toys on the signposts' hill: a car and a crab that drive to and fro by themselves (a tap stops, starts,
/// speeds up and turns them; the horn and the claw call), and hearts to tap into the saved count.
/// </summary>
public static class SelectionToys
{
    // Five pairs of spots for the hearts: one heart comes in each pair, so they never bunch up.
    static readonly (float x, float y)[] HeartSpots =
    [
        (-860, -150), (-820, 290),
        (-420, -110), (-410, 330),
        (-320, -290), (330, -290),
        (0, 340), (420, -110),
        (860, -140), (860, 250),
    ];

    public static void Build(SceneObject canvas)
    {
        Sounds.AddOnce(new ToySounds());
        Car(canvas);
        Crab(canvas);
        Hearts(canvas);
    }

    // The red car putters along the front of the hill with little puffs from its exhaust; its horn is on its roof.
    static void Car(SceneObject canvas)
    {
        var car = canvas.Node("toy car", (-300, -420), (220, 140));
        // Drawn facing right: the picture turns so that the car drives nose first from the start, going left.
        car.Picture("toy-car", name: "car look").LocalScale = new Vector3(-1, 1, 1);
        car.Add(new TouchArea());
        var smoke = car.Node("exhaust", (118, -30)).Add(new ParticleEmitter
        {
            PlayOnEnable = false, Rate = 4, Lifetime = new Vector2(0.7f, 1.1f), StartSpeed = new Vector2(40, 70), Direction = 20, Spread = 25,
            StartSize = new Vector2(20, 30), EndSize = 2, FadeOut = 0.6f, ParticleSprites = [Pictures.Get("puff")],
        });
        smoke.Owner.Add(new AudioSource { Clip = Sounds.Get(ToySounds.EnginePutter.Name), Loop = true, Volume = 0.25f });
        var horn = car.Button("car-horn", (-20, 110), "car horn");
        var beep = horn.Owner.Add(new AudioSource { Clip = Sounds.Get(ToySounds.CarHorn.Name), Loop = true });
        var drive = car.Add(new MoveLeftRight { Left_X_Pos = -820, Right_X_Pos = 820, tempScale = 1, MovingSpeed = 220, Smoke = smoke, carHorn = beep });
        car.Add(new Button()).OnClick(drive, static d => d.randomclik());
        horn.OnClick(drive, static d => d.PlayCarHorn());
    }

    // The crab scuttles sideways on the grass at the back; a tap on its claw sets it chattering until tapped again.
    static void Crab(SceneObject canvas)
    {
        var crab = canvas.Picture("crab-walker", (500, -250), "crab", touchable: true).Scaled(0.8f);
        // The crab is drawn at 0.8; its claw still takes a whole fingertip.
        var claw = crab.Node("crab claw", (-85, 45), (Ui.MinTouch / 0.8f, Ui.MinTouch / 0.8f));
        claw.Add(new TouchArea());
        var chatter = claw.Add(new AudioSource { Clip = Sounds.Get(ToySounds.CrabCall.Name), Loop = true });
        var walk = crab.Add(new MoveLeftRight { Left_X_Pos = 180, Right_X_Pos = 880, tempScale = 0.8f, MovingSpeed = 120, carHorn = chatter });
        crab.Add(new Button()).OnClick(walk, static w => w.randomclik());
        claw.Add(new Button()).OnClick(walk, static w => w.PlayCrabSound());
        Room.Alive(crab, new AnimationClip("scuttle").Rotation("", (0, -4f), (0.2f, 4f), (0.4f, -4f)));
    }

    // Five hearts bob about the hill; each one tapped pops into the count at the top. The basket brings five more.
    static void Hearts(SceneObject canvas)
    {
        var bar = canvas.Picture("heart-bar", (480, 470), "HeartBg");
        // The count is the bar's first child: a tapped heart writes into it.
        var count = bar.Label(PreferenceStore.GetInt("Coins", 0).ToString(CultureInfo.InvariantCulture), (40, 0), (150, 76), new TextStyle(64, Palette.Outline) { Align = HorizontalAlign.Center, VerticalAlign = VerticalAlign.Middle }, "count");
        count.SetAsFirstSibling();
        var pop = bar.Add(new AudioSource { Clip = Sounds.Get(ToySounds.HeartPop.Name) });
        var burst = bar.Node("burst", (-80, 0)).Add(new ParticleEmitter
        {
            PlayOnEnable = false, Loop = false, Duration = 0.5f, Bursts = [new ParticleBurst(0, 12)], Lifetime = new Vector2(0.5f, 0.8f),
            StartSpeed = new Vector2(120, 220), Spread = 180, StartSize = new Vector2(22, 36), EndSize = 0.2f, ParticleSprites = [Pictures.Get("sparkle")],
        });

        var spots = HeartSpots.Select((at, i) => canvas.Node($"heart spot {i + 1}", at)).ToList();
        var heart = new TemplateObject("heart", parent =>
        {
            var b = parent!.Button("heart", default, "heart");
            b.Owner.Add(new Bouncy { jump = 24, jumpingtime = 0.8f });
            var h = b.Owner.Add(new HeartClickedScript());
            b.OnPress(pop, static p => p.Play());
            b.OnPress(burst, static e => e.Play());
            b.OnClick(h, static t => t.HeartClicked());
            return b.Owner;
        });
        var hearts = canvas.Add(new UiController { SceneName = mainmenuload.MainMenuScene, HearthPositions = spots, heartPrefab = heart });
        hearts.GenerateHearth();

        var basket = canvas.Button("heart-basket", (680, 455), "heart basket");
        basket.OnClick(hearts, static u =>
        {
            // Only an empty hill is filled again, so that the spots never hold two hearts.
            if (u.HearthPositions.All(static s => s.ChildCount == 0)) u.GenerateHearth();
        });
        basket.OnPress(pop, static p => p.Play());
    }
}
