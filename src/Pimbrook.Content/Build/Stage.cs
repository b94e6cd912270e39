using System.Numerics;
using Pimbrook.Engine;

namespace Pimbrook.Content.Build;

/// <summary>A scene's camera and its main canvas, on which the scene's builder lays everything out in canvas units.</summary>
public sealed class Stage
{
    Stage(SceneObject cameraObject, Camera camera, SceneObject canvas)
    {
        CameraObject = cameraObject;
        Camera = camera;
        Canvas = canvas;
    }

    public SceneObject CameraObject { get; }
    public Camera Camera { get; }

    /// <summary>The main canvas: 1920×1080 canvas units (1080×1920 in portrait), origin at the centre.</summary>
    public SceneObject Canvas { get; }

    /// <summary>A landscape stage: camera size 5, so a canvas unit is 1/108 of a world unit.</summary>
    public static Stage Landscape(Rgba? background = null) => Make(5, background);

    /// <summary>A portrait stage with the given half-height of view in world units.</summary>
    public static Stage Portrait(float orthographicSize, Rgba? background = null) => Make(orthographicSize, background);

    static Stage Make(float size, Rgba? background)
    {
        var cam = new SceneObject("Main Camera") { Tag = Tags.MainCamera, LocalPosition = new Vector3(0, 0, -10) };
        var camera = cam.Add(new Camera { OrthographicSize = size, Background = background ?? Palette.Cream });
        var canvas = new SceneObject("Canvas");
        canvas.Add(new Canvas { RenderCamera = camera });
        return new Stage(cam, camera, canvas);
    }

    /// <summary>Another canvas over the main one, for pop-ups and overlays.</summary>
    public SceneObject Layer(string name, int sortingOrder)
    {
        var o = new SceneObject(name);
        o.Add(new Canvas { RenderCamera = Camera, SortingOrder = sortingOrder });
        return o;
    }
}
