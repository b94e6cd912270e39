namespace Pimbrook.Engine;

/// <summary>
/// Builds its object's contents the first time the object is shown, so that a scene of many rooms pays only
/// for the room it opens in. What is built is activated, and its pictures made, as a scene's would be.
/// </summary>
public sealed class BuildWhenShown : Component
{
    /// <summary>Builds the contents under the owner; run once.</summary>
    public required Action<SceneObject> Build;

    public bool IsBuilt { get; private set; }

    protected override void OnEnabled() => EnsureBuilt();

    /// <summary>Builds the contents now if they are not built yet, shown or not (a tool that inspects every room).</summary>
    public void EnsureBuilt()
    {
        if (IsBuilt) return;
        IsBuilt = true;
        var world = World.Require();
        world.Build(() =>
        {
            Build(Owner);
            return Owner;
        });
        // Built while its scene is being built (now or ahead, in parts), its pictures are made with the scene's;
        // built unseen, ahead of being shown, they are made by whoever shows it (GraphicsSystem.PicturesAhead).
        if (Owner.IsActive && Owner.Scene is { IsLoaded: true } scene && scene == world.ActiveScene) world.TrySystem<GraphicsSystem>()?.Prepare(Owner);
    }
}
