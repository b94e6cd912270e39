/*
 * Checks that a button leading to an unknown scene refuses visibly and audibly, and leaves the
 * player where they are.
 */
using Pimbrook.Content.Shell;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;

namespace Pimbrook.Game.Tests.Shell;

[Collection("World")]
public sealed class SceneWaysTests
{
    [Fact]
    public void A_way_to_a_scene_not_in_the_game_greys_its_pictures_and_answers_with_a_wobble_and_stays()
    {
        using var run = new ShellWorld();
        Sounds.AddOnce(new ShellSounds());
        var sign = new SceneObject("sign");
        var picture = sign.Add(new Image());
        var button = sign.Add(new Button());

        // Null marks the refused way; the picture fades at once, before any click.
        Assert.Null(button.LeadsTo("a scene still being built"));
        Assert.True(picture.Color.A < 1);
        button.Click();
        // Six frames are few enough to catch the wobble still turning.
        run.Frames(6);

        Assert.NotEqual(0, sign.LocalRotation);
        Assert.True(sign.Get<AudioSource>()!.IsPlaying);
        Assert.Equal("test", Scenes.ActiveName);
        Assert.Empty(run.Errors);
    }
}
