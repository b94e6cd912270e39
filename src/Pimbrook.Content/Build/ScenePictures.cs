using Pimbrook.Engine;

namespace Pimbrook.Content.Build;

/// <summary>A scene's pictures made ahead: the work of its Prepare hook, named by the folders its pictures are in.</summary>
public static class ScenePictures
{
    /// <summary>The buttons and panels most scenes share.</summary>
    const string Shared = "Shell";

    /// <summary>The pictures of the folders, made off the loop while the screen before the scene still shows.</summary>
    public static IEnumerable<Action> Ahead(params IEnumerable<string> folders) =>
        World.Require().TrySystem<GraphicsSystem>()?.PicturesAhead(folders.Distinct().SelectMany(Pictures.NamesIn).Distinct()) ?? [];

    /// <summary>As above, with the pictures, named, that the scene shows of other places.</summary>
    public static IEnumerable<Action> Ahead(IEnumerable<string> folders, IEnumerable<string> borrowed) =>
        World.Require().TrySystem<GraphicsSystem>()?.PicturesAhead(folders.Distinct().SelectMany(Pictures.NamesIn).Concat(borrowed).Distinct()) ?? [];

    /// <summary>The folder of a place's builder, where its pictures are: Pimbrook.Content.Station.Lab's is "Station".</summary>
    public static string FolderOf(Delegate builder) =>
        builder.Method.DeclaringType?.Namespace?.Split('.') is { Length: > 2 } parts ? parts[2] : "";

    /// <summary>A scene that names no pictures of its own has those of its builder's folder made ahead, and the shared ones.</summary>
    public static SceneDefinition WithPicturesAhead(SceneDefinition d) =>
        d.Prepare is not null ? d : d with { Prepare = () => Ahead(FolderOf(d.Build), Shared) };

    /// <summary>The pictures of a folder whose names begin with one of the prefixes: one room's of a folder several share.</summary>
    public static IEnumerable<Action> AheadNamed(string folder, params string[] prefixes) =>
        World.Require().TrySystem<GraphicsSystem>()?.PicturesAhead(Pictures.NamesIn(folder).Where(n => prefixes.Any(n.StartsWith))) ?? [];
}
