using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Game.Tests.Shell;

/// <summary>The banner keeps a strip of its own at the top of the picture: nothing a finger could touch lies under it.</summary>
public sealed class BannerStripTests
{
    // The banner's card, 640 by 84 at the top edge of the picture, in the picture's units from its top left.
    const float Width = 640, Height = 84;

    [Fact]
    public void Nothing_touchable_lies_under_the_banner_on_any_screen_that_may_show_it()
    {
        // Every room of the town too; the shooter and the flyer's flight hide the banner.
        string[] screens =
        [
            "menu", "selection", "loading", "workshop", "snack-bar", "story", "cabin", "control-room", "lab", "dressing-room", "scope",
            "hangar", "flyer", "upgrade", "pilot", .. Content.Town.TownRooms.All.Select(static r => r.Picture),
        ];
        using var game = Playtest.Playtest.Open("startup");
        var hits = new List<SceneObject>();
        var under = new List<string>();
        foreach (var place in screens)
        {
            game.Open(place).Wait(0.5f);
            var input = World.Require().System<InputSystem>();
            var canvas = Screen.CanvasSize;
            var found = new SortedSet<string>(StringComparer.Ordinal);
            for (var x = (canvas.X - Width) / 2; x <= (canvas.X + Width) / 2; x += 16)
                for (var y = 2f; y <= Height; y += 10)
                {
                    input.HitsAt(Camera.Main!.ScreenToWorld(Playtest.Playtest.PictureToScreen(new Vector2(x, y))), hits);
                    // A full-screen ad on the way in takes every touch, as it should; it is the platform's, as the banner is.
                    // A room's own swiping surface is its backdrop, which lies under everything.
                    if (hits.Count > 0 && !hits[0].Path.StartsWith("Platform Overlay", StringComparison.Ordinal) && hits[0].Name != "ScrollRect")
                        found.Add(hits[0].Path);
                }
            if (found.Count > 0) under.Add($"{place}: {string.Join(", ", found)}");
        }
        Assert.True(under.Count == 0, "under the banner lie " + string.Join("; ", under));
    }
}
