using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Shell;

namespace Pimbrook.Content.Shell;

/// <summary>Buttons that lead to another scene, and what they do while that scene is still being built.</summary>
public static class SceneWays
{
    /// <summary>
    /// Makes <paramref name="button"/> open <paramref name="scene"/>; a scene not yet in the game greys the
    /// button's pictures, and a touch answers with a wobble and a soft "not yet" instead.
    /// </summary>
    public static LoadNewScene? LeadsTo(this Button button, string scene)
    {
        if (Scenes.Exists(scene))
        {
            var go = button.Owner.Add(new LoadNewScene { SceneName = scene });
            button.OnClick(go, static g => g.LoadScene());
            return go;
        }
        foreach (var image in button.Owner.GetAllInChildren<Image>(includeInactive: true))
            image.Color = new Rgba(0.7f, 0.68f, 0.74f, 0.7f);
        var notYet = button.Owner.Add(new NotYet { sound = button.Owner.Add(new AudioSource { Clip = Sounds.Get(ShellSounds.NotYet.Name) }) });
        button.OnClick(notYet, static n => n.Answer());
        return null;
    }
}
