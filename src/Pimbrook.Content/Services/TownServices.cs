using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Game.Services;

namespace Pimbrook.Content.Services;

/// <summary>The town's ad timer with its "a clip is coming" card, and the exit question on the back key.</summary>
public static class TownServices
{
    /// <summary>The layer a scene builds its ad timer on, and the timer's own name.</summary>
    public const string TimerLayer = "Ad timer", TimerName = "ad timer";

    /// <summary>Builds the room ad timer with its warning card and exit question on <paramref name="canvas"/>.</summary>
    public static timer_for_ad AdTimer(SceneObject canvas)
    {
        var warning = canvas.Picture("ad-warning", (0, 380), "ad_panel").Tagged("ad_panel");
        warning.LocalScale = Vector3.Zero;
        warning.Words("soon", 40, (130, -50), (200, 50));
        var (exit, card) = canvas.Dialog("exit_panel", "Leave Pimbrook?", "#8E7DDB");
        exit.Hide();
        var timer = canvas.Node(TimerName).Add(new timer_for_ad { exit_panel = exit, ad_panel = warning });
        card.Button("consent-accept", (-200, -60), "yes").OnClick(timer, static t => t.yes_click());
        card.Button("round-no", (200, -60), "no").OnClick(timer, static t => t.exit_panel!.Hide());
        return timer;
    }

    /// <summary>Hands the two hint panels of a story told in the scene to the scene's ad timer, which opens them after its counts.</summary>
    public static void Hints(SceneObject fruitHint, SceneObject flowerHint)
    {
        // Looked up among the scene's roots, which are there while the scene is still being built.
        var timer = World.Require().Roots().Select(static r => r.Name == TimerLayer ? r.Find(TimerName)?.Get<timer_for_ad>() : null).FirstOrDefault(static t => t is not null)
            ?? throw new InvalidOperationException("The scene has no ad timer for the story's hints.");
        timer.fruit_panel = fruitHint;
        timer.flower_panel = flowerHint;
    }
}
