using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Story;

/// <summary>Shows the hint button of the story's next unfinished task, read from the five stored task keys.</summary>
public sealed class hintbtn_controller : Component
{
    const int Tasks = 5;

    /// <summary>The hint buttons of tasks 1 to 5.</summary>
    public SceneObject[] btns = [];

    public static hintbtn_controller? instance;

    protected override void OnStart()
    {
        instance = this;
        hintbtn_control();
    }

    public void hintbtn_control()
    {
        var done = new bool[Tasks];
        for (var k = 0; k < Tasks; k++) done[k] = PreferenceStore.GetInt($"SaveTask{k + 1}") == 1;
        // Only a story done in order, from its start, points at a next task; any other mix leaves the buttons as they are.
        var next = Array.IndexOf(done, false);
        var finished = next < 0 ? Tasks : next;
        for (var k = finished; k < Tasks; k++)
            if (done[k]) return;
        for (var k = 0; k < Tasks && k < btns.Length; k++)
            btns[k].SetActive(k == finished);
    }
}
