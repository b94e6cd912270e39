using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Engine;
using Pimbrook.Game.Services;

namespace Pimbrook.Content.Services;

/// <summary>The town's ad timer with its "a clip is coming" card, and the exit question on the back key.</summary>
public static class TownServices
{
    /// <summary>
    /// Builds the room ad timer on <paramref name="canvas"/>. <paramref name="fruitHint"/> and
    /// <paramref name="flowerHint"/> are the story's two hint panels, when the scene has them.
    /// </summary>
    public static timer_for_ad AdTimer(SceneObject canvas, SceneObject? fruitHint = null, SceneObject? flowerHint = null)
    {
        var warning = canvas.Picture("ad-warning", (0, 380), "ad_panel").Tagged("ad_panel");
        warning.LocalScale = Vector3.Zero;
        warning.Words("soon", 40, (130, -50), (200, 50));
        var (exit, card) = canvas.Dialog("exit_panel", "Leave Pimbrook?", "#8E7DDB");
        exit.Hide();
        var timer = canvas.Node("ad timer").Add(new timer_for_ad { exit_panel = exit, ad_panel = warning, fruit_panel = fruitHint, flower_panel = flowerHint });
        card.Button("consent-accept", (-200, -60), "yes").OnClick(timer, static t => t.yes_click());
        card.Button("round-no", (200, -60), "no").OnClick(timer, static t => t.exit_panel!.Hide());
        return timer;
    }
}
