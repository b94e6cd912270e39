/*
 * Runs the meadow's sky, its ant and its tap counters in an OutdoorWorld stepped frame by frame,
 * so a minute of game time passes without waiting. Meadow builds the scene, and its arguments
 * leave out the sun or the moon or preset the unlocked room. Sky and Day look the controller up
 * afresh at each read, so they work only while a world is open. The expected moments are readings
 * of Time.Now or seconds stepped, and they lean on one another: a changed fade speed or night
 * length shifts the later checks too.
 */
using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;
using Pimbrook.Platform;

namespace Pimbrook.Game.Tests.Rooms.Outdoor;

/// <summary>
/// Classes of one xunit collection run one after another, which matters because the preferences,
/// the log and the object lookup are reached through static members.
/// </summary>
[Collection("World")]
public sealed class OutdoorLifeTests
{
    /// <summary>
    /// A missing sun or moon reaches the controller as null. The birds play from the start and the
    /// bats do not.
    /// </summary>
    static OutdoorWorld Meadow(bool sun = true, bool moon = true, int roomUnlock = 0) => new(w =>
    {
        // Set inside the build step because the OutdoorWorld constructor has by then put its
        // in-memory store in place; a value set earlier would go to the store it replaces.
        PreferenceStore.SetInt("RoomUnlock", roomUnlock);
        var area = w.Canvas.Node("meadow", size: (1920, 1080));
        var sky = area.Node("sky", size: (1920, 1080));
        var night = sky.Node("night sky", size: (1920, 1080));
        night.Add(new Image());
        var weather = new weather_controller
        {
            skyday = sky.Node("day sky", size: (1920, 1080)).Add(new Image()),
            mountains_day = sky.Node("day mountains", size: (1920, 400)).Add(new Image()),
            sun = sun ? sky.Node("sun", (600, 100), (160, 160)) : null,
            moon = moon ? sky.Node("moon", (-600, 10), (140, 140)) : null,
            birds = Flock(sky, "birds", playing: true),
            bats = Flock(sky, "bats", playing: false),
            popup = area.Node("unlock popup", size: (400, 300)),
        };
        sky.Add(weather);
        // The four paths share their ends and differ in the middle point: y is -3.9 for k = 1 and
        // -3.6 for k = 4.
        for (var k = 1; k <= 4; k++)
            area.Node("insect" + k).Add(new TweenPath { Points = [new(-5, -3), new(0, -4 + k * 0.1f), new(5, -3)] });
        var ant = w.Thing("ant", (-500, -350), (100, 100), area);
        ant.Add(new insect_movement());
        // The click target is looked up at once, so the movement must be added before the button
        // is wired.
        ant.Add(new Button()).OnClick(ant.Get<insect_movement>()!, static a => a.insects());
    });

    static ParticleEmitter Flock(SceneObject sky, string name, bool playing)
    {
        var o = sky.Node(name);
        o.Add(new AudioSource { Clip = AudioClip.Create(name, 100), Loop = true });
        return o.Add(new ParticleEmitter { PlayOnEnable = playing });
    }

    static weather_controller Sky => Objects.FindFirst<weather_controller>()!;

    /// <summary>
    /// Alpha of the day picture: 1 is full day, 0 is full night.
    /// </summary>
    static float Day => Sky.skyday!.Color.A;

