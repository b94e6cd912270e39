using Pimbrook.Engine;
using Pimbrook.Game.Tests.Shell;
using Pimbrook.Game.Town;
using Pimbrook.Platform;

namespace Pimbrook.Game.Tests.Workbench;

/// <summary>A remembered look: put back shortly after its object is shown, and never overwritten by the scene's own look.</summary>
[Collection("World")]
public sealed class SavedLookTests
{
    static readonly Sprite Owl = Sprite.FromTexture(Texture.Create(4, 4), name: "owl"), Stars = Sprite.FromTexture(Texture.Create(4, 4), name: "stars");

    [Theory]
    [InlineData(1, "stars")] // switched off before its stored look came back: the stored look stays
    [InlineData(30, "owl")] // switched off after: the look it shows is stored
    public void A_look_is_stored_on_switching_off_unless_the_stored_one_has_not_come_back_yet(int framesShown, string stored)
    {
        PreferenceStore.Use(PreferenceFile.InMemory()).Dispose();
        PreferenceStore.SetString("test,look", "stars");
        SceneObject look = null!;
        using var w = new ShellWorld(new SceneDefinition(0, "test", () =>
        {
            new SceneObject("registry").Add(new SpriteSaver { AllSprites = [Owl, Stars] });
            look = new SceneObject("look");
            look.Add(new Image { Sprite = Owl });
            look.Add(new SaveState());
        }));
        w.Frames(framesShown);
        if (framesShown > 1)
        {
            Assert.Same(Stars, look.Get<Image>()!.Sprite);
            look.Get<Image>()!.Sprite = Owl;
        }
        look.Hide();
        Assert.Equal(stored, PreferenceStore.GetString("test,look"));
    }
}
