using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Cast;
using Pimbrook.Engine;
using Pimbrook.Engine.Audio;
using Pimbrook.Game.Town;
using Pimbrook.Platform;

namespace Pimbrook.Content.Town;

/// <summary>The town, scene "GamePlay": eight areas of rooms, the picker of characters, the map and the music.</summary>
public static class TownScene
{
    public static readonly SceneDefinition Definition = SceneDefinition.InParts(2, "GamePlay", Parts) with { Prepare = PicturesAhead };

    // The town's frame and the room it opens in are made while the loading screen shows, so that the town's first
    // frame has only to build them.
    static readonly string[] FrameFolders = ["Town", "Rewards"];

    // The room the town opens in: the first of the area the child was in last.
    static TownRoom FirstRoom()
    {
        var saved = PreferenceStore.GetInt("SaveScene", TownRooms.SaveSceneOf(Area.LivingRoom));
        return TownRooms.All.FirstOrDefault(r => TownRooms.SaveSceneOf(r.Area) == saved) ?? TownRooms.All[0];
    }

    // A room's pictures are in the folder of its builder.
    static IEnumerable<Action> PicturesAhead() => ScenePictures.Ahead(FrameFolders.Append(ScenePictures.FolderOf(FirstRoom().Build)));

    static readonly string[] AreaNames = ["Living_room", "kitchen", "bathroom", "bedroom", "grandma_house", "outside_house", "path1", "path2"];

    // Built in parts, a part a frame while the loading screen shows, so that no frame of it stalls.
    static IEnumerable<string> Parts()
    {
        Sounds.AddOnce(new TownSounds());
        Physics.IgnoreLayerCollision(CastBuilder.CharacterLayer, CastBuilder.CharacterLayer);
        Physics.IgnoreLayerCollision(CastBuilder.CharacterLayer, CastBuilder.LooseLayer);
        Physics.IgnoreLayerCollision(CastBuilder.CharacterLayer, TownFrame.TopsLayer);
        // What a hand, hat or mask holds turns solid with its wearer when the wearer is let go; it must not push anyone.
        foreach (var other in new[] { CastBuilder.CharacterLayer, CastBuilder.LooseLayer, TownFrame.TopsLayer, TownFrame.HeldLayer })
            Physics.IgnoreLayerCollision(TownFrame.HeldLayer, other);

        var stage = Stage.Landscape();
        var town = new SceneObject("Town");
        var drag = town.Add(new DragAndDropVessiq());
        var templates = stage.Canvas.Node("templates");
        templates.Hide();

        var areas = AreaNames.Select(n => stage.Canvas.Node(n, size: (1920, 1080))).ToArray();
        for (var i = 1; i < areas.Length; i++) areas[i].Hide();

        var registry = town.Add(new scene_load_order { scenes = areas, drag = drag });
        var groups = town.Add(new get_disable_objects
        {
            Living_room = areas[0], kitchen = areas[1], bathroom = areas[2], bedroom = areas[3],
            grandma_house = areas[4], outside_house = areas[5], path1 = areas[6], path2 = areas[7],
        });
        var music = town.Add(new sound_controller
        {
            Indoor_sound = Tune(town, "indoor music", TownMusic.Indoors.Name),
            Outdoor_sound = Tune(town, "outdoor music", TownMusic.Outdoors.Name),
        });
        SharedSounds(town);
        yield return "frame";

        var overlay = stage.Layer("Picker", 10);
        Rewards.StarBar.Add(overlay);
        Services.TownServices.AdTimer(stage.Layer(Services.TownServices.TimerLayer, 14));
        var travelObject = town.Node("travel");
        var picker = Picker.Build(overlay);
        var travel = travelObject.Add(new TownTravel
        {
            areas = areas, registry = registry, groups = groups, music = music, bar = picker.Bar, drag = drag,
            whoosh = travelObject.Add(new AudioSource { Clip = Sounds.Get("town-whoosh") }),
        });
        var links = new CastLinks { Drag = drag, TemplateParent = templates };
        var frame = new TownFrame { Stage = stage, Drag = drag, Cast = links, Travel = travel, Templates = templates };
        yield return "overlay";

        foreach (var plan in TownRooms.All)
        {
            var area = areas[(int)plan.Area];
            var root = area.Node(plan.Picture, size: (1920, 1080));
            // The first room of an area is the one shown when the area is.
            if (area.ChildCount > 1) root.Hide();
            root.Node(RoomMarker(plan.Picture));
            // A room is built the first time it is shown, so that the town opens at the cost of one room.
            root.Add(new BuildWhenShown { Build = r => plan.Build(new Room(r, frame)) });
            travel.rooms.Add(root);
            travel.roomAreas.Add(plan.Area);
            travel.roomNames.Add(plan.Picture);
        }
        yield return "rooms";

        travel.rooms[TownRooms.All.ToList().IndexOf(FirstRoom())].Get<BuildWhenShown>()!.EnsureBuilt();
        yield return "first room";
        picker.FillPanels(links, travel);
        yield return "cast";
        // The story's hints show in every room from the start, before any room of its tasks is first built.
        Story.StoryTown.Of(frame);
        yield return "story";
        Wardrobe(town, templates);
        Ways(overlay, travel);
        Rewards.Gift.Refresher(town);
        yield return "ways";
    }

