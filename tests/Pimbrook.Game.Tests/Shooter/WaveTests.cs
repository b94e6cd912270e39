/*
 * Steps a bare world by hand, holding little more than a Manage and a Managelevel, to check how
 * the wave lists behave at their ends: a stream that meets an empty slot, and a formation list
 * with no empty slot after its last box. Waves builds the world and lets each test fill the lists.
 */
using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Game.Minigames.Shooter;

namespace Pimbrook.Game.Tests.Shooter;

[Collection("World")]
public sealed class WaveTests
{
    static (World world, Managelevel waves) Waves(Action<Managelevel> setUp)
    {
        var world = new World([new SceneDefinition(0, "waves", static () => { })], [new PhysicsSystem()]);
        world.Start();
        var waves = world.Build(() =>
        {
            new SceneObject("Manage").Add(new Manage());
            var o = new SceneObject("Managelevel");
            var w = o.Add(new Managelevel { chance = -1 });
            // The lists are filled while the world is still being built, so no frame sees a
            // half-made Managelevel.
            setUp(w);
            return w;
        });
        return (world, waves);
    }

    [Fact]
    public void A_stream_whose_next_slot_is_empty_stops()
    {
        var (world, waves) = Waves(w =>
        {
            var enemy = new SceneObject("stream enemy");
            enemy.Hide();
            w.Enemybox = [null, null, null];
            w.Rightenemies = [enemy, null, null];
        });
        for (var i = 0; i < 40; i++) world.Frame(1 / 60f);
        waves.Level = 1;
        for (var i = 0; i < 120; i++) world.Frame(1 / 60f);

        Assert.False(waves.instantiatRight);
        Assert.Equal(0, waves.Count1);
        world.Quit();
    }

    [Fact]
    public void A_formation_list_without_an_empty_last_slot_ends_in_a_win()
    {
        var (world, waves) = Waves(w =>
        {
            var box = new SceneObject("box");
            box.Add(new Enemybox { numberofenemies = 1 });
            box.Hide();
            w.Enemybox = [box];
        });
        var ship = new SceneObject("Player");
        ship.Add(new Player());
        world.Frame(1 / 60f);

        // The box holds one enemy, so a single call clears it. With no further box the win
        // follows: the ship moves up and Managelevel goes.
        Objects.FindFirst<Enemybox>()!.Checkmyenemy();
        world.Frame(1 / 60f);

        Assert.True(ship.Get<Player>()!.Moveup);
        Assert.True(waves.Owner.IsGone());
        world.Quit();
    }
}
