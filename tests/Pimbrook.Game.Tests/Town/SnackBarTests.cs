/*
 * Loads the snack bar and bites its food by pointer, checking that the cursor hides only while the
 * finger is down and that the bites add up under one object.
 */
using Pimbrook.Engine;

namespace Pimbrook.Game.Tests.Town;

public sealed class SnackBarTests
{
    [Fact]
    public void Each_tap_bites_the_food_and_the_hidden_cursor_comes_back_when_the_finger_lifts()
    {
        using var game = Playtest.Playtest.Open();
        Scenes.Load("Snack Bar");
        game.WaitUntil(static () => Objects.Find("burger") is not null, 5, "the snack bar");
        var bites = Objects.Find("bites")!;

        game.Press("burger");
        Assert.False(Cursor.Visible);
        game.Release();
        Assert.True(Cursor.Visible);
        game.Tap("pizza");
        Assert.Equal(3, bites.ChildCount);
    }
}
