/*
 * Checks which clip the sound player picks for each call, how it treats bad numbers, and that one
 * player lives on across scenes. MakePlayer fills the player with silent clips named after their
 * fields, and Playing reads back the name of the clip now sounding, so a test compares plain
 * names. A frame must be stepped after MakePlayer and before sounds are asked for, since the
 * player gets its source when it starts. The worlds come from ShellWorld, whose Errors list shows
 * which calls were logged as wrong.
 */
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;

namespace Pimbrook.Game.Tests.Shell;

[Collection("World")]
public sealed class SoundManagerTests
{
    // The numbers the rooms use, in order 1 to 48, and the clip each must play.
    static readonly string[] Table =
    [
        "TelePhone", "Lamp", "printer", "CoconutFalling", "CoffeePour", "SandInBucket", "SandOutFromBucket", "BeachCrap",
        "flush", "Cabin", "Ball1", "Ball2", "Curtain", "Eat", "Drink", "Door", "Octopus", "Umberallah", "EgyptAnimal",
        "VacumeCleaner", "Token", "SelectItem", "paintingSound", "TissueOut", "TvClicked", "Horse", "trainHorn", "Ouch",
        "Toy", "ToyFrog", "WaterDropSound", "BedToys", "Celebration", "LiftDoor", "CampOpening", "AirPump", "FishingRod",
        "EggCrack", "EggBroken", "WallBell", "PhotoClick", "CashMachineBtn", "MachineSound", "noCash", "noCashAvailable",
        "takeYourCash", "OvenMachine", "OvenBtn",
    ];

    static AudioClip Clip(string name) => AudioClip.FromSamples(name, new float[4800]);

    /// <summary>
    /// Names count from zero: a family of 3 called "piano" is piano0, piano1 and piano2.
    /// </summary>
    static AudioClip[] Family(string name, int count) => Enumerable.Range(0, count).Select(i => Clip($"{name}{i}")).ToArray();

    /// <summary>A player whose every clip is named after its field.</summary>
    static SoundManager MakePlayer()
    {
        // The source goes on first and the clips are filled in before the player is added, so the
        // player finds both when it starts.
        var o = new SceneObject("SoundManager");
        o.Add(new AudioSource());
        var player = new SoundManager
        {
            clickSound = Family("click", 3), PianoClickes = Family("piano", 3), Numbers = Family("number", 10),
            BabyLaughing = Family("laugh", 3), Abc = Family("abc", 26), _light = Family("light", 2),
        };
        // Finds the public clip fields by reflection, so the entries in Table must match field
        // names letter for letter. Arrays have another type and are passed over; they were filled
        // above.
        foreach (var f in typeof(SoundManager).GetFields().Where(static f => f.FieldType == typeof(AudioClip)))
            f.SetValue(player, Clip(f.Name));
        return o.Add(player);
    }

    /// <summary>
    /// Gives null when there is no source, no clip or nothing sounding, so a matching name also
    /// proves that the sound is running.
    /// </summary>
    static string? Playing(SoundManager m) => m.Controller is { IsPlaying: true, Clip: { } c } ? c.Name : null;

    [Fact]
    public void Every_number_plays_its_own_clip_and_others_leave_the_sound_running()
    {
        using var w = new ShellWorld();
        var m = MakePlayer();
        w.Frames();
        Assert.Equal(48, Table.Length);
        for (var n = 1; n <= 48; n++)
        {
            // Numbers count from one and the table from zero: 16 must play Table[15], "Door".
            m.PlayObjectsSounds(n);
            Assert.Equal(Table[n - 1], Playing(m));
        }

        m.PlayObjectsSounds(16);
        // 0 and 49 lie just outside the range, the other two further off. They must neither cut
        // the door sound nor log an error.
        foreach (var outside in new[] { 0, -3, 49, 1000 }) m.PlayObjectsSounds(outside);
        Assert.Equal("Door", Playing(m));
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void A_new_sound_cuts_the_last_and_stopping_clears_the_source()
    {
        using var w = new ShellWorld();
        var m = MakePlayer();
        w.Frames();
        m.PlayObjectsSounds(1);
        m.PlayObjectsSounds(40);
        Assert.Equal("WallBell", Playing(m));

        m.StopSound();
        Assert.Null(m.Controller!.Clip);
        Assert.False(m.Controller.IsPlaying);
        // Stopping again with the clip already cleared must do no harm, and the next click must
        // still sound.
        m.StopSound();
        m.playClick();
        Assert.StartsWith("click", Playing(m));
    }

    [Fact]
    public void Piano_goes_round_in_order_and_numbers_and_letters_count_from_one_and_zero()
    {
        using var w = new ShellWorld();
        var m = MakePlayer();
        w.Frames();
        var heard = new List<string?>();
        for (var i = 0; i < 5; i++)
        {
            m.PlayPiano();
            heard.Add(Playing(m));
        }
        Assert.Equal(["piano0", "piano1", "piano2", "piano0", "piano1"], heard);

        // NumbersClicked takes 1 for the first clip, while playAbc takes 0.
        m.NumbersClicked(1);
        Assert.Equal("number0", Playing(m));
        m.playAbc(0);
        Assert.Equal("abc0", Playing(m));
    }

    [Fact]
    public void Random_families_keep_the_drawn_index_only_where_they_should()
    {
        using var w = new ShellWorld();
        var m = MakePlayer();
        w.Frames();
        // A fixed seed makes the random draws the same in each run.
        Rand.Seed(7);
        for (var i = 0; i < 20; i++)
        {
            m.PlayLaughSounds();
            Assert.Equal($"laugh{m.tempNumber}", Playing(m));
        }
        // -1 is no index a draw could give, so it would be overwritten if either call stored its
        // draw.
        m.tempNumber = -1;
        m.playClick();
        m.playParticleSound();
        Assert.Equal(-1, m.tempNumber);
    }

    [Fact]
    public void Bad_calls_are_logged_and_the_player_stays_usable()
    {
        using var w = new ShellWorld();
        var m = MakePlayer();
        m.PlayObjectsSounds(3); // before it has started there is no source yet
        w.Frames();
        // Ten numbers make 10 the last good value, and 26 letters make 25 the last. With the early
        // call and the empty family that comes to four errors.
        m.NumbersClicked(11);
        m.playAbc(26);
        m.PlayBirds(); // an empty family
        Assert.Equal(4, w.Errors.Count);

        m.PlayLightBtnClicked();
        Assert.StartsWith("light", Playing(m));
    }

    [Fact]
    public void The_first_player_is_kept_across_scenes_and_later_copies_remove_themselves()
    {
        var first = (SoundManager?)null;
        using var w = new ShellWorld(
            new SceneDefinition(0, "a", () => first ??= MakePlayer()),
            new SceneDefinition(1, "b", () => MakePlayer()));
        // Scene "a" makes a player only the first time; "b" makes a new one every time it is entered.
        w.Frames();
        Assert.Same(first, SoundManager.Instance);

        // Loads "b", "a" and "b" again, so two extra players are made and both must be gone at the
        // end.
        for (var i = 0; i < 3; i++)
        {
            Scenes.Load(i % 2 == 0 ? "b" : "a");
            w.Frames(2);
        }
        Assert.Same(first, SoundManager.Instance);
        Assert.Single(Objects.FindAll<SoundManager>());
        // The kept player must still have a working source and clips after the scene changes.
        first!.PlayObjectsSounds(27);
        Assert.Equal("trainHorn", Playing(first));
    }
}
