/*
 * Plays the playground room through simulated drags and presses and checks where things end up
 * once simulated time has passed. Each test opens its own game, looks objects up by name and lets
 * the room's own code run between the steps. The ball rides share Ride, which expects the ball to
 * be replaced by a new object at the end, so a reference taken before the ride is stale
 * afterwards. Figures and the trampoline are checked through collider, body and sprite state.
 */
using Pimbrook.Engine;
using Pimbrook.Game.Shell;
using Pimbrook.Game.Town;
using Pimbrook.Playtest;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Rooms.Playground;

public sealed class PlaygroundPlayTests
{
    /// <summary>Rides a ball let go on the ride (a slide's top or the hoop's rim) and waits for it to come back to the rack.</summary>
    static SceneObject Ride(Playtest.Playtest game, string ball, string ride, string riding, float dx, float dy)
    {
        var b = Objects.Find(ball)!;
        var r = Objects.Find(ride)!;
        // The sideways offset is scaled with the ride, so dx is given in the ride's own unscaled
        // units, while dy is used as it is, less 108: a dy of 190 aims 82 above the ride's
        // position.
        game.Drag(b, Over(r, dx * r.LocalScale.X, dy - 108)).Wait(0.4f);
        Assert.True(b.Name == riding, $"{ball} is {b.Name} at {b.Position2}, {ride} at {Objects.Find(ride)!.Position2}");
        Assert.Equal(ride, b.Parent!.Name);
        game.Wait(1.6f);
        // During the ride b goes by the name in riding, and what returns is another object, so it
        // has to be looked up again; its name may still end in "(Clone)".
        var back = Objects.Find(ball) ?? Objects.Find(ball + "(Clone)")!;
        Assert.NotSame(b, back);
        Assert.Equal("ItemParent", back.Parent!.Name);
        return back;
    }

    [Fact]
    public void A_ball_let_go_on_the_small_slide_rides_down_and_comes_back_to_the_rack_to_be_played_again()
    {
        using var game = Open("playground").ScrollTo(-1);
        for (var round = 0; round < 2; round++)
        {
            // The second round drags the replacement that the first one left, which proves it can
            // be picked up like the first ball.
            var back = Ride(game, "star ball", "SmallSlide", "Bunny", -115, 190);
            Assert.Equal(-493.97f, back.LocalPosition.X, 1);
        }
    }

    [Fact]
    public void A_ball_carried_to_the_big_slide_rides_the_big_one_and_the_basketball_drops_through_the_hoop()
    {
        using var game = Open("playground");
        var beach = Ride(game, "beach ball", "Slide", "Bunny", -180, 260);
        Assert.Equal(-768.9f, beach.LocalPosition.X, 1);
        Assert.Equal(-6.5f, beach.LocalPosition.Y, 1);

        game.ScrollTo(1);
        var basket = Ride(game, "basketball", "hoop", "BasketBall", 0, 120);
        Assert.Equal(-247.1f, basket.LocalPosition.X, 1);
        Assert.Equal(40.5f, basket.LocalPosition.Y, 1);
    }

    [Theory]
    [InlineData("Pip", "Slide", 0, -160)]
    [InlineData("Dot", "SmallSlide", -1, 95)]
    public void A_figure_let_fall_onto_the_top_of_a_slide_slides_down_it_and_lands_on_the_ground_in_the_room(string name, string slideName, int scroll, float dx)
    {
        using var game = Open("playground");
        if (scroll != 0) game.ScrollTo(scroll);
        var figure = Objects.Find(name)!;
        var slide = Objects.Find(slideName)!;
        game.Drag(figure, Over(slide, dx, 500 - 108)).Wait(0.6f);
        Assert.True(figure.Parent == slide, $"{name} is under {figure.Parent!.Name} at {figure.Position2}, the slide at {slide.Position2}");
        Assert.True(figure.Get<Animator>()!.Enabled);
        var sounds = SoundManager.Instance!;
        Assert.True(sounds.Controller!.IsPlaying && sounds.BabyLaughing.Contains(sounds.Controller.Clip), "the figure laughs on its way down");

        // At the bottom the figure is solid again and comes to rest on the ground inside the room, to be played with again.
        game.Wait(2.5f);
        Assert.False(figure.Get<BoxCollider>()!.IsTrigger);
        Assert.InRange(figure.Get<Rigidbody>()!.Velocity.Y, -0.1f, 0.1f);
        var at = InRoom(figure);
        Assert.InRange(at.Y, FloorY, FloorY + 200);
        Assert.InRange(at.X, -1210 + 100, 1210 - 100);
    }

    [Fact]
    public void The_trampoline_stretches_under_a_ball_that_lands_on_it_and_bounces_it_back_up()
    {
        using var game = Open("playground");
        var tramp = Objects.Find("trampoline")!;
        var ball = Objects.Find("beach ball")!;
        // Carried low, under the big slide's top, which would take it, and let go above the trampoline.
        game.Press(ball).Move(Over(ball, 0, -250)).Move(Over(tramp, -200, 100 - 108)).Move(Over(tramp, 0, 300 - 108)).Release().Wait(0.1f);
        // Both flags latch, since either state may last only a few frames, and rose counts only
        // once stretched is set, so upward speed before the landing is not taken for the bounce.
        bool stretched = false, rose = false;
        for (var i = 0; i < 120 && !(stretched && rose); i++)
        {
            game.Frames(1);
            stretched |= tramp.Get<Image>()!.Sprite!.Name == "trampoline-jump";
            rose |= stretched && ball.Get<Rigidbody>() is { Velocity.Y: > 1 };
        }
        Assert.True(stretched, "the trampoline stretched");
        Assert.True(rose, "the ball bounced back up");
        game.Wait(1.5f);
        Assert.Equal("trampoline", tramp.Get<Image>()!.Sprite!.Name);
    }
}
