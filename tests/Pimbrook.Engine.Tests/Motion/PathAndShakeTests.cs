/*
 * Tests tweens that follow a TweenPath and tweens that jolt an object by Shake or Punch. Each test
 * creates a Stage first, which starts a world, then makes its objects, starts tweens through the
 * static Tweener and lets time pass in frames of 0.1 s before reading the object's transform. The
 * class shares the "World" collection with other tests, and xunit does not run tests of one
 * collection in parallel.
 */
using System.Numerics;

namespace Pimbrook.Engine.Tests.Motion;

[Collection("World")]
public sealed class PathAndShakeTests
{
    static TweenPath MakePath(string name, bool smooth = false, params Vector2[] points)
    {
        var o = new SceneObject(name);
        var path = o.Add(new TweenPath { Smooth = smooth });
        var i = 0;
        // The points reach the path only as child objects, so the order in which they are made is
        // the order in which they are followed.
        foreach (var p in points) _ = new SceneObject("p" + i++, o) { LocalPosition = new Vector3(p, 0) };
        return path;
    }

    [Fact]
    public void A_path_by_name_is_followed_at_even_speed_from_where_the_object_stands()
    {
        var stage = new Stage();
        MakePath("insect1", false, new(0, 0), new(4, 0), new(4, 4));
        var ant = Stage.At("ant");
        ant.LocalPosition = new Vector3(0, 0, 2);
        var done = false;
        Tweener.Path(ant, "insect1", 2)!.Ease(Ease.Linear).OnComplete(() => done = true);

        // The path is 8 units long and takes 2 s, so the ant covers 4 units a second. After 1.5 s
        // it has gone 6 units: 4 along the first side and 2 up the second. Its z stays 2 although
        // the points lie at z 0.
        stage.Run(0.5f);
        Near.Equal(new Vector3(2, 0, 2), ant.Position);
        stage.Run(1);
        Near.Equal(new Vector3(4, 2, 2), ant.Position);
        stage.Run(0.6f);
        Near.Equal(new Vector3(4, 4, 2), ant.Position);
        Assert.True(done);
        // An unknown path name gives null instead of a tween, which is why the call above needs
        // its null-forgiving mark.
        Assert.Null(Tweener.Path(ant, "insect9", 2));
    }

    [Fact]
    public void A_smooth_closed_path_passes_through_its_points_and_a_new_path_replaces_the_old()
    {
        var stage = new Stage();
        var ring = MakePath("ring", true, new(0, 0), new(2, 0), new(2, 2), new(0, 2));
        ring.Closed = true;
        ring.OrientToPath = true;
        var star = Stage.At("star");
        // SpeedBased turns the 3 from seconds into units a second, so the duration is the length
        // of the curve divided by 3. The cast is needed to read that length.
        var tween = (PathTween)Tweener.Path(star, ring, 3).SpeedBased().Ease(Ease.Linear);

        var seen = new List<Vector3>();
        for (var i = 0; i < 60; i++)
        {
            stage.World.Frame(Stage.Frame);
            seen.Add(star.Position);
        }
        Assert.True(tween.Length > 8, $"A curve through a 2 by 2 square is longer than its sides: {tween.Length}.");
        Near.Equal(tween.Length / 3, tween.Duration);
        // At 3 units a second a frame covers 0.3 units, so some frame lies within about 0.15 of
        // each corner. The limit of 0.2 allows for that spacing.
        foreach (var corner in new[] { new Vector3(2, 0, 0), new Vector3(2, 2, 0), new Vector3(0, 2, 0) })
            Assert.Contains(seen, p => Vector3.Distance(p, corner) < 0.2f);
        Near.Equal(Vector3.Zero, star.Position);

        var line = MakePath("line", false, new Vector2(5, 0));
        Tweener.Path(star, ring, 4);
        stage.Run(0.5f);
        // The ring tween still has 3.5 s to run here. If it were not replaced, it would go on
        // moving the star and IsTweening would stay true after the 1.1 s below.
        Tweener.Path(star, line, 1).Ease(Ease.Linear);
        stage.Run(1.1f);
        Near.Equal(new Vector3(5, 0, 0), star.Position);
        Assert.False(Tweener.IsTweening(star));
    }

    [Fact]
    public void A_shake_jolts_only_the_named_axes_and_ends_where_it_began()
    {
        var stage = new Stage();
        // A fixed seed makes the shake repeatable, so whether the bell moves far enough does not
        // change from run to run.
        Rand.Seed(3);
        var bell = Stage.At("bell", 1, 1);
        bell.LocalRotation = 20;
        Tweener.Shake(bell, ShakeKind.Rotation, new Vector3(0, 0, -10), 0.7f).Ease(Ease.Linear);
        var nose = Stage.At("nose");
        Tweener.Shake(nose, ShakeKind.Scale, new Vector3(0, 0, 4), 2);

        var moved = false;
        // Six frames are 0.6 s, which keeps the samples inside the 0.7 s shake. The strength of
        // -10 bounds the swing on both sides of the starting angle: 20 - 10 to 20 + 10.
        for (var i = 0; i < 6; i++)
        {
            stage.World.Frame(Stage.Frame);
            var a = bell.LocalRotation;
            moved |= MathF.Abs(a - 20) > 0.5f;
            Assert.InRange(a, 10f, 30f);
            Assert.Equal(0, bell.LocalEuler.X);
            Assert.Equal(Vector3.One, bell.LocalScale);
        }
        Assert.True(moved);
        stage.Run(2.1f);
        Near.Equal(20, bell.LocalRotation);
        Near.Equal(Vector3.One, nose.LocalScale);
    }

    [Fact]
    public void A_punch_swings_towards_its_direction_and_springs_back()
    {
        var stage = new Stage();
        var button = Stage.At("button", 2, 0);
        Tweener.Punch(button, ShakeKind.Position, new Vector3(0, 1, 0), 1, vibrato: 2).Ease(Ease.Linear);

        var highest = 0f;
        for (var i = 0; i < 10; i++)
        {
            stage.World.Frame(Stage.Frame);
            highest = MathF.Max(highest, button.LocalPosition.Y);
            Assert.Equal(2, button.LocalPosition.X);
        }
        // The first swing must reach at least half of the punch of 1 and must not go beyond it.
        Assert.InRange(highest, 0.5f, 1f);
        stage.Run(0.2f);
        Near.Equal(new Vector3(2, 0, 0), button.LocalPosition);
    }
}
