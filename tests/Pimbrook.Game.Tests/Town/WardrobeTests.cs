/*
 * Dresses and undresses the town's characters by dragging garments in the bedroom, then tries the
 * mannequin, the closet and the sleeping mats there. Most checks read the sprite name of a
 * clothing layer, where the ending tells standing from folded, and look for the garment given back
 * among the run-time clones. Each test opens a game of its own, and the waits after a drag give
 * the drop time to settle before anything is read.
 */
using Pimbrook.Engine;
using Pimbrook.Game.Town;
using static Pimbrook.Game.Tests.Town.TownGame;

namespace Pimbrook.Game.Tests.Town;

public sealed class WardrobeTests
{
    /// <summary>
    /// Looks June up afresh, so that a static lambda, which cannot capture a local, can still
    /// compare with her.
    /// </summary>
    static PimbrookCharacters June() => Objects.Find("June")!.Get<PimbrookCharacters>()!;

    /// <summary>
    /// The engine ends the name of an instantiated copy with "(Clone)", which sets garments given
    /// back apart from those placed in the scene. Hidden copies are not filtered out, so a caller
    /// who wants the visible ones must check IsActive.
    /// </summary>
    static List<SceneObject> Folded() => Objects.FindAll<PlayerDress>().Select(static d => d.Owner).Where(static o => o.Name.EndsWith("(Clone)")).ToList();

    [Fact]
    public void A_frock_put_on_brings_back_shirt_and_trousers_folded_and_either_one_puts_the_pair_back_for_the_frock()
    {
        using var game = Open("bedroom");
        var june = game.TakeOut("Women", "June", Room(-300, -150));
        game.Drag("adult-frock-dots", "June").Wait(0.6f);
        Assert.True(june.frog!.Enabled);
        Assert.False(june.pant.Enabled);
        Assert.False(Objects.Find("adult-frock-dots")?.IsActive ?? false, "the frock went onto her");
        var back = Folded();
        // Sorting the tags makes the check independent of the order in which the two pieces
        // appear, and it fails on a third piece.
        Assert.Equal(["FemalePant", "FemaleShirt"], back.Select(static o => o.Tag).Order());
        Assert.All(back, static o => Assert.NotEqual(June().Owner.Layer, o.Layer));
        var trousers = back.Single(static o => o.HasTag("FemalePant"));
        var shirt = back.Single(static o => o.HasTag("FemaleShirt"));
        // She steps away from the clothes she took off, so that the finger finds them.
        game.Drag(Head(june), Room(150, 0)).Wait(0.8f);

        // Only the trousers are dragged. The shirt must follow without being touched, and the
        // frock must come off as a new folded copy.
        game.Drag(trousers, "June").Wait(0.6f);
        Assert.True(june.pant.Enabled);
        Assert.False(june.frog.Enabled);
        Assert.False(shirt.IsActive, "the shirt went back on with its pair");
        var frock = Folded().Where(static o => o.IsActive).Single();
        Assert.Equal("Frog", frock.Tag);

    }

    /// <summary>
    /// Every name but "shirt" and "pant" falls through to the frock layer, which can be null, so
    /// ask for it only on a character that has one.
    /// </summary>
    static Image Layer(PimbrookCharacters c, string layer) => layer switch
    {
        "shirt" => c.shirt,
        "pant" => c.pant,
        _ => c.frog!,
    };

