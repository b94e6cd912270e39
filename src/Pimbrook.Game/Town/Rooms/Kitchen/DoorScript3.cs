namespace Pimbrook.Game.Town;

/// <summary>The wide double-door fridge.</summary>
public sealed class DoorScript3 : DoubleDoorFridge;