    /// <summary>An empty object that is shown exactly while the room of this picture name is.</summary>
    public static string RoomMarker(string picture) => "room " + picture;

    static AudioSource Tune(SceneObject town, string name, string tune) =>
        town.Node(name).Add(new AudioSource { Clip = Sounds.Get(tune), Loop = true, Volume = 0.6f });

    // Sounds the components find by object name.
    static void SharedSounds(SceneObject town)
    {
        foreach (var (name, sound) in new[]
        {
            ("clothchange", "town-cloth-change"), ("bounce_s", "town-sofa-bounce"), ("cry_s", "town-face-cry"),
            ("wonder_s", "town-face-wonder"), ("happy_s", "town-face-happy"),
        })
            town.Node(name).Add(new AudioSource { Clip = Sounds.Get(sound) });
    }

    // Every garment of the wardrobe, so that a saved outfit comes back with all its looks.
    static void Wardrobe(SceneObject town, SceneObject templates)
    {
        var registry = town.Add(new SpriteSaver_dress());
        town.Add(new SpriteSaver());
        var describers = templates.Node("wardrobe");
        foreach (var g in CastLooks.Wardrobe)
        {
            var dress = describers.Node(g.Name).Add(new PlayerDress());
            CastBuilder.Describe(dress, g);
            registry.AllGarments.Add(dress);
            registry.AllSprites.Add(dress.newWearSimple!);
        }
        foreach (var name in SpriteSaver_dress.SeatedNames)
            registry.Allsittingsprites.Add(Pictures.Get(CastLooks.SeatedLook(CastLooks.Garment(name))));
    }

    // Arrows to the neighbouring rooms and the map that leads anywhere.
    static void Ways(SceneObject overlay, TownTravel travel)
    {
        overlay.Button("arrow-left", (-880, 330), "to previous room").OnClick(travel, static t => t.Previous());
        overlay.Button("arrow-right", (880, 330), "to next room").OnClick(travel, static t => t.Next());
        overlay.Button("map-button", (-420, 460), "map").OnClick(travel, static t => t.OpenMap());

        var map = overlay.Node("town map", size: (1920, 1080));
        map.Add(new TouchArea());
        map.Picture("map-board", (0, 0));
        map.Button("close-button", (800, 410), "close map").OnClick(travel, static t => t.CloseMap());
        // The rooms in the town's order, five to a row, the last row centred.
        const int PerRow = 5;
        var rooms = TownRooms.All;
        var rows = (rooms.Count + PerRow - 1) / PerRow;
        for (var i = 0; i < rooms.Count; i++)
        {
            var row = i / PerRow;
            var inRow = Math.Min(PerRow, rooms.Count - PerRow * row);
            var x = (i % PerRow - (inRow - 1) / 2f) * 320;
            var y = ((rows - 1) / 2f - row) * 250;
            var b = map.Button(rooms[i].MapPicture, (x, y), $"map {rooms[i].Picture}");
            b.Owner.Scaled(0.8f);
            travel.DoorTo(b, rooms[i].Picture);
        }
        map.Hide();
        travel.map = map;
    }
}