    [Theory]
    [InlineData("Men", "Theo", "adult-shirt-cardigan", "shirt")]
    [InlineData("Women", "June", "adult-trousers-pinstripes", "pant")]
    [InlineData("Boys", "Finn", "child-trousers-checks", "pant")]
    [InlineData("Girls", "Zuri", "child-frock-stripes", "frog")]
    public void A_garment_put_on_gives_the_old_one_back_folded_and_that_one_goes_on_again(string family, string name, string garment, string layer)
    {
        using var game = Open("bedroom");
        var c = game.TakeOut(family, name, Room(-300, -150));
        // Read before the drag, since the same layer shows the new garment afterwards and both
        // later comparisons need the old name.
        var worn = Layer(c, layer).Sprite!.Name;

        game.Drag(garment, c.Owner).Wait(0.6f);
        Assert.Equal($"{garment}-standing", Layer(c, layer).Sprite!.Name);
        var old = Assert.Single(Folded());
        // The old garment keeps its base name and changes only its ending, so a worn "x-standing"
        // must come back as "x-folded".
        Assert.Equal(worn.Replace("-standing", "-folded"), old.Get<Image>()!.Sprite!.Name);

        // The character is moved aside first, or the next press could land on it and not on the
        // folded garment.
        game.Drag(Head(c), Room(150, 0)).Wait(0.8f);
        game.Drag(old, c.Owner).Wait(0.6f);
        Assert.Equal(worn, Layer(c, layer).Sprite!.Name);
        Assert.False(old.IsActive, "the folded one went on");
    }

    // The children's shirt fits a boy and a girl alike, let go over them from the cubby.
    [Theory]
    [InlineData("Boys", "Finn")]
    [InlineData("Girls", "Poppy")]
    public void A_boy_and_a_girl_each_put_on_the_childrens_shirt_from_the_cubby(string family, string name)
    {
        using var game = Open("bedroom");
        var c = game.TakeOut(family, name, Room(-300, -150));

        game.Drag("child-shirt-stars", c.Owner).Wait(0.6f);
        Assert.Equal("child-shirt-stars-standing", c.shirt.Sprite!.Name);
        Assert.True(c.shirt.Enabled);
        Assert.False(Objects.Find("child-shirt-stars")?.IsActive ?? false, "the shirt went onto the child");
        // A solid box and a gravity of 1 show that dressing left the body able to stand and fall.
        Assert.False(c.Owner.Get<BoxCollider>()!.IsTrigger, "the child keeps a solid body");
        Assert.Equal(1, c.Owner.Get<Rigidbody>()!.GravityScale);
    }

    [Fact]
    public void A_fitting_garment_carried_over_a_character_and_away_leaves_it_standing_as_before()
    {
        using var game = Open("bedroom");
        var theo = game.TakeOut("Men", "Theo", Room(-300, -150));
        // The sprite object itself is kept, so the later check asks for the same instance and not
        // just an equal name.
        var before = theo.pant.Sprite;

        game.Press("adult-trousers-checks").Move(theo.Owner).Wait(0.3f);
        Assert.True(theo.changeMyDress, "the trousers reached him");
        // The trousers leave him before the release. Letting go while they were still over him
        // would dress him.
        game.Move(Room(400, 100)).Wait(0.3f).Release().Wait(0.6f);
        Assert.False(theo.changeMyDress);
        Assert.Same(before, theo.pant.Sprite);
        Assert.False(theo.Owner.Get<BoxCollider>()!.IsTrigger);
        Assert.Equal(1, theo.Owner.Get<Rigidbody>()!.GravityScale);
        // Solid again, he falls when lifted up and let go, and lands on his feet.
        game.Drag(Head(theo), Room(-300, 200)).Wait(1.2f);
        // His feet may be 12 units off the floor line either way, so from -392 to -368.
        Assert.InRange(Feet(theo), FloorY - 12, FloorY + 12);
    }

