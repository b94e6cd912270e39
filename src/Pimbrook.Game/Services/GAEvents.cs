/*
 * Turns the life of a scene object into design events. An object with a Button reports clicks; one
 * without reports being enabled and disabled. GetEventString builds the shared prefix and leaves
 * the panel name in TempPanelname, where buttons below that panel pick it up.
 */
using Pimbrook.Engine;
using Pimbrook.Platform.Analytics;

namespace Pimbrook.Game.Services;

/// <summary>Reports a panel opening and closing, or each click of a button, as one design event naming scene, panel and button.</summary>
public sealed class GAEvents : Component
{
    public string EventString = "";
    public bool customSceen, customPanel, customButton;
    public string CustomSceenName = "", customPanelName = "", customButtonName = "";
    public string TempPanelname = "";
    public string OpenString = "Opens", closeString = "close", clickString = "ButtonClick";
    bool listening;

    protected override void OnEnabled()
    {
        if (Owner.Get<Button>() is { } button)
        {
            // One handler for the button's whole life, so one click is one event however often it is enabled.
            if (listening) return;
            // Not reset on disabling, because the handler stays registered too.
            listening = true;
            button.OnClick(this, static g => g.ButtonEvent());
        }
        else
            Send(GetEventString() + OpenString);
    }

    protected override void OnDisabled()
    {
        if (Owner.Get<Button>() is null) Send(GetEventString() + closeString);
    }

    public void ButtonEvent() => Send(GetEventString() + clickString);

    /// <summary>
    /// Events sent before the analytics service is initialised are dropped, not queued.
    /// </summary>
    static void Send(string id)
    {
        if (DesignEventAnalytics.IsInitialized) DesignEventAnalytics.NewDesignEvent(id, 0);
    }

    /// <summary>
    /// A button "Play" under panel "Shop" in scene "Menu" gives "UI: Menu: Shop: Play_", to which a
    /// click adds "ButtonClick". The panel itself gives "UI: Menu: Shop: ".
    /// </summary>
    public string GetEventString()
    {
        var scene = customSceen ? CustomSceenName : Scenes.ActiveName;
        var buttonPart = customButton ? customButtonName : Owner.Name;
        string panel;
        if (Owner.Get<Button>() is not null)
        {
            // "Main Scene" applies only when no ancestor has this component; a panel name that is
            // still empty is used as it is.
            panel = customPanel ? customPanelName : getParent(Owner)?.Get<GAEvents>()!.TempPanelname ?? "Main Scene";
            TempPanelname = panel;
            EventString = "UI: " + scene + ": " + panel + ": " + buttonPart + "_";
        }
        else
        {
            // The match is case-sensitive: "MainCanvas" becomes "Main Scene", "canvas" stays.
            panel = customPanel ? customPanelName : Owner.Name.Contains("Canvas", StringComparison.Ordinal) ? "Main Scene" : Owner.Name;
            TempPanelname = panel;
            EventString = "UI: " + scene + ": " + panel + ": ";
        }
        return EventString;
    }

    /// <summary>
    /// Starts above the object, so its own component is not found, and returns the nearest ancestor
    /// that has one, or null.
    /// </summary>
    public static SceneObject? getParent(SceneObject obj)
    {
        for (var p = obj.Parent; p is not null; p = p.Parent)
            if (p.Has<GAEvents>()) return p;
        return null;
    }
}
