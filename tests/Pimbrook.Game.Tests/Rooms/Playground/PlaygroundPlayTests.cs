using Pimbrook.Engine;
using Pimbrook.Game.Town;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Rooms.Playground;

public sealed class PlaygroundPlayTests
{
    [Fact]
    public void A_ball_let_go_on_the_small_slide_rides_down_and_comes_back_to_the_rack_to_be_played_again()
    {
        using var game = Open("playground");
        for (var round = 0; round < 2; round++)
        {
            var ball = Objects.Find("star ball")!;
            game.Drag(ball, Under(Objects.Find("SmallSlide")!)).Wait(0.4f);
            Assert.Equal("Bunny", ball.Name);
            game.Wait(1.6f);
            var back = Objects.Find("star ball")!;
            Assert.NotSame(ball, back);
            Assert.Equal("ItemParent", back.Parent!.Name);
            Assert.Equal(-493.97f, back.LocalPosition.X, 1);
        }
    }
}
