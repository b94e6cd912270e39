using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Flyer;
using Pimbrook.Content.Shell;
using Pimbrook.Content.Shooter;
using Pimbrook.Engine;
using Pimbrook.Engine.Text;
using Pimbrook.Game.Minigames.Shooter;
using ShooterMenu = Pimbrook.Game.Minigames.Shooter.Menu;
using static Pimbrook.Content.Shooter.ShooterWords;

namespace Pimbrook.Content.Hangar;

/// <summary>The hangar: the shooter's menu, with the chosen ship on its launch pad, the ship shop and the levels board.</summary>
public static class HangarScene
{
    public static readonly SceneDefinition Definition = new(7, "Hangar", Build) { Next = [Station.StationWords.ControlRoom] };

    /// <summary>The button that starts a level.</summary>
    public const string PlayButton = "play";

    /// <summary>Ship 1 is free; the others cost a few wins each (a first win pays 25 gems).</summary>
    public static readonly int[] Prices = [0, 0, 50, 75, 100, 125];

    static void Build()
    {
        // The state holder and the sounds come first: the buttons and panels find them as they wake.
        new SceneObject("Manage").Add(new Manage { Lock = 1, Player = 1 });
        new SceneObject("Bulletaudio").Voice(ShooterSounds.Click, 0.7f);
        new SceneObject("Menuaudio").Voice(ShooterSounds.MenuMusic, 0.6f, loop: true);
        var stage = Stage.Landscape();
        var canvas = stage.Canvas;
        canvas.Backdrop("hangar-backdrop");
        // What a hangar keeps by its walls: crates and a toolbox on the left, a fuel tank and a tool chest on the right.
        canvas.Picture("hangar-crates", (-700, -45), "crates");
        canvas.Picture("hangar-helmet", (-629, -14), "helmet");
        canvas.Picture("hangar-fuel", (760, -34), "fuel");
        // A control desk under the window, its lights blinking slowly.
        var desk = canvas.Picture("hangar-console", (-420, -15), "console");
        desk.Picture("shooter-sparkle", (-55, -14), "desk light").Scaled(0.5f).Pulsing(0.5f, 0.9f);
        // On the floor before the pad, between the two menu keys: a tool cart, a fuel tug with its hose and cones.
        canvas.Picture("hangar-cart", (-440, -300), "tool cart");
        canvas.Picture("hangar-tug", (440, -380), "tug");
        canvas.Picture("hangar-cones", (-860, -450), "cones");
        canvas.Picture("hangar-cones", (870, -460), "more cones");
        // A little helper robot hovers over the floor by the cart.
        canvas.Picture("hangar-hover-shadow", (-330, -512), "robot shadow").Pulsing(-0.12f, 1.2f);
        canvas.Picture("hangar-robot", (-330, -430), "robot").Bobbing(16, 1.2f);

        Twinkles(canvas);
        var shipsPanel = ShipsPanel(canvas);
        var levelsPanel = LevelsPanel(canvas);
        MainItems(canvas, shipsPanel, levelsPanel);
    }

    static void Twinkles(SceneObject canvas) =>
        canvas.Node("twinkles", (0, 200), (1100, 400)).Add(new ParticleEmitter
        {
            Rate = 5, Lifetime = new(1.2f, 2.2f), StartSpeed = new(0, 8), Spread = 360, EmitRadius = 460,
            StartSize = new(14, 30), EndSize = 0.3f, FadeIn = 0.4f, FadeOut = 0.5f, StartColor = Palette.Cream, EndColor = Palette.Sun,
            ParticleSprites = [Pictures.Get("shooter-sparkle")], MaxParticles = 20,
        });

    static Buttons Handler(Button button, SceneObject? menu = null)
    {
        var handler = button.Owner.Add(new Buttons { Mymenu = menu });
        return handler;
    }

