namespace Pimbrook.Game.Town;

/// <summary>The tall double-door fridge.</summary>
public sealed class DoorScript2 : DoubleDoorFridge;
