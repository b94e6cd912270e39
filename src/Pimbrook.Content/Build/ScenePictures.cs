using Pimbrook.Engine;

namespace Pimbrook.Content.Build;

/// <summary>A scene's pictures made ahead: the work of its Prepare hook, named by the folders its pictures are in.</summary>
public static class ScenePictures
{
    /// <summary>The pictures of the folders, made off the loop while the screen before the scene still shows.</summary>
    public static IEnumerable<Action> Ahead(params IEnumerable<string> folders) =>
        World.Require().TrySystem<GraphicsSystem>()?.PicturesAhead(folders.Distinct().SelectMany(Pictures.NamesIn).Distinct()) ?? [];

    /// <summary>The folder of a place's builder, where its pictures are: Pimbrook.Content.Station.Lab's is "Station".</summary>
    public static string FolderOf(Delegate builder) =>
        builder.Method.DeclaringType?.Namespace?.Split('.') is { Length: > 2 } parts ? parts[2] : "";
}