    static void MainItems(SceneObject canvas, SceneObject shipsPanel, SceneObject levelsPanel)
    {
        // The pad shows the chosen ship; it is a panel of its own so that it follows every choice.
        var play = canvas.Node("Playbutton", (0, -150), (600, 500));
        play.Picture("hangar-pad", (0, -40), "pad").Scaled(1.6f);
        var onPad = play.Add(new ShooterMenu());
        for (var n = 1; n <= 5; n++)
        {
            var ship = play.Picture($"shooter-ship-{n}", (0, 60), $"ship {n}").Scaled(1.7f);
            onPad.Selects[n - 1] = ship;
        }
        var gems = play.Picture("hangar-gem-box", (0, 480), "gems");
        onPad.Gemscore = gems.Label("", (50, 6), (220, 70), TextStyle.Title(40) with { VerticalAlign = VerticalAlign.Middle, MinSize = 18 }, "gem count").Get<Label>();
        var go = play.Button("hangar-play", (330, -20), PlayButton);
        Handler(go, play).Ckeckplayers = true;
        go.OnClick(go.Owner.Get<Buttons>()!, static b => b.Playbutton());

        var sound = canvas.Button("hangar-sound-on", (840, 420), "Sound-button");
        var toggle = Handler(sound);
        toggle.Checksoundsprites = true;
        toggle.Soundsprite = sound.Owner.Find("face");
        toggle.Sprite = [Pictures.Get("hangar-sound-on"), Pictures.Get("hangar-sound-off")];
        sound.OnClick(toggle, static b => b.Soundbutton());

        // The exit ends the game; the way back to the station is the arrow on the left.
        var home = canvas.Button("hangar-exit", (840, 260), "Exit-button");
        home.OnClick(Handler(home), static b => b.Exitgame());

        canvas.RoundButton("icon-back", Looks.Tint.Coral, (-840, 120), "back").LeadsTo("main Control Room");

        var ships = canvas.Button("hangar-ships-button", (-700, -360), "Select-player-button");
        ships.OnClick(Handler(ships, shipsPanel), static b => b.Selectplsyersbutton());

        var levels = canvas.Button("hangar-levels-button", (700, -360), "Levels-button");
        levels.OnClick(Handler(levels, levelsPanel), static b => b.Levelsbutton());
    }

    static SceneObject Panel(SceneObject canvas, string name)
    {
        var panel = canvas.Node(name, size: (1920, 1080));
        panel.Add(new Image { Sprite = Pictures.Get("shooter-dim"), RaycastTarget = true });
        panel.Picture("hangar-panel", (0, -20), "board");
        var close = panel.Button("hangar-close", (680, 340), "close");
        close.OnClick(Handler(close, panel), static b => b.Exitplayersmenu());
        return panel;
    }

    static SceneObject ShipsPanel(SceneObject canvas)
    {
        var panel = Panel(canvas, "ships panel");
        var menu = panel.Add(new ShooterMenu());
        var gems = panel.Picture("hangar-gem-box", (0, 340), "gems");
        menu.Gemscore = gems.Label("", (50, 6), (220, 70), TextStyle.Title(40) with { VerticalAlign = VerticalAlign.Middle, MinSize = 18 }, "gem count").Get<Label>();
        for (var n = 1; n <= 5; n++)
        {
            var x = (n - 3) * 270f;
            var slot = panel.Button("hangar-pad", (x, -40), $"ship {n} button");
            slot.Owner.Picture($"shooter-ship-{n}", (0, 10), "ship").Scaled(1.3f);
            var chosen = slot.Owner.Picture("hangar-chosen", (0, 0), "chosen");
            chosen.SetAsFirstSibling();
            menu.Selects[n - 1] = chosen;
            var handler = Handler(slot, panel);
            handler.Playernumber = n;
            handler.Ckeckplayers = true;
            if (n > 1)
            {
                var price = slot.Owner.Picture("hangar-price", (0, -190), "price");
                price.Label(Prices[n].ToString(), (30, 4), (110, 60), TextStyle.Title(40) with { VerticalAlign = VerticalAlign.Middle }, "amount");
                menu.Gems[n] = price;
                handler.Lock = slot.Owner.Picture("hangar-lock", (70, 90), "lock");
                handler.Gem = Prices[n];
                handler.Ckeckmylock = true;
            }
            slot.OnClick(handler, static b => b.Selectplayer());
        }
        panel.Hide();
        return panel;
    }

    static SceneObject LevelsPanel(SceneObject canvas)
    {
        var panel = Panel(canvas, "levels panel");
        var board = panel.Add(new Levelmarks());
        var badges = new List<(SceneObject, SceneObject, SceneObject)>();
        for (var i = 0; i < Manage.LastLevel; i++)
        {
            var at = (x: (i % 5 - 2) * 230f, y: 180 - i / 5 * 200f);
            var spot = panel.Node($"level {i + 1}", at, (150, 150));
            badges.Add((spot.Picture("hangar-level-done", name: "won"), spot.Picture("hangar-level-next", name: "next"), spot.Picture("hangar-level-locked", name: "locked")));
            spot.Label((i + 1).ToString(), (0, -100), (150, 50), new TextStyle(36, Palette.Outline) { Align = HorizontalAlign.Center }, "number");
        }
        board.Badges = [.. badges];
        panel.Hide();
        return panel;
    }
}
