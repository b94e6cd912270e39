using Pimbrook.Engine;

namespace Pimbrook.Game.Shell;

/// <summary>A scene's place-holder controller: it marks the scene's root and does nothing of its own.</summary>
public sealed class Scene_controller : Component;
