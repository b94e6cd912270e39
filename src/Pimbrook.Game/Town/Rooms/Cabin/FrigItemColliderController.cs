using Pimbrook.Engine;

namespace Pimbrook.Game.Town;

/// <summary>A drop slot: takes what is dropped on it as its child and holds it still, with a sparkle while it is busy.</summary>
public sealed class FrigItemColliderController : DropSlot;