    [Fact]
    public void The_sky_goes_through_dusk_night_dawn_and_day_on_its_clock_and_round_again()
    {
        using var w = Meadow();
        var sky = Sky;
        sky.birds!.Play();
        Assert.Equal(0.99f, Day, 4);
        // The fade takes about 0.05 a second, so eight seconds bring 0.99 down to about 0.59.
        w.Seconds(8);
        Assert.InRange(Day, 0.55f, 0.65f);
        Assert.Equal(Day - 0.01f, sky.mountains_day!.Color.A, 4);

        // Keeps the alpha of the frame before night, which shows that the fade drops from 0.19
        // straight to 0.
        var last = Day;
        while (Day > 0)
        {
            last = Day;
            w.Frames();
        }
        Assert.InRange(Time.Now, 16.0, 16.3);
        Assert.Equal(0.19f, last, 3);
        Assert.Equal(0, sky.mountains_day.Color.A);
        Assert.False(sky.birds.IsPlaying);
        Assert.False(sky.bats!.IsPlaying);
        // By now the sun and the moon have changed heights: they were built at 100 and 10.
        w.Seconds(2.2f);
        Assert.Equal(10, sky.sun!.LocalPosition.Y, 2);
        Assert.Equal(100, sky.moon!.LocalPosition.Y, 2);
        w.Seconds(1);
        Assert.True(sky.bats.IsPlaying);

        while (Time.Now < 41) w.Frames();
        // Night still holds at 41 s. Nine seconds later dawn is under way, with the mountains 0.01
        // ahead of the sky, where at dusk they were 0.01 behind.
        Assert.Equal(0, Day);
        w.Seconds(9);
        Assert.Equal(Day + 0.01f, sky.mountains_day.Color.A, 4);
        while (Day < 1) w.Frames();
        Assert.InRange(Time.Now, 59.1, 59.4);
        // The birds take over from the bats only after the sun is back up, about three seconds
        // after full day.
        w.Seconds(3.2f);
        Assert.True(sky.birds.IsPlaying);
        Assert.False(sky.bats.IsPlaying);
        Assert.Equal(100, sky.sun.LocalPosition.Y, 2);

        while (Day == 1) w.Frames();
        // Full day lasts about 25 seconds: from about 59.2 to 84.2.
        Assert.InRange(Time.Now, 84.1, 84.5);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void A_sky_and_an_ant_hidden_mid_cycle_go_on_with_their_cycle_when_shown_again()
    {
        using var w = Meadow();
        var area = Objects.Find("meadow")!;
        var ant = Objects.Find("ant")!;
        w.Seconds(8);
        var dusk = Day;
        area.Hide();
        w.Seconds(30);
        area.Show();
        w.Frames();
        // Thirty hidden seconds cost at most one fade step of 0.01; a fade that ran on unseen
        // would be at 0 by now.
        Assert.InRange(Day, dusk - 0.015f, dusk);
        w.Seconds(4);
        // Four seconds at 0.05 a second take off about 0.2, clear of the 0.15 asked for.
        Assert.True(Day < dusk - 0.15f, "the dusk goes on");
        Assert.True(Tweener.IsTweening(ant), "the ant walks again");
        while (Day > 0) w.Frames();

        // Hidden through the night, the dawn falls due while no one sees it; it breaks when the meadow is shown.
        area.Hide();
        w.Seconds(40);
        area.Show();
        // Long enough for a whole dawn, which the full cycle shows to take less than 18.4 seconds
        // (still dark at 41, bright by 59.4).
        w.Seconds(19);
        Assert.Equal(1, Day);
        var from = ant.Position2;
        w.Seconds(20);
        Assert.NotEqual(from, ant.Position2);
        Assert.Empty(w.Errors);
    }

    /// <summary>
    /// The change of animals hangs on the body that should rise: no moon, no bats at night; no sun,
    /// no birds at dawn. Twenty seconds is just past the normal arrival of the bats, at about 19.3.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Without_a_moon_the_birds_stay_at_night_and_without_a_sun_the_bats_stay_by_day(bool sun, bool moon)
    {
        using var w = Meadow(sun, moon);
        Sky.birds!.Play();
        w.Seconds(20);
        Assert.Equal(!moon, Sky.birds!.IsPlaying);
        Assert.Equal(moon, Sky.bats!.IsPlaying);
        if (sun) return;
        // This makes 65 seconds in all, past the 62.6 or so by which a sky with a sun has sent the
        // bats away.
        w.Seconds(45);
        Assert.Equal(1, Day);
        Assert.True(Sky.bats.IsPlaying);
    }

    /// <summary>
    /// Only the value 1 hides this popup; 0 and 2 leave it. The lookup by name gives null for a
    /// hidden object, which is how the test tells.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    [InlineData(2, true)]
    public void An_unlocked_room_hides_its_popup_as_the_sky_starts(int unlock, bool shown)
    {
        using var w = Meadow(roomUnlock: unlock);
        Assert.Equal(shown, Objects.Find("unlock popup") is not null);
    }

    [Fact]
    public void A_tapped_ant_vanishes_and_counts_every_tap_while_the_cat_and_telescope_count_fifty()
    {
        using var w = Meadow();
        var ant = Objects.Find("ant")!;
        ant.Get<Button>()!.Click();
        w.Seconds(0.2f);
        Assert.Equal(Vector3.Zero, ant.LocalScale);
        Assert.Equal(10, OutdoorWorld.Progress("Ants"));
        // Called directly, the method still counts while the ant is shrunk to nothing: 10 + 10 =
        // 20.
        ant.Get<insect_movement>()!.insects();
        w.Seconds(0.2f);
        Assert.Equal(20, OutdoorWorld.Progress("Ants"));
        Sky.catach();
        Sky.catach();
        Sky.scopeach();
        Assert.Equal((100f, 50f), (OutdoorWorld.Progress("Cat"), OutdoorWorld.Progress("Telescope")));
    }
}