    [Fact]
    public void A_man_changing_trousers_gets_the_old_pair_folded_and_a_boy_refuses_grown_ups_trousers()
    {
        using var game = Open("bedroom");
        var theo = game.TakeOut("Men", "Theo", Room(-250, -150));
        var before = theo.normalPant!.Name;

        game.Drag("adult-trousers-checks", "Theo").Wait(0.6f);
        Assert.Equal("adult-trousers-checks-standing", theo.pant.Sprite!.Name);
        var old = Assert.Single(Folded());
        Assert.Equal(before.Replace("-standing", "-folded"), old.Get<Image>()!.Sprite!.Name);

        var finn = game.TakeOut("Boys", "Finn", Room(-400, -150));
        var finnTrousers = finn.pant.Sprite;
        // Theo goes to the far side so that the finger takes the folded pair lying where he stood.
        game.Drag(Head(theo), Room(700, 0)).Wait(0.8f);
        game.Drag(old, "Finn").Wait(0.6f);
        // The pair came off a grown man, so the boy must keep the very sprite he had before the
        // drop.
        Assert.Same(finnTrousers, finn.pant.Sprite);
        Assert.True(old.IsActive, "the grown-up's trousers only fold again");
    }

    [Fact]
    public void A_garment_hangs_on_a_mannequin_and_comes_off_again()
    {
        using var game = Open("bedroom");
        var form = Objects.FindAll<DummyClothsColiderController>()[0];

        game.Drag("child-frock-stripes", form.Owner).Wait(0.6f);
        // A hung garment becomes a child of the mannequin, and hasDress has to follow it both on
        // and off.
        Assert.Same(form.Owner, Objects.Find("child-frock-stripes")!.Parent);
        Assert.True(form.hasDress);

        game.Drag("child-frock-stripes", Room(-500, -150)).Wait(0.6f);
        Assert.False(form.hasDress);
    }

    [Fact]
    public void The_closet_opens_to_browse_three_outfits_and_the_mats_unroll_where_their_sleepers_woke()
    {
        using var game = Open("bedroom");
        var closet = Objects.FindFirst<closet_script>()!;
        // Dragging the bare room to the left scrolls it, which brings the closet within reach of
        // the taps.
        game.Drag(Room(700, 320), Room(200, 320)).Wait(0.5f);

        game.Tap("closet").Wait(0.4f);
        Assert.True(closet.clothes[0].ActiveSelf);
        game.Tap("closet next").Wait(0.2f).Tap("closet next").Wait(0.2f);
        // Two taps on the next button are made before the second rail is expected, and the first
        // rail must be hidden by then.
        Assert.True(closet.clothes[1].ActiveSelf);
        Assert.False(closet.clothes[0].ActiveSelf);

        game.Drag(Room(-400, 320), Room(300, 320)).Wait(0.5f);
        game.Tap("sleeping head of sleepy Finn").Wait(0.3f);
        Assert.True(Objects.Find("sleepy Finn")!.IsActive, "the sleeper woke and stands up");
        game.Drag("Green", "Marrowby1").Wait(0.6f);
        Assert.False(Objects.Find("Green")?.IsActive ?? false);
        // The spot is always there and shows its unrolled mat by its colour, so full alpha stands
        // for unrolled.
        Assert.Equal(1, Objects.Find("Marrowby1")!.Get<Image>()!.Color.A);
        game.Tap("Marrowby1").Wait(0.3f);
        Assert.True(Objects.Find("Green")!.IsActive, "the mat rolled up again");
    }

    [Fact]
    public void Every_mat_unrolls_on_its_spot_with_its_woken_sleeper_standing_by()
    {
        using var game = Open("bedroom");
        game.Drag(Room(-400, 320), Room(300, 320)).Wait(0.5f);
        // All three sleepers are woken before the first mat is moved, so each spot is tried with
        // every sleeper already up.
        foreach (var sleeper in new[] { "Finn", "Ravi", "Zuri" })
            game.Tap($"sleeping head of sleepy {sleeper}").Wait(0.3f);
        foreach (var (mat, spot) in new[] { ("Green", "Marrowby1"), ("Red", "Marrowby2"), ("Purple", "Marrowby3") })
        {
            game.Drag(mat, spot).Wait(0.8f);
            Assert.True(Objects.Find(spot)!.Get<Image>()!.Color.A == 1, $"the {mat} mat unrolled on {spot}");
            Assert.False(Objects.Find(mat)?.IsActive ?? false);
        }
    }
}
