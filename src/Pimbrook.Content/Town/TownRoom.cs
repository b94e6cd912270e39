namespace Pimbrook.Content.Town;

/// <summary>The eight areas of the town, in the registry's order.</summary>
public enum Area { LivingRoom, Kitchen, Bathroom, Bedroom, GrandmaHouse, OutsideHouse, Path1, Path2 }

/// <summary>One room of the town: the picture name it is known by, its area, its builder and the picture the map shows for it.</summary>
public sealed record TownRoom(string Picture, Area Area, Action<Room> Build, string MapPicture);
