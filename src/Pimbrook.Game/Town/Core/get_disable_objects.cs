/*
 * Shows the area stored under "SaveScene" at start, and on request matches the object groups to
 * the area that is active. OnStart switches area roots alone; the groups change when
 * scene_mangement is called.
 */
using Pimbrook.Engine;
using Pimbrook.Platform;

namespace Pimbrook.Game.Town;

/// <summary>Opens the town at the area stored last, and shows only the object groups of the area shown.</summary>
public sealed class get_disable_objects : Component
{
    public static get_disable_objects? instance;

    public required SceneObject Living_room, kitchen, bathroom, bedroom, grandma_house, outside_house, path1, path2;
    public SceneObject[] child0 = [], child1 = [], child2 = [], child3 = [], child4 = [], child5 = [], child6 = [], child7 = [];

    protected override void OnStart()
    {
        instance = this;
        // The same key as slider_script.WolfKey: once the wolf has joined, the town opens in the
        // living room and "SaveScene" is not read.
        if (PreferenceStore.GetInt("SaveTask5") == 1)
        {
            Living_room.Show();
            return;
        }
        var stored = PreferenceStore.GetInt("SaveScene") switch
        {
            1 => Living_room,
            2 => outside_house,
            3 => bedroom,
            4 => bathroom,
            5 => kitchen,
            6 => path1,
            7 => path2,
            8 => grandma_house,
            _ => null,
        };
        // A value outside 1 to 8 leaves the areas as they stand. With 3, the bedroom is shown and
        // the living room hidden.
        if (stored is null) return;
        stored.Show();
        if (stored != Living_room) Living_room.Hide();
    }

    public void scene_mangement()
    {
        (SceneObject root, SceneObject[] group)[] areas =
        [
            (Living_room, child0), (bedroom, child3), (kitchen, child1), (bathroom, child2),
            (grandma_house, child4), (outside_house, child5), (path1, child6), (path2, child7),
        ];
        SceneObject[]? shown = null;
        // Without a break, the last active root in the list wins. If none is active, no group is
        // touched.
        foreach (var (root, group) in areas)
            if (root.IsActive) shown = group;
        if (shown is null) return;
        // Hiding comes before showing, so an object listed in two groups ends up visible if the
        // shown area has it.
        foreach (var (_, group) in areas)
            if (group != shown) foreach (var o in group) o.Hide();
        foreach (var o in shown) o.Show();
    }
}
