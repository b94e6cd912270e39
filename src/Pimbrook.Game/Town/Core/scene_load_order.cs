using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>The town's eight areas in their fixed order; keeps the finger bound to the shown area's item parent and panel.</summary>
public sealed class scene_load_order : Component
{
    public static scene_load_order? instance;

    public required SceneObject[] scenes;
    public SceneObject? currentactive;
    public required DragAndDropVessiq drag;

    protected override void OnEnabled() => instance = this;

    protected override void OnStart()
    {
        if (HandOver()) StartRoutine(check_activescene());
    }

    /// <summary>Closes the congratulation pop-up and looks again for the area shown.</summary>
    public void recapfun()
    {
        if (ChacterPopupController.instance is { } panels)
        {
            panels.conratulation_pop?.Hide();
            panels.congo_p?.Stop();
        }
        StartRoutine(check_activescene());
    }

    public IEnumerator<Wait> check_activescene()
    {
        foreach (var area in scenes)
            if (area.IsActive) currentactive = area;
        yield return Wait.Seconds(0.1f);
        if (!HandOver()) yield break;
        if (!currentactive.IsGone())
        {
            StopRoutine(check_activescene);
            yield break;
        }
        StartRoutine(check_activescene());
    }

    // Names find active objects only, so with one of each in every area these are the shown area's.
    bool HandOver()
    {
        drag.ItemParent = Objects.Find("ItemParent");
        if (Objects.Find("ScrollRect") is not { } scroll)
        {
            Log.Error("No active ScrollRect in the town.");
            return false;
        }
        drag.CurrentScroll = scroll.Get<ScrollView>();
        return true;
    }
}
