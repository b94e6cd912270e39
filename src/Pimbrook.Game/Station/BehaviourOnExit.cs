namespace Pimbrook.Game.Station;

/// <summary>What a parallax layer does when it leaves the view.</summary>
public enum BehaviourOnExit { Destroy = 0, Regenerate = 1 }
