using System.Numerics;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;
using Pimbrook.Platform;

namespace Pimbrook.Content.Town;

/// <summary>
/// Going from room to room: shows the room and its area, stores "SaveScene", rebinds the finger, the object
/// groups and the music, folds the picker in, and takes every character back into the picker.
/// </summary>
public sealed class TownTravel : Component
{
    public SceneObject[] areas = [];
    public List<SceneObject> rooms = [];
    public List<Area> roomAreas = [];
    public List<string> roomNames = [];
    public List<PimbrookCharacters> cast = [];
    public List<SceneObject> homes = [];
    public required scene_load_order registry;
    public required get_disable_objects groups;
    public required sound_controller music;
    public required slider_script bar;
    public required DragAndDropVessiq drag;
    public SceneObject? map;
    public AudioSource? whoosh;

    /// <summary>The room shown now.</summary>
    public int Shown
    {
        get
        {
            for (var i = 0; i < rooms.Count; i++)
                if (rooms[i].IsActive) return i;
            return 0;
        }
    }

    protected override void OnStart() => StartRoutine(Settle());

    // The start area is chosen as the scene starts; the music and object groups follow it a frame later.
    IEnumerator<Wait> Settle()
    {
        yield return Wait.NextFrame;
        groups.scene_mangement();
        music.checksound_type();
    }

    public void Go(string roomName)
    {
        var index = roomNames.IndexOf(roomName);
        if (index < 0 || index == Shown && areas[(int)roomAreas[index]].ActiveSelf) return;
        StopRoutine(ShowWhenReady);
        // A room not built yet is built now, unseen, and shown whole once the pictures it shows are made.
        if (rooms[index].Get<BuildWhenShown>() is { IsBuilt: false } later)
        {
            later.EnsureBuilt();
            var ready = World.Require().TrySystem<GraphicsSystem>()?.PicturesAhead(rooms[index]);
            if (ready is not null && !ready())
            {
                StartRoutine(ShowWhenReady(index, ready));
                return;
            }
        }
        Show(index);
    }

    IEnumerator<Wait> ShowWhenReady(int index, Func<bool> ready)
    {
        while (!ready()) yield return Wait.NextFrame;
        Show(index);
    }

    void Show(int index)
    {
        map?.Hide();
        CastHome();
        var area = roomAreas[index];
        for (var a = 0; a < areas.Length; a++) areas[a].SetActive(a == (int)area);
        for (var i = 0; i < rooms.Count; i++) rooms[i].SetActive(i == index);
        PreferenceStore.SetInt("SaveScene", TownRooms.SaveSceneOf(area));
        bar.reset_bar_onscene_change();
        registry.recapfun();
        groups.scene_mangement();
        music.checksound_type();
        whoosh?.Play();
    }

    public void Next() => Go(roomNames[(Shown + 1) % rooms.Count]);

    public void Previous() => Go(roomNames[(Shown + rooms.Count - 1) % rooms.Count]);

    public void OpenMap() => map?.SetActive(!map.ActiveSelf);

    public void CloseMap() => map?.Hide();

    /// <summary>Every character out in a room comes back to its place in the picker, awake and standing.</summary>
    void CastHome()
    {
        drag.draggedObject = null;
        drag.draggingItem = false;
        for (var i = 0; i < cast.Count; i++)
        {
            var c = cast[i];
            if (c.inPanel) continue;
            var o = c.Owner;
            o.SetParent(homes[i], keepWorld: false);
            o.LocalPosition = Vector3.Zero;
            o.LocalRotation = 0;
            o.LocalScale = c.myLocalScale;
            c.AfterSleepAwake();
            StandUp(c);
            c.inPanel = true;
            if (o.Get<Rigidbody>() is { } body)
            {
                body.GravityScale = 0;
                body.Velocity = Vector2.Zero;
            }
            c.Init();
        }
    }

    void StandUp(PimbrookCharacters c)
    {
        if (c.TempChair is { } seat) seat.Get<BoxCollider>()!.Enabled = true;
        c.TempChair = null;
        c.isSitting = false;
        drag.IsSitOnChair = false;
        var holding = c.itemPicker.Enabled;
        c.pant.Sprite = c.normalPant;
        c.shirt.Sprite = holding ? c.holdingShirts : c.normalShirts;
        if (c.frog is { } frog) frog.Sprite = holding ? c.normalFrogHolding : c.normalFrog;
        if (c.bodymale is { } body) body.Sprite = c.standingbody;
    }

    /// <summary>Makes a button lead to a room.</summary>
    public void DoorTo(Button button, string roomName)
    {
        var door = button.Owner.Add(new RoomDoor { travel = this, room = roomName });
        button.OnClick(door, static d => d.Go());
    }
}
