namespace Pimbrook.Content.Town;

/// <summary>The rooms of the town. A new room is its builder in its own folder and one line here.</summary>
public static class TownRooms
{
    public static readonly IReadOnlyList<TownRoom> All =
    [
        new("lounge", Area.LivingRoom, Lounge.LoungeRoom.Build, "map-lounge"),
        new("playroom", Area.LivingRoom, Playroom.PlayroomRoom.Build, "map-playroom"),
        new("kitchen", Area.Kitchen, Kitchen.KitchenRoom.Build, "map-kitchen"),
        new("cafeteria", Area.Kitchen, Cafeteria.CafeteriaRoom.Build, "map-cafeteria"),
        new("washroom", Area.Bathroom, Washroom.WashroomRoom.Build, "map-washroom"),
        new("bedroom", Area.Bedroom, Bedroom.BedroomRoom.Build, "map-bedroom"),
        new("parlour", Area.GrandmaHouse, Parlour.ParlourRoom.Build, "map-parlour"),
        new("cellar", Area.GrandmaHouse, Cellar.CellarRoom.Build, "map-cellar"),
        new("garden", Area.OutsideHouse, Garden.GardenRoom.Build, "map-garden"),
        new("playground", Area.OutsideHouse, Playground.PlaygroundRoom.Build, "map-playground"),
        new("forest", Area.Path1, Forest.ForestRoom.Build, "map-forest"),
        new("snow-hill", Area.Path1, Snow.SnowHillRoom.Build, "map-snow-hill"),
        new("beach", Area.Path2, Beach.BeachRoom.Build, "map-beach"),
        new("meadow", Area.Path2, Meadow.MeadowRoom.Build, "map-meadow"),
    ];

    /// <summary>The room of this picture name, or null.</summary>
    public static TownRoom? Find(string picture) => All.FirstOrDefault(r => r.Picture == picture);

    /// <summary>Whether an area's music is the outdoor tune.</summary>
    public static bool IsOutdoor(Area area) => area >= Area.OutsideHouse;

    /// <summary>The number each area is stored under in "SaveScene".</summary>
    public static int SaveSceneOf(Area area) => area switch
    {
        Area.LivingRoom => 1,
        Area.OutsideHouse => 2,
        Area.Bedroom => 3,
        Area.Bathroom => 4,
        Area.Kitchen => 5,
        Area.Path1 => 6,
        Area.Path2 => 7,
        _ => 8,
    };
}
