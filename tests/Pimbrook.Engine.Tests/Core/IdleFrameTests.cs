/*
 * Guards against garbage made by running frames. Each test builds a busy scene, runs it for a
 * while so that first-time work is over, then compares GC.GetAllocatedBytesForCurrentThread before
 * and after 60 frames. The counter covers the calling thread alone, so allocations on other
 * threads go unseen.
 */
using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Engine.Tests.Core;

[Collection("World")]
public sealed class IdleFrameTests
{
    static readonly Sprite Dot = Sprite.FromPicture(new Picture("dot",
        "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"80\" height=\"80\"><circle cx=\"40\" cy=\"40\" r=\"34\" fill=\"#FFD166\" stroke=\"#43304A\" stroke-width=\"6\"/></svg>"));

    [Fact]
    public void An_idle_frame_of_a_furnished_screen_allocates_almost_nothing()
    {
        using var t = new TestWorld(("room", static () =>
        {
            var canvas = TestWorld.CameraAndCanvas();
            for (var i = 0; i < 200; i++)
            {
                // Spreads the things over x from -800 to 792 and over 20 rows from y -400 to 360,
                // so neighbours overlap and the finger has several candidates under it.
                var o = new SceneObject("thing" + i, canvas) { Size = new Vector2(80, 80), LocalPosition = new Vector3(i * 8 - 800, i % 20 * 40 - 400, 0) };
                o.Add(i % 2 == 0 ? new Image { Sprite = Dot } : new Image { Color = Palette.Coral });
                if (i % 4 == 0) o.Add(new BoxCollider { Size = new Vector2(80, 80) });
            }
        }));
        t.Frames(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        t.Frames(60);
        // The limit holds for the average: a single frame may allocate more as long as the 60
        // together stay below 60 * 2048 bytes.
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 60;
        Assert.True(perFrame < 2048, $"{perFrame} bytes a frame");

        // A finger moving over all of it, as while dragging, finds what is under it without making lists.
        t.Input.PointerDown(0, new Vector2(300, 300));
        // These frames take in the press itself, so that only the moves are measured.
        t.Frames(2);
        before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            t.Input.PointerMove(0, new Vector2(300 + i * 20, 300 + i * 5));
            t.Frames();
        }
        perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 60;
        t.Input.PointerUp(0, new Vector2(300, 300));
        Assert.True(perFrame < 2048, $"{perFrame} bytes a frame while a finger moves");
    }

    [Fact]
    public void Frames_with_particles_flowing_allocate_almost_nothing()
    {
        using var t = new TestWorld(("sparkles", static () =>
        {
            var canvas = TestWorld.CameraAndCanvas();
            for (var i = 0; i < 30; i++)
                new SceneObject("sparkle" + i, canvas) { LocalPosition = new Vector3(i * 60 - 900, 0, 0) }
                    .Add(new ParticleEmitter { Rate = 20, Lifetime = new Vector2(1, 1) });
        }));
        // At 60 frames a second this is 1.5 seconds, longer than the one-second lifetime, so
        // particles are already dying while new ones appear.
        t.Frames(90);
        // Without this check a low figure could simply mean that no emitter was running.
        Assert.Equal(30, t.World.System<InterfaceSystem>().MovingCount);
        var before = GC.GetAllocatedBytesForCurrentThread();
        t.Frames(60);
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 60;
        Assert.True(perFrame < 512, $"{perFrame} bytes a frame");
    }
}
